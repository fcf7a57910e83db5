namespace Ashveil.Content;

/// <summary>
/// A sweep that takes a whole open stretch at once after a warning, the swells over a breakwater and the gusts over a
/// moor's top: whoever stands on the stretch's floor, up to a jump's height over it, is struck, unless he stands in
/// the lee of something along it or on a floor above.
/// </summary>
public abstract class ShelteredSweep(string sound, float heard, float warning, float striking) : TimedSweep(sound, heard)
{
    /// <summary>How high over the floor the sweep takes a body: a jump is no escape.</summary>
    private const float Depth = 1.3f;

    /// <summary>The places in the lee, along the stage.</summary>
    public (float Left, float Right)[] Lee = [];

    /// <summary>Whether the sweep strikes the stretch at that play time, after its warning.</summary>
    public bool Strikes(float time) => time >= First && PhaseAt(time) is var phase && phase >= warning
        && phase < warning + striking;

    /// <summary>Seconds from that play time until the sweep next strikes: 0 while it does. It takes the whole stretch at once.</summary>
    public override float SecondsClear(float time, float x)
    {
        if (Strikes(time))
            return 0;
        if (time < First)
            return First - time + warning;
        var phase = PhaseAt(time);
        return phase < warning ? warning - phase : Every - phase + warning;
    }

    /// <summary>Whether x lies in a lee.</summary>
    public bool InLee(float x) => Within(Lee, x);

    /// <summary>Whether feet at that point stand in the open on the stretch, where the sweep would strike them.</summary>
    public override bool Covers(float x, float feet) =>
        Along(x) && feet >= Floor - 0.05f && feet < Floor + Depth && !InLee(x);
}
