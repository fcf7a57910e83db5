namespace Ashveil.Content;

/// <summary>
/// A stack of the pits' powder kegs with a fuse laid to it along the floors, up a frame or down a wall, from an end
/// that the raiders light. Nothing happens until its key is set; then the spark creeps along the cord toward the kegs,
/// spitting, at its own pace, and a red mark glows round the stack over the ground that its blast will take, flashing
/// in the last seconds. A hero who comes to the spark, on its floor or where it climbs past him, treads it out; one who
/// waits at the kegs treads it out as it comes. If it reaches them they blow: the blast throws the hero if he stands
/// on the mark, takes four plain zombies' lives from each of the dead near it, takes the star that lay on the kegs,
/// and sets its key <c>sets</c>.
/// </summary>
public sealed class Fuse : Component, IEventKeyUser
{
    /// <summary>Units a second that the spark creeps along its cord unless the thing says otherwise: well under a run.</summary>
    public const float DefaultSpeed = 0.5f;

    /// <summary>The fastest spark: the hero, who runs 2 a second, must be able to catch one that he is behind.</summary>
    public const float FastestSpeed = 1.2f;

    /// <summary>The shortest cord, which burns long enough to be seen and read.</summary>
    public const float ShortestCord = 1;

    /// <summary>How near the spark must come to the hero's middle along the stage for his boots to tread it out.</summary>
    public const float TreadReach = 0.3f;

    /// <summary>How far under his feet and how high over them the spark is still trodden or stamped out.</summary>
    public const float TreadBelow = 0.15f, TreadAbove = 0.75f;

    /// <summary>How far to each side of the kegs the blast throws the hero, and how high over their floor.</summary>
    public const float HeroReach = 1.6f, BlastHeight = 1.4f;

    /// <summary>How far to each side the blast takes the dead on its floor.</summary>
    public const float DeadReach = 2.2f;

    /// <summary>The blast on the hero, in shares of his greatest hit points; doubled in hell, as every hazard is.</summary>
    public const float HeroShare = 0.25f;

    /// <summary>The blast on each of the dead near it, in plain zombies' lives, which hell raises with everyone's.</summary>
    public const float DeadShare = 4;

    /// <summary>Seconds before the blast in which its mark flashes, and how often a second.</summary>
    public const float Warning = 2.5f, Flashes = 5;

    /// <summary>What the cord and its kegs are doing.</summary>
    public enum State
    {
        Laid,
        Burning,
        Out,
        Blown,
    }

    /// <summary>The key that lights it.</summary>
    public EventKey_Check Lights;

    /// <summary>The event key that its blast sets, or 0.</summary>
    public int SetsKey;

    /// <summary>The cord from its lit end to the kegs, relative to the kegs, which stand at the node.</summary>
    public Vector3[] Path = [];

    public float Speed = DefaultSpeed;

    /// <summary>The spark, the red mark round the kegs, the whole kegs and what is left of them.</summary>
    public Node Spark = null!, Mark = null!, Kegs = null!, Wreck = null!;

    /// <summary>The star that lies on the kegs, if any: treading the fuse out pays it, and the blast takes it.</summary>
    public Star? Star;

    public ShowPlay Shows = null!;

    public State Now { get; private set; }

    /// <summary>How far along its cord the spark has burnt.</summary>
    public float Burnt { get; private set; }

    public bool UsesEventKey(int key) => Lights.EventKeyNum == key || (SetsKey != 0 && SetsKey == key);

    /// <summary>The length of its cord.</summary>
    public float Length => Lengths(Path).Sum();

    public bool IsBurning => Now == State.Burning;

    /// <summary>Whether nothing is left to do about it: trodden out, or blown.</summary>
    public bool IsDone => Now is State.Out or State.Blown;

    /// <summary>Seconds until the kegs blow while it burns; before it is lit, the whole cord's.</summary>
    public float SecondsLeft => Now switch
    {
        State.Laid => Length / Speed,
        State.Burning => (Length - Burnt) / Speed,
        _ => float.PositiveInfinity,
    };

