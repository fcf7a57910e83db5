/*
 * Builds the stage objects that shows move, hide or point at. Each public method puts together a
 * small tree of nodes, adds the game's components and hands them references to the nodes, clips
 * and materials they work on. The private Shape methods supply the geometry, which Show receives
 * as a builder together with a name. Positions in the shapes and in the node trees must agree,
 * because rotors and props are separate nodes placed by hand against the body they belong to.
 */
using static Ashveil.Content.Palette;
using static Ashveil.Content.Staging;

namespace Ashveil.Content;

/// <summary>The things of a stage that shows drive. Each stands on its node and has its own show player.</summary>
public static class ShowProps
{
    /// <summary>
    /// HoardingHeight shapes the boards and posts alone; the collider is a whole storey high.
    /// HoardingGive is the distance along x between the Start and End nodes of the damage length.
    /// </summary>
    private const float HoardingHeight = 1.15f, HoardingGive = 0.45f;

    /// <summary>A wall of boards that only a box pushed in from the left brings down.</summary>
    public static Node Barricade()
    {
        var node = new Node(nameof(Barricade));
        var model = node.AddChild(new Node("Model") { LocalEuler = new Vector3(0, -16, 0) });
        model.AddChild("Boards").Show("Barricade/Boards", Boards, Materials.Figure);
        model.AddChild("Props", new Vector3(0.55f, 0, 0)).Show("Barricade/Props", Struts, Materials.Figure);
        // The collider has its own node beside the model, so the model's turn of -16 degrees does
        // not slant it, and the components can refer to the wall without the boards.
        var wall = node.AddChild(new Node("Wall") { Layer = Layer.BG, Tag = Tags.Solid });
        // With a width of 0.12 and its centre at 0.06, the box runs from x = 0 to 0.12. Its centre
        // is lowered by 0.01, so it begins just under the floor and leaves no gap there.
        wall.Add(new BoxCollider { Size = new(0.12f, Storey, FloorDepth), Centre = new(0.06f, Storey / 2 - 0.01f, 0) });
        node.Add(new ObjectGroup { go_List = [wall] });

        // One clip player serves both components below: DistObj_AniPlay and the ShowPlay must
        // drive the same instance.
        var clips = node.Add(new ClipPlayer { Clips = ClipLibrary.Load("barricade") });
        node.Add(new DistObj_AniPlay
        {
            tm_Wall = wall,
            tm_DamageLength = [node.AddChild("Start"), node.AddChild("End", new Vector3(HoardingGive, 0, 0))],
            sc_Animation = clips,
            sc_ShowPlay = node.Add(new ShowPlay { Ani_Legacy = clips }),
            show_Death = ShowLibrary.Get("barricade/fall"),
            DeathHide = true,
        });
        return node;
    }

    /// <summary>How opaque an unlit bay is: deep enough to hide what waits inside, thin enough that the hero can still
    /// make himself out within it.</summary>
    public const float DarknessDepth = 0.94f;

    /// <summary>Hides one storey from the node rightward until an event key is set.</summary>
    public static Node Darkness(float width, int key)
    {
        const float Fringe = 0.35f, Z = Front - 0.15f;
        var night = Paint.Lit(0x05070F, 0.97f);
        // The strip is made lying down, a storey long and 0.35 high, and fades to no alpha. Rolled
        // by 90 degrees one way and the other, it stands at either side: the left one is centred
        // at -0.175 and so covers -0.35 to 0, the right one begins at the width.
        var fringe = new Shape().Plate(Storey, Fringe, night).Fade(night.WithAlpha(0));
        var shape = new Shape()
            .Patch(0, 0, width, Storey, night)
            .Add(fringe).Roll(90).At(-Fringe / 2, Storey / 2)
            .Add(fringe).Roll(-90).At(width + Fringe / 2, Storey / 2)
            .Whole().SeenAt(0, Oblique.Y * Front, Z);

        var node = new Node(nameof(Darkness));
        // The veil and the component share this copy, so a change of alpha reaches this veil and
        // leaves the common translucent material as it is.
        var clear = Materials.Translucent.Duplicate();
        clear.Values.Set(Well_Black_Alpha.AlphaName, 0);
        var veil = node.Add(new MeshView { Mesh = shape.ToMesh(node.Name), Material = clear });
        node.Add(new Well_Black_Alpha
        {
            EventKeyNum = key,
            Mtl = clear,
            MeshRender = [veil],
            EventKey_FalseValue = DarknessDepth,
        });
        return node;
    }

    /// <summary>
    /// A helicopter that <c>move</c> steps fly, waiting at a point beside its node. Its light stays level.
    /// </summary>
    public static Node Helicopter(Vector3 waitingAt)
    {
        var node = new Node(nameof(Helicopter));
        var flown = node.AddChild("Flown", waitingAt);
        var hull = flown.AddChild("Hull").Show("Helicopter/Hull", Hull, Materials.Figure);
        // The rotors are nodes of their own under the hull, so they can turn while it keeps still.
        // Both use Blades with a different length, hence the separate names.
        hull.AddChild("Rotor", new Vector3(0, 0.62f, 0))
            .Show("Helicopter/Rotor", () => Blades(0.95f), Materials.Figure);
        hull.AddChild("TailRotor", new Vector3(1.22f, 0.5f, -0.05f))
            .Show("Helicopter/TailRotor", () => Blades(0.17f).Whole().Lay(), Materials.Figure);
        flown.Add(new ClipPlayer { Clips = ClipLibrary.Load("helicopter"), PlayOnEnable = "hover" });

        // The light hangs from the root and not from Flown, so tilting Flown does not tilt it. It
        // starts at the same point and is handed to CutsceneObj as the attached object.
        var light = node.AddChild("Searchlight", waitingAt)
            .Show("Helicopter/Light", () => LampProps.Beam(0.9f, 1.1f, Paint.Lit(0xCFE6FA)), Materials.Glow);
        node.Add(new CutsceneObj { Tm_Move = flown, Tm_AttachObj = light });
        node.Add<ShowPlay>();
        return node;
    }

