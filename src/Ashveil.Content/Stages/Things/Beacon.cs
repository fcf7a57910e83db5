namespace Ashveil.Content;

/// <summary>
/// One of the toll man's beacons on the wall-walk: an iron basket of burning pitch on its post, lit to call the dead of
/// the moor up the wall. While it burns and the hero is near, the dead climb over the parapet beside it one after
/// another, never more than a few of its calling up at once, until a hammer blow tips the basket over on its pivot:
/// its fire pours down off the walk onto whoever of the dead is under it, and it is out for good, which sets its key.
/// A cold one stands dark until a blow lights it, which sets its key, and from then on it burns for good. Either may
/// have only so many of the dead to call in all.
/// </summary>
public sealed class Beacon : Component, IEventKeyUser
{
    /// <summary>Seconds between two of the dead that it calls, unless the thing says otherwise.</summary>
    public const float DefaultEvery = 4;

    /// <summary>How far along the stage the hero must come for it to call, unless the thing says otherwise.</summary>
    public const float DefaultReach = 6;

    /// <summary>How many of its dead it keeps up on the walk at once, unless the thing says otherwise.</summary>
    public const int DefaultMost = 3;

    /// <summary>Seconds from the hero coming near, or a cold one catching, until the first of the dead comes over.</summary>
    public const float Warning = 1.5f;

    /// <summary>How far to each side of where it falls the poured fire catches the dead below.</summary>
    public const float PourReach = 1;

    /// <summary>How far out beyond the post the fire falls, on the side that it tips to.</summary>
    public const float PourOut = 0.6f;

    /// <summary>What the poured fire takes from each of the dead, in plain zombies' lives.</summary>
    public const float PourLives = 2;

    /// <summary>Seconds that the basket takes to go over, when its fire leaves it.</summary>
    public const float TipTime = 0.4f;

    /// <summary>How deep under the walk the fire still finds the dead: the floor below and the ladders up to it.</summary>
    private const float PourDepth = 2 * MapCombineCheck.FloorHeight;

    /// <summary>
    /// How far along the walk from its post, on the side away from its tip, the first that it calls comes over: far
    /// enough from whoever works the basket to be seen coming.
    /// </summary>
    private const float OverAt = 2;

    /// <summary>Those it calls climb over the parapet this far behind the way, and come forward onto it.</summary>
    private const float Behind = 1;

    private const float TipDegrees = 110;

    private readonly List<UnitZombie> called = [];

    public Trigger_EventKey Basket = null!;

    /// <summary>The basket on its pivot, which tips; its fire, with the light and glow; the smoke of a tipped one.</summary>
    public Node Pivot = null!, Flames = null!, Smoke = null!;

    public ShowPlay Shows = null!;

    public int Key;

    /// <summary>Whether it stands cold until a blow lights it.</summary>
    public bool StartsCold;

    /// <summary>The kinds of the dead that it calls, by turns.</summary>
    public int[] Dead = [0];

    public float Every = DefaultEvery, Reach = DefaultReach;

    public int Most = DefaultMost;

    /// <summary>How many of the dead it calls in all before none are left to come.</summary>
    public int Calls = int.MaxValue;

    /// <summary>The side that it tips to and pours its fire on: 1 to the right, -1 to the left.</summary>
    public int Side = 1;

    /// <summary>Where along the walk the dead that it calls come over, by turns, from its post.</summary>
    public float[] Over = [-OverAt, -OverAt - 0.8f];

    private float wait = Warning, tipping = -1;
    private bool caught;
    private int floor;

    /// <summary>Whether its fire burns.</summary>
    public bool Burns => StartsCold ? caught : !IsTipped;

    public bool IsTipped { get; private set; }

    /// <summary>How many of the dead it has called in all.</summary>
    public int Called { get; private set; }

    /// <summary>Where its fire falls when it tips.</summary>
    public float PourAt => Node.Position.X + Side * PourOut;

    public bool UsesEventKey(int key) => key == Key;

    public static Placeable Form => new("beacon", Build)
    {
        Options = [Cold, "every", "reach", "dead", "most", "calls", "tips"],
        Footprint = Footprint.Floor,
    };

    /// <summary>An option: it stands cold until a blow lights it.</summary>
    private const string Cold = "cold";

    protected override void WhenEnabled() => floor = Info.GetFloorNum(Node.Position.Y);

    protected override void Step()
    {
        var manager = Manager.Instance;
        var isSet = manager.GetEventKey(Key) > 0;
        if (StartsCold && isSet && !caught)
            Catch();
        else if (!StartsCold && isSet && !IsTipped)
            Tip();

        Basket.bState = StartsCold ? !caught : !IsTipped;
        if (tipping >= 0)
            GoOver(manager);
        Flames.Active = Burns && tipping < 0;
        if (Burns && manager.isGamePlay())
            Call(manager);
    }

    private void Catch()
    {
        caught = true;
        wait = Warning;
        Shows.OnShowPlay(Prop.Show("beacon-catches"));
    }

    private void Tip()
    {
        IsTipped = true;
        tipping = 0;
        Shows.OnShowPlay(Prop.Show("beacon-tips"));
    }

    /// <summary>The basket going over on its pivot; as it comes down, its fire leaves it onto the dead below.</summary>
    private void GoOver(Manager manager)
    {
        tipping += Clock.Delta;
        var share = MathF.Min(tipping / TipTime, 1);
        var angle = -Side * TipDegrees * share * share * MathF.PI / 180;
        Pivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        if (share < 1)
            return;
        tipping = -1;
        Smoke.Active = true;
        Pour(manager);
    }

