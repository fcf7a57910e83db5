namespace Ashveil.Content;

/// <summary>
/// The keep's portcullis in its gatehouse arch, and the winch that raises it. It stands down, a wall across the way,
/// until a hammer blow on the winch's spokes wrenches it up; the pawl holds it up for a while, then slips: the chain
/// rattles and a red mark glows under its spikes, and it comes down. Whoever it finds under it as it falls is struck:
/// the hero thrown clear to the nearer side, the dead crushed by six plain zombies' lives each, so that only a boss
/// outlasts it, and any left alive thrown clear. It closes once nobody stands under it, and waits for the next blow.
/// </summary>
public sealed class Portcullis : Component
{
    /// <summary>Seconds in which the winch wrenches it up, and in which it comes down.</summary>
    public const float Rise = 1.2f, Fall = 0.25f;

    /// <summary>Seconds that the pawl holds it up, unless the thing says otherwise: time to cross and to spare.</summary>
    public const float DefaultHold = 6;

    /// <summary>The last seconds of the hold, in which the chain rattles and the mark glows before it drops.</summary>
    public const float Warning = 1.2f;

    /// <summary>What the fall takes from each of the dead under it, in plain zombies' lives.</summary>
    public const float Lives = 6;

    /// <summary>How far to each side of its middle the gate closes the arch.</summary>
    public const float Half = 0.25f;

    /// <summary>How high it is wrenched, its spikes then clear of any head.</summary>
    public const float Lift = 0.98f;

    /// <summary>How high under it a body is struck as it falls: a jump is no escape from a gate.</summary>
    private const float Depth = 1.3f;

    /// <summary>How hard the fall strikes the hero, as a share of his health, and how it throws him clear.</summary>
    private const float HeroShare = 0.18f, ThrowSpeed = 3, ThrowHeight = 0.5f;

    /// <summary>How fast the dead that outlast the fall are thrown clear, in units a second.</summary>
    private const float Scatter = 3;

    public ShowPlay Shows = null!;

    /// <summary>The winch's spokes, which the hammer strikes, and the hammer's icon over them while it is down.</summary>
    public Trigger_EventKey Winch = null!;

    public ShowPlay Prompt = null!;

    /// <summary>The gate that rises and falls, the winch's drum that turns, the red mark and the solid of the arch.</summary>
    public Node Gate = null!, Drum = null!, Mark = null!;

    public BoxCollider Solid = null!;

    /// <summary>The lamps on the winch: amber while the gate is down, green while it is up.</summary>
    public Node Waiting = null!, Going = null!;

    /// <summary>Seconds that the pawl holds it up once it has risen.</summary>
    public float Hold = DefaultHold;

    private readonly HashSet<UnitBase> struck = [];
    private int blows;
    private float? raisedAt;
    private int floor;

    /// <summary>Where along the stage it closes the arch.</summary>
    public float Middle => Node.Position.X;

    public float Floor => Node.Position.Y;

    /// <summary>Seconds from a blow on the winch until its foot is down again.</summary>
    public float Cycle => Rise + Hold + Fall;

    /// <summary>Seconds since the winch was struck, while it is not down; null while it is.</summary>
    public float? SinceRaised => raisedAt is { } at ? Manager.Instance.PlayTime - at : null;

    /// <summary>Whether it stands down, the arch closed, waiting for a blow on the winch.</summary>
    public bool IsDown => raisedAt == null;

    /// <summary>Whether it is high enough to walk under, up to the moment that it falls.</summary>
    public bool IsOpen => SinceRaised is >= Rise and var since && since < Rise + Hold;

    /// <summary>Whether it is coming down now.</summary>
    public bool IsFalling => SinceRaised is { } since && since >= Rise + Hold;

    /// <summary>Whether the chain is slipping: the mark glows, and it falls in moments.</summary>
    public bool IsSlipping => SinceRaised is { } since && since >= Rise + Hold - Warning;

    /// <summary>Whether the solid of the arch stands, so that nobody passes.</summary>
    public bool IsShut => Solid.Enabled;

    /// <summary>Whether feet at that point stand where it comes down.</summary>
    public bool Covers(float x, float feet) =>
        MathF.Abs(x - Middle) < Half + HeroBuild.Width / 2 && feet >= Floor - 0.05f && feet < Floor + Depth;

    /// <summary>Seconds from now until it comes down on a body under it: 0 while it falls or stands down.</summary>
    public float SecondsClear => SinceRaised is { } since ? MathF.Max(0, Rise + Hold - since) : 0;

    /// <summary>The side of the arch that the winch stands on: -1 on the left, 1 on the right.</summary>
    public int WinchSide => Winch.Node.Position.X < Middle ? -1 : 1;

    protected override void WhenEnabled()
    {
        (blows, raisedAt, floor) = (Winch.Blows, null, Info.GetFloorNum(Floor));
        struck.Clear();
        Solid.Enabled = true;
        ShowRaised(0);
        Mark.Active = false;
        Light(down: true);
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (Winch.Blows != blows)
        {
            blows = Winch.Blows;
            if (IsDown && Solid.Enabled)
                Raise(manager);
        }

        Winch.bState = IsDown && Solid.Enabled;
        if (SinceRaised is not { } since)
        {
            CloseWhenClear(manager);
            return;
        }

        var height = since < Rise ? Lift * Ease(since / Rise)
            : since < Rise + Hold ? Lift
            : Lift * MathF.Max(0, 1 - (since - Rise - Hold) / Fall);
        ShowRaised(height);
        Drum.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -height * 6);
        if (since >= Rise)
            Solid.Enabled = false;
        if (IsSlipping && !Mark.Active)
        {
            Mark.Active = true;
            Shows.OnShowPlay(Prop.Show("portcullis-slips"));
        }

