/*
 * Loads a moment when created or resumed and stores it when paused or quitting, so a moment once
 * taken from the clock is found again by later runs.
 */
namespace Ashveil.Game;

/// <summary>Keeps the time of the first run in the preferences.</summary>
public sealed class Vq_Timer : Component
{
    private const string PreferenceKey = "unbiasedTimer";

    public DateTime CurreintTime { get; private set; }

    protected override void WhenCreated() => Read();

    protected override void WhenResumed() => Read();

    protected override void WhenPaused() => Write();

    protected override void WhenQuitting() => Write();

    private void Read() =>
        CurreintTime = Unpack(Preferences.GetString(PreferenceKey)) ?? World.Service<IUnbiasedClock>().Now;

    private void Write() => Preferences.SetString(PreferenceKey, CurreintTime.ToBinary().ToString());

    /// <summary>
    /// Gives null for text that is no number, for zero, and for a number that FromBinary rejects;
    /// Read then falls back to the clock.
    /// </summary>
    private static DateTime? Unpack(string text)
    {
        try
        {
            return long.TryParse(text, out var packed) && packed != 0 ? DateTime.FromBinary(packed) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
