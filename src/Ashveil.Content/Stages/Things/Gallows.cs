namespace Ashveil.Content;

/// <summary>
/// The gallows yard: the scaffold's trapdoors, the gallows beam over them, and the toll man who watches from the wall
/// walk.
/// </summary>
public static class Gallows
{
    /// <summary>How far behind the way the toll man's wall walk stands, beyond the floors' backs.</summary>
    private const float WallWalkDepth = 1.1f;

    /// <summary>How far behind the way the gallows' uprights stand, clear of the figures.</summary>
    private const float GallowsDepth = 0.42f;

    /// <summary>How high over its floor the toll man stands, unless the stage says.</summary>
    private const float WalkHeight = 2.1f;

    public static Placeable[] All =>
    [
        new("trapdoor", BuildTrapdoor) { Spans = true, Footprint = Footprint.Floor, Options = ["falls"] },
        new("gallows", BuildGallows) { Footprint = Footprint.Floor },
        new("toll-man", BuildTollMan) { Options = ["height", "wagon", "falls"] },
    ];

    /// <summary>
    /// A drop in the scaffold's boards, drawn in a floor's row over the pit: two leaves on their hinges and the lever
    /// that draws their bolt. Each time its key is set the lever clanks over, and if the hero stands on it then the
    /// leaves fall open a second later and shut again behind him. With "falls" it opens only so many times under him:
    /// then its lever snaps off, and it is boards like the rest.
    /// </summary>
    private static void BuildTrapdoor(Thing thing, StageSite site)
    {
        if (!thing.Spot.InAir)
            throw thing.Problem("a trapdoor is drawn in a floor's row, over the drop below it");
        var (node, width) = (site.Add(thing), thing.Spot.Width);
        var half = width / 2;
        node.Part("Frame", $"Trap frame {width}", () => GallowsProps.TrapFrame(width));
        node.Part(Trapdoor.LeftLeaf, $"Trap leaf {half}", () => GallowsProps.TrapLeaf(half), -half * Vector3.UnitX);
        node.Part(Trapdoor.RightLeaf, $"Trap leaf right {half}",
            () => GallowsProps.TrapLeaf(half).Whole().Scale(-1, 1, 1), half * Vector3.UnitX);
        node.AddChild(Trapdoor.Warning).Show($"Object/Trap warning {width}", () => GallowsProps.TrapWarning(width),
            Materials.Glow);
        node.Part("Post", "Trap lever post", GallowsProps.LeverPost, GallowsProps.LeverAt(half));
        var lever = node.Part(Trapdoor.Lever, "Trap lever", GallowsProps.Lever,
            GallowsProps.LeverAt(half) + GallowsProps.Pivot);
        node.Add(new Trapdoor
        {
            LeverNode = lever,
            MostDrops = thing["falls"]?.Int ?? 0,
            EventKey = site.Key(thing.Needs(thing.Kind.Name)),
            Shows = node.Staged(Trapdoor.Shut),
            Solid = StageSite.AddSolid(node, new Rect(-half, -Staging.SlabThickness, half, 0)),
            HalfWidth = half,
        });
    }

    /// <summary>
    /// The gallows over the scaffold: two uprights and the beam across them with its ropes and the slung drums of lamp
    /// oil. Once its key is set the beam is gone, torn down.
    /// </summary>
    private static void BuildGallows(Thing thing, StageSite site)
    {
        var node = site.AddLasting(thing).AddChild("Frame", Vector3.UnitZ * GallowsDepth);
        node.Show("Object/Gallows uprights", GallowsProps.Uprights, Materials.Scenery);
        node.Part(Prop.Body, "Gallows beam", GallowsProps.Beam);
        node.Add(new TornDown
        {
            EventKey = site.Key(thing.Needs(thing.Kind.Name)),
            Shows = node.Staged(TornDown.Standing),
        });
    }

