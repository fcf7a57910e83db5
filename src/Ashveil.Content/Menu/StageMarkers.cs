/*
 * Builds the markers of the stage map out of shapes and fills the fields of each one's
 * Menu_MeshStageNum. The constructor prepares the signs, ten digits and two marks, once; Add then
 * builds one marker per call, and the markers share those signs and the same four materials.
 * Pieces that vary by mode lie in arrays indexed by mode: 0 normal, 1 hell, 2 impossible.
 */
namespace Ashveil.Content;

/// <summary>Builds the nodes of the stage map: a numbered shield on a pedestal, under its stars.</summary>
internal sealed class StageMarkers
{
    /// <summary>
    /// A digit is 0.132 wide, two columns of 0.045 plus a dot's radius of 0.021 at either side,
    /// which leaves 0.018 between neighbours.
    /// </summary>
    private const float DigitWidth = 0.15f;

    private static readonly Paint[] ModePaints = [0x5C86C9, 0xD0452F, 0x9257E0];
    private static readonly Paint Gold = 0xFFC93A, Rare = 0xC07BFF, Mission = 0x58D6FF, Hollow = 0x2A3145;

    /// <summary>The strokes of each digit, on a grid two wide and four high.</summary>
    private static readonly string[] DigitStrokes =
    [
        "10 01 03 14 23 21 10", "03 14 10", "03 14 23 22 00 20", "04 24 12 22 21 10 01", "20 24 01 31",
        "24 04 02 12 21 10 00", "24 14 03 01 10 21 22 02", "04 24 10", "12 03 14 23 12 01 10 21 12", "00 10 21 23 14 03 02 22",
    ];

    private readonly Material plain = Materials.Unlit;
    private readonly Material amber = Tinted(UiColours.Amber), slate = Tinted(Colour.Hex(0x1B2236)), ink = Tinted(UiColours.Ink);
    private readonly Node[] signs;

    /// <summary>
    /// The order is the index: signs 0 to 9 are the digits themselves, 10 is the cutscene mark and
    /// 11 the random one.
    /// </summary>
    public StageMarkers() => signs =
    [
        .. DigitStrokes.Select((strokes, digit) => new Node($"{digit}").Show($"Digit {digit}", () => Digit(strokes), plain)),
        new Node("Cutscene").Show("Cutscene mark", () => new Shape().Polygon(0xFFFFFF, (-0.08f, -0.11f), (0.12f, 0), (-0.08f, 0.11f)), plain),
        new Node("Random").Show("Random mark", () => Emblems.Lightning(0xFFFFFF).Whole().Scale(0.25f), plain),
    ];

    public Menu_MeshStageNum Add(Node map, int index)
    {
        var node = map.AddChild(new Node("") { Tag = Tags.StageNode, LocalPosition = TownMap.PlaceOf(index) });
        node.Add(new BoxCollider { Size = new Vector3(0.75f, 0.8f, 0.3f) });
        var marker = node.Add(new Menu_MeshStageNum { Num = index, Mtl_Bg = amber, Mtl_Bg_None = slate });
        // Needs Num, set just above, and must come before the name and the number, which are taken
        // from the marker.
        marker.ReadTable();
        node.Name = marker.EDIT_GetNumtoName(true);

        marker.go_Mesh = ByMode(mode => node.AddChild("Pedestal").Show($"Pedestal {mode}", () => Pedestal(mode), Materials.Figure));
        marker.go_MeshBoss = ByMode(_ => node.AddChild("Boss", new(0.3f, -0.17f, -0.25f)).Show("Boss mark", BossMark, Materials.Figure));
        // The pedestal's head reaches 0.06 to the front, so the plate at -0.07 clears it and the
        // number at -0.09 clears the plate; smaller z is nearer the camera.
        marker.renderer_Bg =
            [node.AddChild("Plate").Show("Node plate", () => new Shape().Disc(0.25f, 0xFFFFFF, 20).At(0, 0, -0.07f), slate).Get<MeshView>()!];
        marker.go_fx_Select = node.AddChild(EffectLibrary.Build("fx_MapSelect"));
        AddNumber(marker);

        marker.go_StageMode_StarRoot = ByMode(_ => node.AddChild("Stars").Show("Star slots", StarSlots, Materials.Figure));
        marker.go_StageMode_StarMissionRoot = ByMode(_ => node.AddChild("Mission stars").Show("Mission slots", MissionSlots, Materials.Figure));
        (marker.go_Star, marker.go_Star_Hell, marker.go_Star_Impossible) = (Stars(0), Stars(1), Stars(2));
        (marker.go_Star_Mission, marker.go_Star_Mission_Hell, marker.go_Star_Mission_Impossible) =
            (MissionStars(0), MissionStars(1), MissionStars(2));
        return marker;

        Node[] Stars(int mode) => Row(marker.go_StageMode_StarRoot[mode], $"Node star {mode}", slot => Star(slot, StarPaint(mode, slot)));

        Node[] MissionStars(int mode) => Row(marker.go_StageMode_StarMissionRoot[mode], "Mission star", slot => MissionStar(slot, Mission));
    }