        if (IsFalling && manager.isGamePlay())
            Strike(manager);
        if (since >= Cycle)
            Drop();
    }

    private static float Ease(float share) => 1 - (1 - share) * (1 - share);

    /// <summary>Draws the gate with its feet that high: what is raised goes up into the slot over the arch, out of sight.</summary>
    private void ShowRaised(float height) =>
        Gate.LocalScale = new Vector3(1, MathF.Max(0.04f, 1 - height / PortcullisProps.Height), 1);

    private void Raise(Manager manager)
    {
        raisedAt = manager.PlayTime;
        struck.Clear();
        Shows.OnShowPlay(Prop.Show("portcullis-raised"));
        Prompt.ShowStop(false);
        Light(down: false);
    }

    private void Drop()
    {
        raisedAt = null;
        Mark.Active = false;
        ShowRaised(0);
        Shows.OnShowPlay(Prop.Show("portcullis-drops"));
        Light(down: true);
    }

    /// <summary>Closes the arch once nobody stands in it: the fall has thrown the hero and the living dead clear.</summary>
    private void CloseWhenClear(Manager manager)
    {
        if (Solid.Enabled)
            return;
        var hero = manager.sc_Player;
        if (Covers(hero.Node.Position.X, hero.Node.Position.Y) && hero.MainState != UNITACTION.death)
            return;
        if (manager.ZombieList.Exists(zombie => IsUnder(zombie) && zombie.isLife()))
            return;
        Solid.Enabled = true;
        Prompt.OnShowPlay(Prop.Show("strike-me"));
    }

    private bool IsUnder(UnitBase unit) => unit.Node.ActiveInTree && unit.FloorNum == floor
        && Covers(unit.Node.Position.X, unit.Node.Position.Y);

    /// <summary>Strikes, once a fall, whoever stands under the gate as it comes down.</summary>
    private void Strike(Manager manager)
    {
        var hero = manager.sc_Player;
        if (IsUnder(hero) && hero.MainState != UNITACTION.death && struck.Add(hero))
        {
            var heading = hero.Node.Position.X < Middle ? -1 : 1;
            HazardBlows.HurtHero(manager, HeroShare, heading < 0 ? DIR.Right : DIR.Left);
            hero.OnDamageFly(Middle - heading, ThrowSpeed, ThrowHeight, false);
            Shows.OnShowPlay(Prop.Show("portcullis-strikes"));
            PoolManager.Instance.Show_ObjectPool("fx_LO#022#Damage01", hero.Node.Position + Vector3.UnitY * 0.5f);
        }

        foreach (var zombie in manager.ZombieList)
        {
            if (zombie.Sleep || zombie.bBoss || !zombie.isLife() || !IsUnder(zombie) || !struck.Add(zombie))
                continue;
            HazardBlows.HurtDead(manager, zombie, Middle, Lives);
            if (zombie.isLife())
                zombie.OnDamageMove(Middle, Scatter, false, true);
        }
    }

    private void Light(bool down)
    {
        (Waiting.Active, Going.Active) = (down, !down);
        if (down)
            Prompt.OnShowPlay(Prop.Show("strike-me"));
    }

    public static Placeable Form => new("portcullis", Build)
    {
        Options = ["hold"],
        Footprint = Footprint.Doorway,
    };

    private static void Build(Thing thing, StageSite site)
    {
        var mark = thing.Value ?? throw thing.Problem("a portcullis names the mark of its winch: {portcullis: 1}");
        var winchAt = site.Marks(thing, mark)[0];
        if (winchAt.Floor != thing.Spot.Floor)
            throw thing.Problem("a portcullis's winch stands on the floor of its arch");
        var hold = thing["hold"]?.Float ?? DefaultHold;
        if (hold < Warning + 2)
            throw thing.Problem($"a portcullis must hold for at least {Warning + 2} s, to be crossed under");

        var node = site.AddLasting(thing);
        node.Part("Grooves", "Portcullis grooves", PortcullisProps.Grooves);
        var gate = node.Part(Prop.Body, "Portcullis", PortcullisProps.Gate, Vector3.UnitY * PortcullisProps.Height);
        var warning = node.AddChild("Mark");
        warning.Show($"Mark/Portcullis {Half}", () => Eruptions.Mark(Half + 0.1f), Materials.Glow);
        var solid = StageSite.AddSolid(node, new Rect(-Half, 0, Half, Staging.Storey));

        var winch = node.AddChild("Winch", winchAt.Position - node.Position);
        var frame = winch.Part("Frame", "Portcullis winch", PortcullisProps.WinchFrame, new Vector3(0, 0, 0.3f));
        var drum = frame.Part("Drum", "Portcullis winch drum", PortcullisProps.WinchDrum, PortcullisProps.DrumAt);
        Locks.AddLamps(frame, PortcullisProps.LampAt);
        Breakables.AddReach(winch, Layer.CheckBox);
        var prompt = winch.AddChild("Prompt");
        prompt.AddChild("Icon", new Vector3(0, 1.0f, 0));
        var spokes = winch.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.Switch,
            Turns = int.MaxValue,
            EventKeyNum = [],
            Coll_TriggerArea = winch.AddArea(default),
        });
        node.Add(new Portcullis
        {
            Shows = node.Staged(),
            Winch = spokes,
            Prompt = prompt.Add<ShowPlay>(),
            Gate = gate,
            Drum = drum,
            Mark = warning,
            Solid = solid,
            Waiting = frame.Child("Wait")!,
            Going = frame.Child("Go")!,
            Hold = hold,
        });
    }
}
