/*
 * Assembles the nodes of the stage map as trees of small meshes and hands the parts to the
 * component that switches them. The constructor prepares one set of digit and symbol nodes, which
 * the markers share as models for their numbers. Add builds a full node for an index of the stage
 * table, and AddChallenge uses the same sign, stand and number helpers for a simpler one. Shapes
 * are shown under a text key, which must differ wherever the shape does. The camera looks from
 * negative z, so small z offsets settle what covers what.
 */
namespace Ashveil.Content;

/// <summary>Builds the nodes of the stage map: a numbered sign that stands in the street, under its stars.</summary>
internal sealed class StageMarkers
{
    private const float SignHeight = 0.4f, SignRadius = 0.27f;

    /// <summary>
    /// Indexed by mode, so it needs a paint for each of the ModeCount modes, or Stand runs off its
    /// end.
    /// </summary>
    private static readonly Paint[] ModePaints = [0x6FA8F0, 0xF0583A, 0xB070FF];
    private static readonly Paint Gold = 0xFFC93A, Rare = 0xC07BFF, Red = 0xFF4A4A, Mission = 0x58D6FF;
    private static readonly Paint Outline = 0x0C1120, Unwon = 0x7C89A6;

    private readonly Material plain = Materials.Unlit;
    private readonly Material amber = Tinted(UiColours.Amber), ink = Tinted(UiColours.Ink);
    private readonly Material slate = Tinted(Colour.Hex(0x1B2440));
    /// <summary>
    /// A digit is its own index, 0 to 9; after them come the cutscene mark at 10, the random mark
    /// at 11 and the end mark at 12. The markers share this one array, so its order must hold.
    /// </summary>
    private readonly Node[] signs;

    public StageMarkers() => signs =
    [
        .. Enumerable.Range(0, 10)
            .Select(digit => new Node($"{digit}").Show($"Digit {digit}", () => MeshDigits.Of(digit), plain)),
        new Node("Cutscene").Show("Cutscene mark", () =>
            new Shape().Polygon(0xFFFFFF, (-0.08f, -0.12f), (0.13f, 0), (-0.08f, 0.12f)), plain),
        new Node("Random").Show("Random mark", () => Emblems.Lightning(0xFFFFFF).Whole().Scale(0.25f), plain),
        new Node("End").Show("End mark", () => Emblems.Flame(0xFFFFFF).Whole().Scale(0.3f), plain),
    ];

    public Menu_MeshStageNum Add(Node map, int index)
    {
        var node = map.AddChild(new Node("") { Tag = Tags.StageNode, LocalPosition = TownMap.PlaceOf(index) });
        // Centred on the sign: 0.95 high about 0.4, it reaches from -0.075 to 0.875 and so takes
        // in the pointer below and the arc of stars above.
        node.Add(new BoxCollider { Size = new Vector3(0.7f, 0.95f, 0.3f), Centre = Vector3.UnitY * SignHeight });
        var marker = node.Add(new Menu_MeshStageNum { Num = index, Mtl_Bg = amber, Mtl_Bg_None = slate });
        // Num has to be set before this call; the name, the stage number, Type and EndsTheMap are
        // read only after it.
        marker.ReadTable();
        node.Name = marker.EDIT_GetNumtoName(true);

        var sign = AddSign(node, slate);
        marker.go_Mesh = ByMode(mode => AddStand(node, mode));
        marker.go_MeshBoss =
            ByMode(_ => sign.AddChild("Boss", new(0.27f, -0.17f, -0.12f)).Show("Boss mark", BossMark, Town.Presence));
        marker.renderer_Bg = [sign.Get<MeshView>()!];
        marker.go_fx_Select = sign.AddChild(EffectLibrary.Build("fx_MapSelect"));
        marker.sc_MeshNum = AddNumber(sign, marker.EDITOR_GetStageNum(), marker.Type, marker.EndsTheMap);

        // Each root draws the unwon stars of one mode, and the coloured ones become its children.
        // Stars and MissionStars ask for modes 0 to 2, so ModeCount may not fall below 3.
        var (stars, missions) =
            (ByMode(_ => Slots(sign, "Stars", Star)), ByMode(_ => Slots(sign, "Mission stars", MissionStar)));
        (marker.go_StageMode_StarRoot, marker.go_StageMode_StarMissionRoot) = (stars, missions);
        (marker.go_Star, marker.go_Star_Hell, marker.go_Star_Impossible) = (Stars(0), Stars(1), Stars(2));
        (marker.go_Star_Mission, marker.go_Star_Mission_Hell, marker.go_Star_Mission_Impossible) =
            (MissionStars(0), MissionStars(1), MissionStars(2));
        return marker;

        // StarPaint makes the last slot rare and the rest gold in mode 0, the last gold and the
        // rest rare in mode 1, and all of them red in mode 2. The key carries the mode because the
        // paint depends on it.
        Node[] Stars(int mode) => Row(stars[mode], $"Node star {mode}", slot => Star(slot, StarPaint(mode, slot)));

        Node[] MissionStars(int mode) => Row(missions[mode], "Mission star", slot => MissionStar(slot, Mission));
    }