    /// <summary>
    /// The toll man on the wall walk behind the yard, among the drums of oil that he took, lit by his lantern: he
    /// watches until his key is set, then runs off along the walk with them. With "wagon" his load is the raiders'
    /// last powder wagon, which he pushes off ahead of him. With "falls" he does not get away: the dead drag him down
    /// off the walk's edge.
    /// </summary>
    private static void BuildTollMan(Thing thing, StageSite site)
    {
        var height = thing["height"]?.Float ?? WalkHeight;
        var node = site.AddLasting(thing);
        node.AddChild("Walk", Vector3.UnitZ * WallWalkDepth)
            .Show($"Object/Wall walk {height}", () => GallowsProps.WallWalk(height), Materials.Scenery);
        var stand = node.AddChild("Stand", new Vector3(0, height, WallWalkDepth - 0.1f));
        stand.Aura(0.7f, GallowsProps.Lantern, new Vector3(0.3f, 0.5f, 0.1f));
        site.AddLamp(new Vector2(thing.Spot.X + 0.3f, thing.Spot.Position.Y + height + 0.5f), 2, 1.1f);
        var unit = stand.AddChild("Toll man");
        var model = HumanFigures.Gunman(unit);
        var wagon = thing["wagon"]?.Bool ?? false;
        var loadAt = wagon ? TollMan.WagonAt : TollMan.BarrowAt;
        var drums = stand.AddChild("Drums", loadAt);
        if (wagon)
            drums.Show("Object/Powder wagon", QuarryProps.PowderWagon, Materials.Figure);
        else
            drums.Show("Object/Toll man's barrow", GallowsProps.Barrow, Materials.Figure);
        stand.Add(new TollMan
        {
            EventKey = site.Key(thing.Needs(thing.Kind.Name)),
            Figure = Skeleton.Animate(model, Cast.Acting),
            Unit = unit,
            Drums = drums,
            LoadAt = loadAt,
            Falls = thing["falls"]?.Bool ?? false,
        });
    }
}

/// <summary>
/// One of the scaffold's drops. Each time its key is set its lever clanks over; if the hero is on its leaves then,
/// they glow at the seam where the bolt is drawn, and a second later fall open under him, hurt him as he drops and shut
/// again after a while. The dead on it fall with him.
/// </summary>
internal sealed class Trapdoor : Component, IEventKeyUser
{
    public const string LeftLeaf = "LeafLeft", RightLeaf = "LeafRight", Lever = "Lever", Warning = "Warning";

    public const string Shut = "trap-shut";

    /// <summary>
    /// Seconds from the lever's clank until the leaves fall: the hero's time to see the seam glow and step off the
    /// widest drop, from its middle, with a player's reaction to spare.
    /// </summary>
    public const float Fuse = 1.6f;

    /// <summary>Seconds for which the drop stays open: long enough for a fall of a storey.</summary>
    public const float OpenTime = 1.4f;

    /// <summary>How near the floor's top the hero's feet must be to be standing on it, or just over it.</summary>
    private const float OnIt = 0.9f;

    /// <summary>How far below the leaves the hero's feet must be to have gone through the open drop.</summary>
    private const float Through = 0.2f;

    /// <summary>The slot of the stage's plain zombies, whose blow the fall is worth.</summary>
    private const int Plain = 0;

    public EventKey_Check EventKey;
    public ShowPlay Shows = null!;
    public BoxCollider Solid = null!;
    public Node LeverNode = null!;
    public float HalfWidth;

    /// <summary>How many times it may open under the hero before its lever snaps off; 0 for no end.</summary>
    public int MostDrops;

    private bool wasSet, isBusy;

    /// <summary>Whether its lever has snapped off, so that it no longer opens.</summary>
    public bool IsSpent => MostDrops > 0 && Drops >= MostDrops;

    /// <summary>Whether the leaves are open now.</summary>
    public bool IsOpen => !Solid.Enabled;

    /// <summary>How many times it has dropped since it came on.</summary>
    public int Drops { get; private set; }

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void WhenEnabled()
    {
        (wasSet, isBusy, Drops, Solid.Enabled) = (EventKey.Get_Bool(), false, 0, true);
        LeverNode.Active = true;
    }

    protected override void Step()
    {
        var isSet = EventKey.Get_Bool();
        if (isSet && !wasSet && !isBusy && !IsSpent && Manager.Instance.sc_Player.OrNull() is { } player)
            Run(Spring(player));
        wasSet = isSet;
    }

    /// <summary>Whether the hero stands on the leaves, or over them in a jump.</summary>
    public bool IsOver(UnitPlayer player) => MathF.Abs(player.UnitPos.X - Node.Position.X) < HalfWidth
        && player.UnitPos.Y > Node.Position.Y - 0.05f && player.UnitPos.Y < Node.Position.Y + OnIt;

    /// <summary>Whether the hero is falling through the open leaves, not standing beside them.</summary>
    private bool HasGoneThrough(UnitPlayer player) => MathF.Abs(player.UnitPos.X - Node.Position.X) < HalfWidth
        && player.UnitPos.Y < Node.Position.Y - Through;