    /// <summary>Where the spark is, or would be: that far along the cord from its lit end.</summary>
    public Vector3 PointAlong(float distance)
    {
        var lengths = Lengths(Path);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (distance <= lengths[i] || i == lengths.Length - 1)
                return Node.Position + Vector3.Lerp(Path[i], Path[i + 1], lengths[i] > 0 ? Math.Clamp(distance / lengths[i], 0, 1) : 1);
            distance -= lengths[i];
        }

        return Node.Position;
    }

    public Vector3 SparkAt => PointAlong(Burnt);

    /// <summary>Whether feet at that point stand where the blast would throw them.</summary>
    public bool Threatens(float x, float feet) => Now is State.Laid or State.Burning
        && MathF.Abs(x - Node.Position.X) < HeroReach && feet >= Node.Position.Y - 0.2f
        && feet < Node.Position.Y + BlastHeight;

    /// <summary>
    /// Whether feet that stay where they stand will tread the spark out before it reaches the kegs: the cord still to
    /// burn passes under them.
    /// </summary>
    public bool WillMeet(Vector3 feet)
    {
        const float Step = 0.05f;
        if (!IsBurning)
            return false;
        for (var along = Burnt; along < Length + Step; along += Step)
        {
            if (Treads(feet, PointAlong(MathF.Min(along, Length))))
                return true;
        }

        return false;
    }

    /// <summary>Whether a body whose feet stand there treads out a spark at that point.</summary>
    public static bool Treads(Vector3 feet, Vector3 spark) =>
        MathF.Abs(spark.X - feet.X) < TreadReach && spark.Y > feet.Y - TreadBelow && spark.Y < feet.Y + TreadAbove;

    public static Placeable Form => new("fuse", Build)
    {
        Options = ["key", "speed", "star", Sets],
        Footprint = Footprint.Floor,
    };

    private const string Sets = "sets";

    protected override void WhenEnabled()
    {
        Kegs.Active = Now != State.Blown;
        Wreck.Active = Now == State.Blown;
        Spark.Active = IsBurning;
        Mark.Active = IsBurning;
    }

    protected override void Step()
    {
        var manager = Manager.Instance;
        if (Now == State.Laid && Lights.Get_Bool())
            Light();
        if (!IsBurning || !manager.isGamePlay())
            return;

        Burnt = MathF.Min(Burnt + Speed * Clock.Delta, Length);
        var spark = SparkAt;
        Spark.Position = spark + Vector3.UnitZ * FuseProps.CordDepth;
        var hero = manager.sc_Player;
        if (hero.MainState != UNITACTION.death && Treads(hero.Node.Position, spark))
        {
            TreadOut();
            return;
        }

        var left = SecondsLeft;
        Mark.Active = left > Warning || (int)(left * Flashes * 2) % 2 == 0;
        if (Burnt >= Length)
            Blow(manager);
    }

    private void Light()
    {
        Now = State.Burning;
        (Spark.Active, Mark.Active) = (true, true);
        Spark.Position = SparkAt + Vector3.UnitZ * FuseProps.CordDepth;
        Shows.OnShowPlay(Prop.Show("fuse-lit"));
    }

    private void TreadOut()
    {
        Now = State.Out;
        (Spark.Active, Mark.Active) = (false, false);
        PoolManager.Instance.Show_ObjectPool("fx_LO#002#Damage01", SparkAt + Vector3.UnitY * 0.05f);
        Shows.OnShowPlay(Prop.Show("fuse-out"));
        if (Star is { Node.Active: true } star)
            star.Acquire_Star();
    }

    private void Blow(Manager manager)
    {
        var hero = manager.sc_Player;
        var throws = hero.MainState != UNITACTION.death && Threatens(hero.Node.Position.X, hero.Node.Position.Y);
        Now = State.Blown;
        (Spark.Active, Mark.Active, Kegs.Active, Wreck.Active) = (false, false, false, true);
        var x = Node.Position.X;
        PoolManager.Instance.Show_ObjectPool("fx_Boom_0", Node.Position + Vector3.UnitY * 0.4f);
        Shows.OnShowPlay(Prop.Show("fuse-blows"));
        if (Star is { } star && star.Node.Active)
            star.Node.Active = false;
        if (SetsKey != 0)
            manager.SetEventKey(SetsKey, 1);

        if (throws)
        {
            HazardBlows.HurtHero(manager, HeroShare, hero.Node.Position.X < x ? DIR.Right : DIR.Left);
            hero.OnDamageFly(x, 3, 0.7f, false);
        }

        foreach (var zombie in manager.ZombieList.ToArray())
        {
            if (zombie is not { bBoss: false, Sleep: false } || !zombie.Node.ActiveInTree || !zombie.isLife()
                || MathF.Abs(zombie.Node.Position.X - x) > DeadReach
                || Info.GetFloorNum(zombie.Node.Position.Y) != Info.GetFloorNum(Node.Position.Y))
                continue;
            HazardBlows.HurtDead(manager, zombie, x, DeadShare);
            if (zombie.isLife())
                zombie.OnDamageMove(x, 2, false, true);
        }
    }

    private static float[] Lengths(Vector3[] path) =>
        [.. Enumerable.Range(0, Math.Max(path.Length - 1, 0)).Select(i => Vector3.Distance(path[i], path[i + 1]))];

    private static void Build(Thing thing, StageSite site)
    {
        var laid = thing.Value is { IsList: true } points ? points.Items : throw thing.Problem(
            "a fuse needs its cord, the points from its lit end to the kegs, as in {fuse: [[-4, 0]], key: lit}");
        var way = thing.IsMirrored ? -1 : 1;
        Vector3[] path = [.. laid.Select(point => point.Items is [var along, var up]
            ? new Vector3(way * along.Float, up.Float, 0)
            : throw point.Problem("a point of a fuse's cord is [along, up] from its kegs")), Vector3.Zero];
        if (Lengths(path).Sum() < ShortestCord)
            throw thing.Problem($"a fuse's cord is at least {ShortestCord} long, to be seen burning");
        var speed = thing["speed"]?.Float ?? DefaultSpeed;
        if (speed <= 0 || speed > FastestSpeed)
            throw thing.Problem($"a fuse's spark creeps at more than 0 and at most {FastestSpeed} a second, to be caught");

        var node = site.AddLasting(thing);
        var kegs = node.Part(Prop.Body, "Powder stack", FuseProps.Kegs, new Vector3(0, 0, FuseProps.KegDepth));
        var wreck = node.Part("Wreck", "Blown powder stack", FuseProps.Blown, new Vector3(0, 0, FuseProps.KegDepth));
        var key = string.Join(" ", path.Select(point => $"{point.X:0.##},{point.Y:0.##}"));
        node.Part("Cord", $"Fuse cord {key}", () => FuseProps.Cord(path));
        var mark = node.AddChild("Mark");
        mark.Show($"Mark/Fuse {HeroReach}", () => Eruptions.Mark(HeroReach), Materials.Glow);
        var spark = node.AddChild("Spark");
        spark.Show("Object/Cord spark", FuseProps.Spark, Materials.Glow);
        spark.AddChild(EffectLibrary.Build("fx_Fuse"));

        Star? star = null;
        if (thing["star"] is { } rarity)
        {
            // It lies on the kegs for all to see, but only treading the fuse out pays it.
            star = Pickups.AddStar(node.AddChild("Star", new Vector3(0, FuseProps.StarHeight, 0)), rarity.Text == "rare");
            star.Hide = true;
        }
        node.Add(new Fuse
        {
            Lights = site.Key(thing.Needs("key")),
            SetsKey = thing[Sets] is { } sets ? site.Key(sets) : 0,
            Path = path,
            Speed = speed,
            Spark = spark,
            Mark = mark,
            Kegs = kegs,
            Wreck = wreck,
            Star = star,
            Shows = node.Staged(),
        });
    }
}