    /// <summary>The plainer node of a challenge.</summary>
    public Menu_MeshStageNum_Challenge AddChallenge(Node node, int number)
    {
        var sign = AddSign(node, Tinted(UiColours.Danger));
        AddStand(node, mode: 1);
        return node.Add(new Menu_MeshStageNum_Challenge
        {
            Num = number,
            sc_MeshNum = AddNumber(sign, number, Menu_MeshStageNum.TYPE.Stage),
            go_fx_Select = sign.AddChild(EffectLibrary.Build("fx_MapSelect")),
        });
    }

    private static Material Tinted(Colour colour)
    {
        // Works on a copy, because a colour set on Materials.Unlit itself would reach whatever
        // else is drawn with it, the digits in plain among them.
        var material = Materials.Unlit.Duplicate();
        material.Values.Set("_Color", colour);
        return material;
    }

    private static Node[] ByMode(Func<int, Node> build) =>
        [.. Enumerable.Range(0, Menu_MeshStageNum.ModeCount).Select(build)];

    /// <summary>
    /// The disc is 0.04 smaller than the stand's coloured disc and 0.01 nearer the camera, which
    /// leaves a ring of the mode's colour around the face.
    /// </summary>
    private static Node AddSign(Node node, Material face) => node.AddChild("Sign", Vector3.UnitY * SignHeight).Show(
        "Node plate", () => new Shape().Disc(SignRadius - 0.04f, 0xFFFFFF, 28).Shade(0.75f).At(0, 0, -0.02f), face);

    private static Node AddStand(Node node, int mode) =>
        node.AddChild("Stand").Show($"Node stand {mode}", () => Stand(mode), Town.Presence);

    /// <summary>
    /// The pointer's tip is at the node's origin and its top corners, at 0.17, lie behind the
    /// coloured disc, whose edge there is at about 0.15, so no gap shows. Only the pool on the
    /// ground is sloped; the sign stays upright.
    /// </summary>
    private static Shape Stand(int mode) => new Shape()
        .Disc(SignRadius + 0.025f, Outline with { Glow = 1 }, 28).At(0, SignHeight)
        .Disc(SignRadius, ModePaints[mode] with { Glow = 0.85f }, 28).Shade(0.65f, 1.15f).At(0, SignHeight, -0.01f)
        .Polygon((ModePaints[mode] * 0.65f) with { Glow = 0.85f }, (-0.1f, 0.17f), (0, 0), (0.1f, 0.17f))
        .At(0, 0, -0.005f)
        .Add(Town.Sloped(new Shape()
            .Disc(0.2f, ModePaints[mode] with { Glow = 0.6f }, 20).Lay().At(0, 0.012f)
            .Disc(0.155f, Outline, 20).Lay().At(0, 0.016f)));

    private static Node Slots(Node sign, string name, Func<int, Paint, Shape> star) => sign.AddChild(name).Show(
        $"Unwon {name}",
        () => Enumerable.Range(0, Info.StageStarCount)
            .Aggregate(new Shape(), (all, slot) => all.Add(star(slot, Unwon))),
        Materials.Unlit);