    /// <summary>Makes an object answer <c>hint</c> steps, which then point at a local point of it.</summary>
    public static Node WithHint(this Node node, Vector3 point)
    {
        // The marker starts switched off and stands on the floor below the point, while the hint
        // point keeps its height. For a point (1, 0.8, 0) the marker is at (1, 0, 0) and the
        // widget at (0.65, 1.25, 0).
        var marker = node.AddChild(EnergyEffects.Beacon(Spray.Flame, 0.9f));
        (marker.Active, marker.LocalPosition) = (false, point with { Y = 0 });
        node.Add(new Hint
        {
            go_Hint = marker,
            tm_HintPoint = node.AddChild("Hint point", point),
            tm_UiPos = node.AddChild("Hint widget", point + new Vector3(-0.35f, 0.45f, 0)),
        });
        return node;
    }

    /// <summary>A marker of the timing game, with a light on the floor until it is used up.</summary>
    public static Node TimingMarker(int group, MiniGame_Timing.REWARD reward)
    {
        var node = new Node(nameof(TimingMarker));
        // The beacon takes its colour from the same reward that the component below is given, so
        // the two cannot disagree.
        node.AddChild(EnergyEffects.Beacon(TimingEffects.ColourOf(reward), 0.8f));
        node.Add(new MiniGame_Timing_Obj
        {
            ShowNum = group,
            Reward = reward,
            tm_Ui_IconPos = node.AddChild("Ring", new Vector3(0, 0.95f, 0)),
        });
        return node;
    }

    private static Shape Boards()
    {
        var (boards, scatter) = (new Shape(), new Scatter(7));
        // Steps of 0.16 with boards 0.14 high leave gaps of 0.02. The limit is 1.05, so seven
        // boards are made, from 0.02 to 0.98; the next would start at 1.14.
        for (var y = 0.02f; y < HoardingHeight - 0.1f; y += 0.16f)
            boards.Box(0.04f, 0.14f, FloorDepth * 0.95f, scatter.Vary(Timber, 0.18f)).Turn(scatter.Spread(4), 0, 0)
                .On(0.02f, y);
        return boards
            .Box(0.09f, HoardingHeight, 0.08f, DarkTimber).On(0.08f, 0, 0.38f).MirrorZ()
            .Box(0.02f, 0.3f, 0.3f, 0xC23B3B).Turn(45, 0, 0).At(-0.01f, 0.72f)
            .Box(0.02f, 0.05f, 0.26f, Paper).At(-0.02f, 0.72f);
    }

    /// <summary>
    /// The rod leans from the floor at x = 0 to x = -0.42 at a height of 0.8. Barricade puts this
    /// shape at x = 0.55, so the upper end comes to 0.13, just behind the boards.
    /// </summary>
    private static Shape Struts() =>
        new Shape().Rod(0.03f, Timber * 0.85f, 4, (0, 0, 0.3f), (-0.42f, 0.8f, 0.3f)).MirrorZ();

    /// <summary>
    /// The body without its rotors. The fin stands at x = 1.19 and Helicopter places the tail rotor
    /// at 1.22, so a change to the tail here has to be matched there.
    /// </summary>
    private static Shape Hull()
    {
        Paint paint = 0xC8CCD2, stripe = 0xB5323C;
        return new Shape()
            .Box(0.85f, 0.42f, 0.42f, paint, bevel: 0.1f).Shade(0.7f).On(0, 0.1f)
            .Box(0.34f, 0.3f, 0.36f, Paint.Lit(0x5FA8CC) with { Glow = 0.6f }, bevel: 0.09f)
            .Lean(0.08f).On(-0.42f, 0.17f)
            .Box(0.66f, 0.06f, 0.43f, stripe).At(0.03f, 0.22f)
            .Box(0.24f, 0.2f, 0.43f, LampLight * 0.8f).At(0.02f, 0.36f)
            .Box(0.14f, 0.85f, 0.12f, paint * 0.85f).Taper(0.45f).Roll(-86).At(0.82f, 0.39f)
            .Box(0.14f, 0.28f, 0.03f, stripe).Lean(0.08f).On(1.19f, 0.38f)
            .Box(0.36f, 0.09f, 0.22f, Iron, bevel: 0.03f).On(0.08f, 0.5f)
            .Rod(0.014f, Iron, 4, (-0.5f, 0.05f, 0.2f), (-0.42f, 0, 0.2f), (0.38f, 0, 0.2f)).MirrorZ()
            .Box(0.025f, 0.13f, 0.025f, Iron).On(0.2f, 0, 0.19f).MirrorX().MirrorZ()
            .Sphere(0.025f, Paint.Lit(0xFF5560), 6).At(1.28f, 0.68f);
    }

    /// <summary>
    /// Each blade is centred at half its length, which puts its inner end on the axis that the four
    /// are set around. The width grows with the length: 0.95 gives about 0.106 and 0.17 gives about
    /// 0.035.
    /// </summary>
    private static Shape Blades(float length) =>
        new Shape().Box(length, 0.012f, length * 0.09f + 0.02f, Steel * 0.7f).At(length / 2, 0).Around(4);
}