    private IEnumerator<Wait> Spring(UnitPlayer player)
    {
        isBusy = true;
        var isArmed = IsOver(player);
        Shows.OnShowPlay(Prop.Show(isArmed ? "trap-armed" : "trap-lever"));
        yield return Fuse;
        if (isArmed)
        {
            (Solid.Enabled, Drops) = (false, Drops + 1);
            Shows.OnShowPlay(Prop.Show("trap-drop"));
            // A jump does not keep the hero out of the drop, so it does not keep out the fall either; but one who
            // stands on the boards at its edge does not go through, and is not hurt.
            var (manager, hasFallen) = (Manager.Instance, false);
            for (var open = 0f; open < OpenTime; open += Clock.Delta)
            {
                if (!hasFallen && HasGoneThrough(player))
                {
                    hasFallen = true;
                    manager.Damage(Dice.Range(manager.GetZombieStat_PowerMin(Plain),
                        manager.GetZombieStat_PowerMax(Plain) + 1), player.Dir, false);
                }

                yield return Wait.NextFrame;
            }

            Solid.Enabled = true;
            Shows.OnShowPlay(Prop.Show(Shut));
            LeverNode.Active = !IsSpent;
        }

        isBusy = false;
    }
}

/// <summary>The gallows beam: standing until its key is set, then torn down, and gone.</summary>
internal sealed class TornDown : Component, IEventKeyUser
{
    public const string Standing = "gallows-standing";

    public EventKey_Check EventKey;
    public ShowPlay Shows = null!;

    private bool isDown;

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void WhenEnabled() => isDown = false;

    protected override void Step()
    {
        if (isDown || !EventKey.Get_Bool())
            return;
        isDown = true;
        Shows.OnShowPlay(Prop.Show("gallows-torn"));
    }
}

/// <summary>
/// The toll man on the wall walk: he watches until his key is set, then runs off along it with the oil, or, if he
/// falls, is dragged down off its edge.
/// </summary>
internal sealed class TollMan : Component, IEventKeyUser
{
    /// <summary>How fast he runs, and for how long before he is out of sight.</summary>
    private const float Speed = 2.4f, RunTime = 3;

    /// <summary>Where his barrow of oil drums stands, beside him, when he is still.</summary>
    public static readonly Vector3 BarrowAt = new(0.45f, 0, 0);

    /// <summary>Where the powder wagon stands, its handles at his hands, for him to push off ahead of him.</summary>
    public static readonly Vector3 WagonAt = new(0.85f, 0, 0);

    /// <summary>How long he takes to topple off the walk, and how far he drops below it before he is gone.</summary>
    private const float FallTime = 0.8f, FallDepth = 1.6f;

    /// <summary>Where his load stands when he is still: the barrow, or the wagon.</summary>
    public Vector3 LoadAt = BarrowAt;

    /// <summary>Whether the dead drag him down off the walk, instead of his running off along it.</summary>
    public bool Falls;

    public EventKey_Check EventKey;
    public Animator Figure = null!;
    public Node Unit = null!;
    public Node Drums = null!;

    /// <summary>Whether he has gone.</summary>
    public bool HasFled { get; private set; }

    public bool UsesEventKey(int key) => EventKey.EventKeyNum == key;

    protected override void WhenEnabled()
    {
        HasFled = false;
        (Unit.LocalPosition, Unit.Active, Drums.Active) = (Vector3.Zero, true, true);
        Drums.LocalPosition = LoadAt;
        Unit.LocalRotation = Info.GetRotationDir(DIR.Left);
        Figure.Play("idle01");
    }

    protected override void Step()
    {
        if (HasFled || !EventKey.Get_Bool())
            return;
        HasFled = true;
        Run(Falls ? Fall() : Flee());
    }

    // He staggers back from the edge, then pitches forward over it, head first, and is gone below the walk.
    private IEnumerator<Wait> Fall()
    {
        Figure.Play("damage01");
        yield return Wait.Seconds(0.4f);
        var upright = Unit.LocalRotation;
        for (var time = 0f; time < FallTime; time += Clock.Delta)
        {
            var share = time / FallTime;
            Unit.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -share * MathF.PI / 2) * upright;
            Unit.LocalPosition = new Vector3(0, -FallDepth * share * share, -0.3f * share);
            yield return Wait.NextFrame;
        }

        Unit.Active = false;
    }

    private IEnumerator<Wait> Flee()
    {
        Unit.LocalRotation = Info.GetRotationDir(DIR.Right);
        Figure.Play("run01");
        for (var time = 0f; time < RunTime; time += Clock.Delta)
        {
            Unit.LocalPosition += Speed * Clock.Delta * Vector3.UnitX;
            Drums.LocalPosition += Speed * Clock.Delta * Vector3.UnitX;
            yield return Wait.NextFrame;
        }

        (Unit.Active, Drums.Active) = (false, false);
    }
}