    /// <summary>
    /// Gives each star a node of its own, so that it can be switched singly, 0.01 in front of its
    /// grey slot.
    /// </summary>
    private static Node[] Row(Node root, string key, Func<int, Shape> star) =>
    [
        .. Enumerable.Range(0, Info.StageStarCount).Select(slot =>
            root.AddChild("Star", new(0, 0, -0.01f)).Show($"{key} {slot}", () => star(slot), Materials.Unlit)),
    ];

    /// <summary>In hell the two kinds of star change places.</summary>
    private static Paint StarPaint(int mode, int slot) =>
        mode == 2 ? Red : slot == Info.StageStarCount - 1 == (mode == 0) ? Rare : Gold;

    /// <summary>
    /// Lifts the star above the sign's centre, then rolls it about that centre. Slots 0 to 3 get
    /// 51, 17, -17 and -51 degrees, an even fan only while there are four stars.
    /// </summary>
    private static Shape Star(int slot, Paint paint) =>
        FlatStar(0.092f, paint).At(0, SignRadius + 0.14f, -0.03f).Roll(51 - 34 * slot);

    private static Shape MissionStar(int slot, Paint paint) =>
        FlatStar(0.055f, paint).At(0.135f * (slot - 1.5f), -SignHeight + 0.03f, -0.3f);

    /// <summary>
    /// Ten points alternate between radius 1 and 0.52, starting with a tip at (0, 1). Whole joins
    /// the star to its larger outline, so that the callers' At and Roll move both.
    /// </summary>
    private static Shape FlatStar(float radius, Paint paint)
    {
        (float, float)[] points = [.. Enumerable.Range(0, 10).Select(i =>
            (MathF.Sin(MathF.Tau * i / 10) * (i % 2 == 0 ? 1 : 0.52f),
                MathF.Cos(MathF.Tau * i / 10) * (i % 2 == 0 ? 1 : 0.52f)))];
        return new Shape()
            .Polygon(Outline, points).Scale(radius * 1.3f)
            .Polygon(paint, points).Shade(0.8f, 1.2f).Scale(radius).At(0, 0, Staging.Coat).Whole();
    }

    private static Shape BossMark() => new Shape()
        .Add(Emblems.Star(Paint.Lit(0xE23B45), 9, 0.4f)).Scale(0.34f)
        .Add(Emblems.Skull(Paint.Lit(0xF1EDE2))).Scale(0.21f).At(0, 0, -0.05f);

    private static Shape Padlock() => new Shape()
        .Add(Emblems.Ring(0x7C88A4, 0.06f, 0.017f)).At(0, 0.05f)
        .Box(0.19f, 0.15f, 0.06f, 0x96A2BC, bevel: 0.02f).At(0, -0.04f)
        .Plate(0.025f, 0.06f, Outline).At(0, -0.04f, -0.035f);

    /// <summary>
    /// The number has to be shown before it is scaled, since the scale depends on how many children
    /// OnShowNum leaves under the spawn point: 1.1 for one, 0.92 for two and 0.72 for any other
    /// count.
    /// </summary>
    private Qn_MeshNum AddNumber(Node sign, int number, Menu_MeshStageNum.TYPE type, bool endOfMap = false)
    {
        var place = sign.AddChild("Number", new(0, 0, -0.04f));
        var digits = place.Add(new Qn_MeshNum
        {
            go_Pf_MeshNum = signs,
            CharDist = [.. Enumerable.Repeat(MeshDigits.Advance, 10)],
            tm_SpawnPoint = place.AddChild("Digits"),
            go_Lock = place.AddChild("Lock").Show("Padlock", Padlock, plain),
            Mtl_Select = ink,
            Mtl_None = plain,
            Mtl_Lock = slate,
            EndOfMap = endOfMap,
        });
        digits.OnShowNum(number, type);
        digits.tm_SpawnPoint.LocalScale =
            new Vector3(digits.tm_SpawnPoint.Children.Count switch { 1 => 1.1f, 2 => 0.92f, _ => 0.72f });
        return digits;
    }
}
