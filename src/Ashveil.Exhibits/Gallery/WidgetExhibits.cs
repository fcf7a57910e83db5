/*
 * Draws sprites, labels and a sign in perspective together in one scene. Specimens lays the flat
 * widgets out on an interface root, in interface units, and AddSign adds a second camera with a
 * lower order, so that the sign and its night background lie behind them. AddSprites and
 * AddBoxedTexts fill row nodes that Specimens has placed, and their spacing is matched to those
 * starting points.
 */
namespace Ashveil.Exhibits;

/// <summary>Specimens of the engine's sprites and labels, for seeing at a glance that they still draw well.</summary>
internal static class WidgetExhibits
{
    /// <summary>
    /// Hex digits in brackets colour the text that follows, so FFFFFF is needed to end the amber,
    /// which is the same value as Amber below.
    /// </summary>
    private const string Story = "The rain has not let up for [FFB92E]nine days[FFFFFF], and the streets are theirs.";

    private static readonly Colour Night = Colour.Hex(0x26324A), Amber = Colour.Hex(0xFFB92E);

    public static IEnumerable<Exhibit> All() => [new("widgets/specimens", Specimens)];

    private static void Specimens(Node scene)
    {
        var (root, camera) = InterfaceRoot.AddTo(scene, "Interface", order: 0);
        AddSign(scene, camera.Order - 1);
        AddSprites(root.AddChild("Sprites", new Vector3(-540, 260, 0)));
        AddBoxedTexts(root.AddChild("Boxes", new Vector3(-496, 80, 0)));
        // Lines start at y = -60 and go down by 40 to -180, which leaves room for the largest
        // size, 32.
        foreach (var (row, size) in new[] { 12, 16, 22, 32 }.Index())
        {
            root.AddChild("Line", new Vector3(-600, -60 - 40 * row, 0))
                .Add(new Label { Text = Story, FontSize = size, Pivot = Pivots.Left });
        }

        var number = root.AddChild("Number", new Vector3(0, -280, 0));
        // The tilt of 8 degrees shows how a large outlined and shadowed label draws when it isn't
        // level with the screen.
        number.LocalEuler = new Vector3(0, 0, 8);
        number.Add(new Label
        {
            Text = "12,480!",
            FontSize = 64,
            Weight = FontWeight.Bold,
            Tint = Amber,
            Outline = 4,
            Shadow = new Vector2(0, -5),
        });
    }

    /// <summary>Widgets in a scene, seen in perspective.</summary>
    private static void AddSign(Node scene, int order)
    {
        scene.AddChild("Camera", new Vector3(0, 0, -10)).Add(new Camera
        {
            Order = order,
            FieldOfView = 40,
            Background = Night,
            LayerMask = Layers.Mask(Layers.Default),
        });
        // A scale of 0.01 brings the widget's 240 by 96 down to 2.4 by 0.96 world units. The
        // sprite and the label share this node, so they turn and shrink together.
        var sign = scene.AddChild("Sign", new Vector3(4, -2.5f, 0));
        (sign.LocalScale, sign.LocalEuler) = (new Vector3(0.01f), new Vector3(0, -15, 0));
        sign.Add(new Sprite { SpriteName = "button", Size = new Vector2(240, 96), Tint = Colour.Hex(0x3F9A5C) });
        sign.Add(new Label { Text = "EXIT", FontSize = 56, Weight = FontWeight.Bold, Outline = 3 });
    }

    private static void AddSprites(Node row)
    {
        Sprite[] sprites =
        [
            new() { SpriteName = "button" },
            new() { SpriteName = "button", MirrorY = true },
            new() { SpriteName = "rounded_line" },
            new() { SpriteName = "satchel", Fill = FillKind.Horizontal },
            new() { SpriteName = "satchel", Fill = FillKind.Vertical },
            new() { SpriteName = "disc", Fill = FillKind.Radial },
            new() { SpriteName = "rounded", Fill = FillKind.Horizontal, FillReversed = true },
            new() { SpriteName = "halo", Blend = Blend.Additive },
            new(),
        ];
        // Size, tint and fill amount are set here for all nine, so the list above states only what
        // sets each apart. Sprites 112 wide stand 135 apart, and the row runs from -540 to 540
        // about the root's centre.
        foreach (var (place, sprite) in sprites.Index())
        {
            (sprite.Size, sprite.Tint, sprite.FillAmount) = (new Vector2(112), Amber, 0.7f);
            row.AddChild("Sprite", new Vector3(135 * place, 0, 0)).Add(sprite);
        }
    }

    /// <summary>
    /// The texts cover different ways of wrapping: an ordinary sentence, one doubled in length, a
    /// single long word with no space to break at, and Japanese and Thai, which don't put spaces
    /// between words.
    /// </summary>
    private static void AddBoxedTexts(Node row)
    {
        (string Text, Vector2 Alignment)[] boxes =
        [
            (Story, Pivots.TopLeft),
            ($"{Story} {Story}", Pivots.Centre),
            ("Geschwindigkeitsbonus", Pivots.BottomRight),
            ("雨は九日間やまず、通りはすべて「彼ら」のものになった。", Pivots.Left),
            ("ฝนตกไม่หยุดมาเก้าวันแล้ว และถนนทุกสายก็เป็นของพวกมัน", Pivots.Left),
        ];
        // Five boxes 248 apart run from -496 to 496, with gaps of 16. The label is 32 smaller than
        // its panel both ways, which leaves a margin of 16 on every side.
        foreach (var (place, (text, alignment)) in boxes.Index())
        {
            var box = row.AddChild("Box", new Vector3(248 * place, 0, 0));
            box.Add(new Sprite { SpriteName = "panel", Size = new Vector2(232, 160) });
            box.Add(new Label { Text = text, Size = new Vector2(200, 128), Alignment = alignment });
        }
    }
}