    /// <summary>Takes lives from each of the dead under where the fire falls, on the walk's floor or below it.</summary>
    private void Pour(Manager manager)
    {
        var (x, top) = (PourAt, Node.Position.Y);
        PoolManager.Instance.Show_ObjectPool("fx_Pour", new Vector3(x, top - MapCombineCheck.FloorHeight, 0));
        foreach (var zombie in manager.ZombieList.ToArray())
        {
            if (zombie is not { bBoss: false } || !zombie.Node.ActiveInTree || !zombie.isLife())
                continue;
            var feet = zombie.Node.Position;
            if (MathF.Abs(feet.X - x) > PourReach || feet.Y > top - 0.3f || feet.Y < top - PourDepth - 0.1f)
                continue;
            HazardBlows.HurtDead(manager, zombie, x, PourLives);
            PoolManager.Instance.Show_ObjectPool("fx_FireDamage_01", feet);
        }
    }

    /// <summary>Calls one more of the dead over the parapet now and then while the hero is near and few are up.</summary>
    private void Call(Manager manager)
    {
        called.RemoveAll(zombie => !zombie.Node.ActiveInTree || !zombie.isLife());
        if (Called >= Calls)
            return;
        var hero = manager.sc_Player;
        var isNear = MathF.Abs(hero.GetPosition_X() - Node.Position.X) <= Reach
            && Math.Abs(hero.FloorNum - floor) <= 1;
        if (!isNear)
        {
            wait = MathF.Max(wait, Warning);
            return;
        }

        if (called.Count >= Most)
        {
            wait = Every;
            return;
        }

        wait -= Clock.Delta;
        if (wait > 0)
            return;
        wait = Every;
        var (kind, along) = (Dead[Called % Dead.Length], Over[Called % Over.Length]);
        var at = Node.Position + new Vector3(along, 0, Behind);
        if (PoolManager.Instance.Show_ObjectPool_Obj<UnitZombie>(Info.GetZombieName(kind), at) is not { } zombie)
            return;
        zombie.PlayOwnCopy(ShowLibrary.Get("zombie/enter"));
        called.Add(zombie);
        Called++;
    }

    private static void Build(Thing thing, StageSite site)
    {
        var key = site.Key(thing.Value ?? throw thing.Problem("a beacon needs the key that it sets: {beacon: KEY}"));
        var every = thing["every"]?.Float ?? DefaultEvery;
        if (every < 1.5f)
            throw thing.Problem("a beacon calls the dead at most once in 1.5 s: give a longer \"every\"");
        var isCold = thing[Cold]?.Bool ?? false;
        var side = thing.Side("tips", DIR.Right) == DIR.Left ? -1 : 1;

        var node = site.AddLasting(thing);
        node.Part("Post", "Beacon post", WallWalkProps.Post);
        var pivot = node.AddChild("Pivot", new Vector3(0, WallWalkProps.PivotHeight, 0));
        pivot.Part(Prop.Body, isCold ? "Beacon basket cold" : "Beacon basket",
            () => WallWalkProps.Basket(burnt: !isCold));
        var flames = pivot.Part("Flames", "Beacon flames", WallWalkProps.Flames);
        flames.AddChild("Fire", new Vector3(0, 0.12f, WallWalkProps.Depth)).AddChild(EffectLibrary.Build("fx_Jet"))
            .LocalScale = new Vector3(0.7f, 0.45f, 0.7f);
        flames.Aura(1.1f, KeepProps.Fire, new Vector3(0, 0.3f, WallWalkProps.Depth - 0.05f));
        flames.AddChild("Pool", new Vector3(0, -WallWalkProps.PivotHeight, 0))
            .Add(new PixelLightPos { LightSize = 3, LightPower = 1.4f });
        var smoke = pivot.AddChild("Smoke", new Vector3(0, 0, WallWalkProps.Depth));
        smoke.AddChild(EffectLibrary.Build("fx_Smoulder")).LocalScale = new Vector3(0.4f, 0.5f, 0.4f);
        smoke.Active = false;
        flames.Active = !isCold;
        Breakables.AddReach(node, Layer.CheckBox);

        var basket = node.Add(new Trigger_EventKey
        {
            Type = TRIGGERITEMKEY.Switch,
            EventKeyNum = [key],
            Coll_TriggerArea = node.AddArea(default),
        });
        node.Add(new Beacon
        {
            Basket = basket,
            Pivot = pivot,
            Flames = flames,
            Smoke = smoke,
            Shows = node.Staged(),
            Key = key,
            StartsCold = isCold,
            Dead = thing["dead"] is { IsList: true } dead ? [.. dead.Items.Select(kind => kind.Int)]
                : thing["dead"] is { } one ? [one.Int] : [0, 1],
            Every = every,
            Reach = thing["reach"]?.Float ?? DefaultReach,
            Most = thing["most"]?.Int ?? DefaultMost,
            Calls = thing["calls"]?.Int ?? int.MaxValue,
            Side = side,
            Over = [-side * OverAt, -side * (OverAt + 0.8f)],
        });

        var prompt = node.AddChild("Prompt");
        prompt.AddChild("Icon", new Vector3(0.45f, WallWalkProps.PivotHeight + 0.3f, 0));
        prompt.Add(new EventKey_AttachUi
        {
            EventKey = key,
            sc_ShowPlay = prompt.Add<ShowPlay>(),
            True_Show = Prop.Show("struck-home"),
            False_Show = Prop.Show("strike-me"),
        });
    }
}