    /// <summary>
    /// Works on a duplicate, so that the tint does not reach the shared Materials.Unlit, which
    /// plain uses as it is.
    /// </summary>
    private static Material Tinted(Colour colour)
    {
        var material = Materials.Unlit.Duplicate();
        material.Values.Set("_Color", colour);
        return material;
    }

    private static Node[] ByMode(Func<int, Node> build) => [.. Enumerable.Range(0, Menu_MeshStageNum.ModeCount).Select(build)];

    /// <summary>
    /// Each star stands 0.03 in front of its empty slot, which has the same shape and place, so
    /// that it covers the slot.
    /// </summary>
    private static Node[] Row(Node root, string key, Func<int, Shape> star) =>
    [
        .. Enumerable.Range(0, Info.StageStarCount).Select(slot =>
            root.AddChild("Star", new(0, 0, -0.03f)).Show($"{key} {slot}", () => star(slot), Materials.Figure)),
    ];

    /// <summary>In hell the two kinds of star change places.</summary>
    private static Paint StarPaint(int mode, int slot) =>
        (mode == 2 ? 0xFF4A4A : slot == Info.StageStarCount - 1 == (mode == 0) ? Rare : Gold) with { Glow = 0.7f };

    /// <summary>
    /// The roll comes after the shift and so swings the star about the marker's centre, 0.47 out.
    /// Slots 0 to 3 stand at 42, 14, -14 and -42 degrees from the top, an arc that is even only for
    /// four stars.
    /// </summary>
    private static Shape Star(int slot, Paint paint) => Emblems.Star(paint).Whole().Scale(0.21f).At(0, 0.47f, -0.05f).Roll(42 - 28 * slot);

    private static Shape MissionStar(int slot, Paint paint) =>
        Emblems.Star(paint with { Glow = 0.6f }).Whole().Scale(0.13f).At(0.14f * slot - 0.21f, -0.52f, -0.3f);

    private static Shape StarSlots() => Enumerable.Range(0, Info.StageStarCount).Aggregate(new Shape(), (all, slot) => all.Add(Star(slot, Hollow)));

    private static Shape MissionSlots() =>
        Enumerable.Range(0, Info.StageStarCount).Aggregate(new Shape(), (all, slot) => all.Add(MissionStar(slot, Hollow)));

    private static Shape Pedestal(int mode) => new Shape()
        .Lathe(ModePaints[mode], 10, (0.3f, -0.06f), (0.34f, 0), (0.3f, 0.06f), (0, 0.06f)).Turn(-90, 0, 0).Glow(0.45f)
        .Cylinder(0.04f, 0.14f, 0x59637A).At(0, -0.34f)
        .Lathe(ModePaints[mode] * 0.7f, 10, (0.3f, 0), (0.26f, 0.06f), (0, 0.06f)).Glow(0.3f).At(0, -0.45f);

    private static Shape BossMark() => new Shape()
        .Add(Emblems.Star(Paint.Lit(0xE23B45), 9, 0.4f)).Scale(0.4f)
        .Add(Emblems.Skull(Paint.Lit(0xF1EDE2))).Scale(0.25f).At(0, 0, -0.06f);

    private static Shape Digit(string strokes)
    {
        // Each point is a column from 0 to 2 and a row from 0 to 4, moved so that the middle, 12,
        // falls on the origin. The 7, "04 24 10", gives (-0.045, 0.096), (0.045, 0.096) and (0,
        // -0.096).
        var points = strokes.Split(' ').Select(point => new Vector2(point[0] - '1', point[1] - '2') * new Vector2(0.045f, 0.048f)).ToArray();
        var digit = new Shape();
        // The dots have half the width of the strokes as their radius, so they round the ends and
        // fill the corners.
        foreach (var point in points)
            digit.Disc(0.021f, 0xFFFFFF, 8).At(point.X, point.Y);
        foreach (var (from, to) in points.Zip(points[1..]))
        {
            var (way, middle) = (to - from, (from + to) / 2);
            digit.Plate(way.Length(), 0.042f, 0xFFFFFF).Roll(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).At(middle.X, middle.Y);
        }

        return digit;
    }

    private static Shape Padlock() => new Shape()
        .Add(Emblems.Ring(0x6E7890, 0.06f, 0.017f)).At(0, 0.05f)
        .Box(0.19f, 0.15f, 0.06f, 0x8791A8, bevel: 0.02f).At(0, -0.04f)
        .Plate(0.025f, 0.06f, Hollow).At(0, -0.04f, -0.035f);

    private void AddNumber(Menu_MeshStageNum marker)
    {
        var place = marker.Node.AddChild("Number", new(0, 0, -0.09f));
        marker.sc_MeshNum = place.Add(new Qn_MeshNum
        {
            go_Pf_MeshNum = signs,
            CharDist = [.. DigitStrokes.Select(_ => DigitWidth)],
            tm_SpawnPoint = place.AddChild("Digits"),
            go_Lock = place.AddChild("Lock").Show("Padlock", Padlock, plain),
            Mtl_Select = ink,
            Mtl_None = plain,
            Mtl_Lock = slate,
        });
        // Comes after the signs, widths and materials are in place, so that the number can be made
        // from them.
        marker.sc_MeshNum.OnShowNum(marker.EDITOR_GetStageNum(), marker.Type);
    }
}
