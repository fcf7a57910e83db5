namespace Ashveil.Content;

/// <summary>
/// A car of the switchback railway, sent round its loop on a timer: every so many seconds it comes on at one end of
/// its stretch of track, runs the length of it and is gone round the rest of the loop. One clock, the stage's play
/// time, drives it. Its bell rings, the rails rumble and the signals at both ends turn red a warning's time before it
/// comes on, and it knocks whoever stands on the stretch flying: the hero by a hard hit, the dead by all their lives.
/// A jump clears it.
/// </summary>
public sealed class Switchback() : RunningSweep("switchback-bell", Heard, Warning, CarLength)
{
    /// <summary>Seconds from the bell until the car comes on at the stretch's end.</summary>
    public const float Warning = 2;

    /// <summary>How long a car is, and how far from its middle it strikes a body.</summary>
    public const float CarLength = 1.1f, Reach = CarLength / 2 + 0.15f;

    /// <summary>How fast a car runs, in units a second, unless its thing says otherwise.</summary>
    public const float DefaultSpeed = 4.5f;

    /// <summary>Seconds from one car to the next unless the thing says otherwise.</summary>
    public const float DefaultEvery = 9;

    /// <summary>How far along the stage the bell is heard beyond the stretch's ends.</summary>
    private const float Heard = 8;

    /// <summary>A car's blow on the hero.</summary>
    private static readonly Blow OnHero = new(Share: 0.15f, ThrowSpeed: 3, ThrowHeight: 0.6f, Show: "switchback-strikes",
        Splash: "fx_LO#002#Damage01", SplashHeight: 0.4f);

    public Node Car = null!;

    /// <summary>The signals' red and green glasses.</summary>
    public Node[] Stop = [], Clear = [];

    /// <summary>Where the middle of the car is at that play time, or null while it is away round the loop.</summary>
    public float? CarAt(float time) => BehindFrontAt(time, CarLength / 2);

    /// <summary>
    /// Seconds from that play time until a car comes within reach of a body at x: 0 while one is there, and a whole
    /// cycle where none ever comes.
    /// </summary>
    public override float SecondsClear(float time, float x) =>
        SecondsUntil(time, at => CarAt(at) is { } car && MathF.Abs(car - x) < Reach);

    /// <summary>Whether feet at that point stand on the stretch, where a car would strike them.</summary>
    public override bool Covers(float x, float feet) => Along(x, Reach) && MathF.Abs(feet - Floor) < 0.2f;

    public static Placeable Form => new("switchback", Build)
    {
        Options = ["every", "speed", "bell", "from"],
        Footprint = Footprint.Floor,
    };

    /// <summary>Sets the signals at red from the bell until the car has gone, and runs the car along the rails.</summary>
    protected override float? ShowAt(float time)
    {
        var red = Warns(time);
        foreach (var glass in Stop)
            glass.Active = red;
        foreach (var glass in Clear)
            glass.Active = !red;

        var car = CarAt(time);
        Car.Active = car != null;
        if (car is { } middle)
            Car.LocalPosition = Car.LocalPosition with { X = middle - Left };
        return car;
    }

    /// <summary>On the stretch, within the car's length and below its top: a body in the air over it goes free.</summary>
    protected override bool Takes(UnitBase unit, float middle)
    {
        var feet = unit.Node.Position;
        return MathF.Abs(feet.X - middle) < Reach && Along(feet.X, Reach) && feet.Y < Floor + SwitchbackProps.CarHeight;
    }

    protected override void StrikeHero(Manager manager, float middle) => Throw(manager, OnHero, Heading, middle);

    protected override void StrikeDead(UnitZombie zombie, float middle) => RunDown(zombie, middle);

    private static void Build(Thing thing, StageSite site)
    {
        var (width, every, speed, heading) = CourseOf(thing, "{switchback: 8}", DefaultEvery, DefaultSpeed);
        if (every < Warning + (width + CarLength) / speed + 1)
            throw thing.Problem("a switchback's cars come too often for its stretch: give a longer \"every\"");

        var node = StretchNode(thing, site);
        node.AddChild("Rails").Show($"Object/Switchback rails {width}", () => SwitchbackProps.Rails(width),
            Materials.Scenery);
        var (stop, clear) = (new List<Node>(), new List<Node>());
        foreach (var end in new[] { -0.25f, width + 0.25f })
        {
            var post = node.Part("Signal", "Switchback signal", SwitchbackProps.SignalPost, new Vector3(end, 0, 0.45f));
            stop.Add(post.Part("Stop", "Switchback signal stop", () => SwitchbackProps.SignalLamp(true)));
            clear.Add(post.Part("Clear", "Switchback signal clear", () => SwitchbackProps.SignalLamp(false)));
        }

        var car = node.AddChild("Car", Vector3.UnitZ * -0.02f);
        var body = car.Part(Prop.Body, "Switchback car", () => SwitchbackProps.Car(CarLength));
        body.LocalScale = new Vector3(-heading, 1, 1);
        car.Aura(0.5f, Paint.Lit(0xFFD890), new Vector3(heading * (CarLength / 2 + 0.1f), 0.34f, -0.3f));
        node.Add(new Switchback
        {
            Car = car,
            Stop = [.. stop],
            Clear = [.. clear],
            Shows = node.Staged(),
            Course = (width, every, speed, heading),
            First = thing["bell"]?.Float ?? 0,
        });
    }
}
