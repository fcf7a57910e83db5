namespace Ashveil.Content;

/// <summary>
/// One of the turbine house's sets: its generator against the back wall, and its flywheel half sunk in a slot in the
/// floor across the way. It stands still and dark until its key is set; then its beacon flashes red and the wheel
/// creeps round for a warning's time, and the set runs: its lamps light the floor round it and the wheel, turning
/// fast, strikes whoever stands at it and throws him off, the hero by a hard hit and the dead by a plain zombie's
/// lives and a half. A jump clears it.
/// </summary>
public sealed class Turbine : Component, IEventKeyUser
{
    /// <summary>Seconds from the key until the wheel strikes: the beacon's warning.</summary>
    public const float Warning = 1.5f;

    /// <summary>How far from the wheel's middle, along the floor, it catches a body.</summary>
    public const float Reach = TurbineProps.WheelRadius + 0.05f;

    /// <summary>Feet at least this far over the floor go over the wheel's top.</summary>
    public const float Clearance = TurbineProps.WheelRadius - 0.04f;

    /// <summary>Seconds before the wheel strikes the same body again.</summary>
    public const float Again = 0.6f;

    /// <summary>A strike on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    private const float HeroShare = 0.12f;

    /// <summary>A strike on one of the dead, in plain zombies' lives, which hell raises with everyone's.</summary>
    private const float DeadShare = 1.5f;

    /// <summary>Degrees a second at full speed, and at the end of the warning.</summary>
    private const float FullSpin = 900, CreepSpin = 200;

    private const float FlashesPerSecond = 4;

    private readonly Strikes struck = new(Again, "turbine-strikes", "fx_LO#022#Damage01");

    public Node Wheel = null!;

    /// <summary>The beacon's lit glass, and the set's lamps with their light.</summary>
    public Node Beacon = null!, Lit = null!;

    public ShowPlay Shows = null!;

    public int Key;

    /// <summary>Seconds since the key was set, or a negative number while it stands still.</summary>
    public float Since { get; private set; } = -1;

    private float angle;
    private int floor;

    public bool Runs => Since >= Warning;

    public bool IsWarning => Since is >= 0 and < Warning;

    /// <summary>The floor's stretch that the wheel strikes, with the height that a body must clear.</summary>
    public Rect Area => new(Node.Position.X - Reach, Node.Position.Y, Node.Position.X + Reach, Node.Position.Y + Clearance);

    public bool UsesEventKey(int key) => key == Key;

    public static Placeable Form => new("turbine", Build) { Spans = true, Footprint = Footprint.Floor };

    protected override void WhenEnabled()
    {
        floor = Info.GetFloorNum(Node.Position.Y);
        struck.Clear();
        Show();
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (Since < 0 && manager.GetEventKey(Key) > 0)
        {
            Since = 0;
            Shows.OnShowPlay(Prop.Show("turbine-start"));
        }
        else if (Since >= 0)
        {
            Since += Clock.Delta;
        }

        Spin(Clock.Delta);
        Show();
        if (Runs && manager.isGamePlay())
            Strike(manager);
    }

    private void Spin(float seconds)
    {
        var speed = Since < 0 ? 0 : Runs ? FullSpin : CreepSpin * (Since / Warning) * (Since / Warning);
        angle = (angle - speed * seconds) % 360;
        Wheel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180);
    }

    private void Show()
    {
        Beacon.Active = Runs || (IsWarning && (int)(Since * FlashesPerSecond * 2) % 2 == 0);
        Lit.Active = Runs;
    }

    private void Strike(Manager manager)
    {
        var (now, x) = (manager.PlayTime, Node.Position.X);
        var hero = manager.sc_Player;
        if (Catches(hero, now) && hero.MainState != UNITACTION.death)
        {
            HazardBlows.HurtHero(manager, HeroShare, hero.Node.Position.X < x ? DIR.Right : DIR.Left);
            hero.OnDamageFly(x, 2.5f, 0.5f, false);
            struck.Hit(hero, now, Shows);
        }

        foreach (var zombie in manager.ZombieList)
        {
            if (zombie is not { bBoss: false, Sleep: false } || !zombie.Node.ActiveInTree || !zombie.isLife()
                || !Catches(zombie, now))
                continue;
            HazardBlows.HurtDead(manager, zombie, x, DeadShare);
            zombie.OnDamageMove(x, 3, false, true);
            struck.Hit(zombie, now, Shows);
        }
    }

    private bool Catches(UnitBase unit, float now)
    {
        var feet = unit.Node.Position;
        return unit.FloorNum == floor && MathF.Abs(feet.X - Node.Position.X) < Reach
            && feet.Y < Node.Position.Y + Clearance
            && struck.Due(unit, now);
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("a turbine needs the key that starts it: {turbine: KEY}"));
        var node = site.AddLasting(thing);
        node.AddChild("Set").Show("Object/Turbine generator", TurbineProps.Generator, Materials.Scenery);
        node.AddChild("Slot").Show("Object/Turbine slot", TurbineProps.Slot, Materials.Scenery);
        var wheel = node.Part(Prop.Body, "Turbine wheel", TurbineProps.Wheel, Vector3.UnitZ * TurbineProps.WheelDepth);

        var post = node.AddChild("Beacon post", new Vector3(-TurbineProps.WheelRadius - 0.35f, 0, 0.3f));
        post.Show("Object/Turbine beacon post", TurbineProps.BeaconPost, Materials.Scenery);
        post.Part("Dark", "Turbine beacon dark", () => TurbineProps.BeaconLamp(false));
        var beacon = post.Part("Beacon", "Turbine beacon lit", () => TurbineProps.BeaconLamp(true));
        beacon.Aura(0.3f, Paint.Lit(0xFF3A28), new Vector3(0, 0.96f, -0.05f));

        node.Part("Lamps", "Turbine lamps dark", () => TurbineProps.Lamps(false), TurbineProps.LampAt);
        var lit = node.Part("Lit", "Turbine lamps lit", () => TurbineProps.Lamps(true), TurbineProps.LampAt);
        lit.Aura(1.1f, Paint.Lit(0xFFD890), new Vector3(0, 0, -0.05f));
        lit.AddChild("Pool", new Vector3(0, -0.6f, -TurbineProps.LampAt.Z))
            .Add(new PixelLightPos { LightSize = 3, LightPower = 1.5f });

        node.Add(new Turbine { Wheel = wheel, Beacon = beacon, Lit = lit, Shows = node.Staged(), Key = key });
    }
}
