namespace Ashveil.Content;

/// <summary>
/// A timed sweep by a body that comes on at one end of its stretch a warning's time after its cycle starts, runs the
/// length of it and is gone until the next: a wall of water up a penstock, a car of the switchback railway, a run of tubs down a colliery's incline.
/// </summary>
public abstract class RunningSweep(string sound, float heard, float warning, float length) : TimedSweep(sound, heard)
{
    /// <summary>How fast the body runs, in units a second.</summary>
    public float Speed;

    /// <summary>-1 for a body that comes on at the right end and runs left, 1 for the other way.</summary>
    public int Heading = -1;

    /// <summary>
    /// The course as <see cref="CourseOf"/> reads it from a thing: the stretch's width, the seconds from one cycle to the
    /// next, the speed and the heading.
    /// </summary>
    public (float Width, float Every, float Speed, int Heading) Course
    {
        get => (Width, Every, Speed, Heading);
        init => (Width, Every, Speed, Heading) = value;
    }

    /// <summary>Seconds that the body takes from coming on at one end until it has wholly gone at the other.</summary>
    public float RunTime => (Width + length) / Speed;

    /// <summary>Whether the warning stands at that play time: from the start of the cycle until the body has gone.</summary>
    public bool Warns(float time) => time >= First && PhaseAt(time) <= warning + RunTime;

    /// <summary>
    /// Where the point of the body <paramref name="behind"/> its front is at that play time, or null while the body is
    /// not on the stretch.
    /// </summary>
    protected float? BehindFrontAt(float time, float behind)
    {
        var running = PhaseAt(time) - warning;
        if (time < First || running < 0 || running > RunTime)
            return null;
        var travelled = running * Speed - behind;
        return Heading < 0 ? Right - travelled : Left + travelled;
    }

    /// <summary>
    /// Seconds from that play time until <paramref name="strikes"/> holds, looked for a twentieth of a second at a time
    /// and no further ahead than two minutes: 0 while it does, and a whole cycle where it never does.
    /// </summary>
    protected float SecondsUntil(float time, Func<float, bool> strikes)
    {
        const float Step = 0.05f, Horizon = 120;
        for (var ahead = 0f; ahead < MathF.Min(Every, Horizon); ahead += Step)
        {
            if (strikes(time + ahead))
                return ahead;
        }

        return Every;
    }

    /// <summary>Runs one of the dead down, whatever its lives.</summary>
    protected static void RunDown(UnitZombie zombie, float at)
    {
        zombie.ZombieDamage(at, zombie.Hp, 0, IconList.TYPE.Damage, false, false);
        PoolManager.Instance.Show_ObjectPool("fx_LO#002#Damage01", zombie.Node.Position + Vector3.UnitY * 0.4f);
    }

    /// <summary>
    /// A thing's course: the width of its stretch, given as in <paramref name="example"/>; its seconds from one cycle to
    /// the next and its speed, or the defaults given; and its heading away from the end that its "from" names, the right
    /// unless it says otherwise.
    /// </summary>
    protected static (float Width, float Every, float Speed, int Heading) CourseOf(
        Thing thing, string example, float every, float speed) =>
        (WidthOf(thing, example), thing["every"]?.Float ?? every, thing["speed"]?.Float ?? speed,
            thing.Side("from", DIR.Right) == DIR.Right ? -1 : 1);
}
