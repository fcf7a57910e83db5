/*
 * Builds the window's node tree once and keeps the parts that change later in the fields of the
 * other half of the class. AddTo is the way in: it sets up the interface root and the blur, runs
 * BuildOpener and BuildWindow, and only then attaches the component. BuildWindow hands the list,
 * the language card and the pack bar to a builder each. Click handlers only set IsOpen or call
 * Pack; Step turns IsOpen into movement, fading and blur.
 */
namespace Ashveil.Exhibits;

public sealed partial class ShowcaseWindow
{
    private const int InterfaceOrder = 10;
    private const float RowHeight = 104;

    private static readonly Colour Paper = Colour.Hex(0xF2EEE4), Muted = Colour.Hex(0x9AA6BD);
    private static readonly Colour Amber = Colour.Hex(0xFFB92E), Slate = Colour.Hex(0x3C4862);
    private static readonly Colour Ink = Colour.Hex(0x221703), Card = Colour.Hex(0xB4C8F0, 0.08f);

    /// <summary>
    /// A code in brackets colours the text after it. Where the coloured word comes first, as in
    /// Japanese and Korean, [FFFFFF] ends the colour before the rest of the line.
    /// </summary>
    private static readonly (string Tag, string Name, string Line)[] Languages =
    [
        ("en", "English", "Stay in the light until [FFB92E]dawn"),
        ("de", "Deutsch", "Bleib im Licht, bis der [FFB92E]Morgen graut"),
        ("ru", "Русский", "Держись света до [FFB92E]рассвета"),
        ("zh-CN", "简体中文", "留在灯光下，直到[FFB92E]天亮"),
        ("zh-TW", "繁體中文", "留在燈光下，直到[FFB92E]天亮"),
        ("ja", "日本語", "[FFB92E]夜明け[FFFFFF]まで明かりのそばにいて"),
        ("ko", "한국어", "[FFB92E]새벽[FFFFFF]까지 불빛 곁에 머무르세요"),
        ("th", "ไทย", "อยู่ในแสงไฟจนกว่าจะ[FFB92E]รุ่งเช้า"),
    ];

    /// <summary>Adds the window, closed, and the button that opens it over what the camera shows.</summary>
    public static ShowcaseWindow AddTo(Node scene, Camera sceneCamera, bool open = false)
    {
        // Takes the interface layer away from the scene's camera, which would otherwise draw the
        // widgets as well, under the blur that is added to it below.
        sceneCamera.LayerMask &= ~Layers.Mask(Layers.Interface);
        var root = InterfaceRoot.AddTo(scene, "Interface", InterfaceOrder).Node;
        // With open set, shown still starts at 0, so the window slides in rather than standing
        // there at once.
        var showcase = new ShowcaseWindow { IsOpen = open, blur = sceneCamera.Node.Add(new Blur { Size = 0 }) };
        showcase.BuildOpener(root);
        showcase.BuildWindow(root);
        // Attached last, because Pack and Step use the fields that the two builders fill. It sits
        // on the root and not under the veil, so Step goes on running while the veil is inactive
        // and can open it again.
        return root.Add(showcase);
    }

    private static Sprite AddSprite(Node parent, string name, Vector2 at, Vector2 size, Colour tint) =>
        parent.AddChild(name, new Vector3(at, 0)).Add(new Sprite { SpriteName = name, Size = size, Tint = tint });

    private static Label AddLabel(Node parent, string text, Vector2 left, Vector2 size, float fontSize, Colour tint) =>
        parent.AddChild("Label", new Vector3(left, 0))
            .Add(new Label { Text = text, Size = size, FontSize = fontSize, Tint = tint, Pivot = Pivots.Left });

    private static Button AddButton(Node parent, string name, Vector2 at, Vector2 size, Colour tint, Action click)
    {
        var face = AddSprite(parent, "button", at, size, tint).Node;
        // AddSprite has named the node after its picture, "button". Renaming it gives each button
        // a node name of its own without changing the sprite.
        face.Name = name;
        return face.Add(new Button { Clicked = _ => click() });
    }

    /// <summary>
    /// The caption takes its size from the button's bounds, less 24 across and 8 down: bounds of
    /// 104 by 52 leave 80 by 44. The button must therefore have its final size before this is
    /// called.
    /// </summary>
    private static Label AddCaption(Button button, string text, Colour tint) =>
        button.Node.AddChild("Caption", new Vector3(0, 2, 0)).Add(new Label
        {
            Text = text,
            Size = button.Bounds.Size - new Vector2(24, 8),
            FontSize = 22,
            Weight = FontWeight.Bold,
            Tint = tint,
        });

    private void BuildOpener(Node root)
    {
        var button = AddButton(root, "OpenWindow", new(512, -304), new(208, 64), Amber, () => IsOpen = true);
        AddSprite(button.Node, "satchel", new(-64, 3), new(32), Ink);
        // Moves the caption right, away from the icon, which covers -80 to -48 across the button.
        AddCaption(button, "Supplies", Ink).Node.LocalPosition += new Vector3(20, 0, 0);
        opener = button.Node;
    }

    private void BuildWindow(Node root)
    {
        veil = root.AddChild("Supplies").Add(new Panel { Depth = 1 });
        // Hidden until Step finds shown above 0, so that a closed window does not appear before
        // the first step.
        veil.Node.Active = false;
        var backdrop = veil.Node.AddChild("Backdrop");
        backdrop.Add(new Sprite { Size = InterfaceRoot.Size, Tint = Colour.Hex(0x05070D, 0.3f) });
        // Covers the whole interface and has no action, so a press beside the window does not
        // close it; only the close button and Escape do.
        backdrop.Add<HitArea>();

        window = AddSprite(veil.Node, "panel", default, new(1056, 592), Colour.White).Node;
        AddSprite(window, "satchel", new(-476, 248), new(40), Amber);
        AddLabel(window, "Supplies", new(-444, 246), new(400, 56), 34, Paper).Weight = FontWeight.Bold;
        var close = AddButton(window, "CloseWindow", new(468, 244), new(56), Slate, () => IsOpen = false);
        AddSprite(close.Node, "close", new(0, 2), new(24), Paper);

        BuildList(window.AddChild("List", new Vector3(-248, 0, 0)));
        BuildLanguages(AddSprite(window, "rounded", new(260, 0), new(472, 400), Card).Node);
        BuildPack(window.AddChild("Pack", new Vector3(0, -244, 0)));
    }

    private void BuildList(Node list)
    {
        var content = ScrollView.AddTo(list, new Vector2(496, 400)).Content;
        foreach (var (place, supply) in ShowcaseSupplies.All().Index())
        {
            // Rows are 112 apart, centre to centre. The first centre, 148, puts the row's top edge
            // at 148 + 52 = 200, the top of the 400 high view. The fifth lies at 148 - 448 = -300,
            // below the view's lower edge at -200, which is why the list scrolls.
            var y = 148 - place * (RowHeight + 8);
            var row = AddSprite(content, "rounded", new(0, y), new(496, RowHeight), Card).Node;
            AddSprite(row, "halo", new(-196, 0), new(88), supply.Grade.WithAlpha(0.55f));
            AddSprite(row, "rounded_line", new(-196, 0), new(88), supply.Grade);
            // Start angles of 30, 80, 130, 180 and 230 degrees keep the models from turning in
            // step.
            AddTurningModel(row.AddChild("Preview", new Vector3(-196, 0, 0)), supply.Mesh, 30 + 50 * place);
            AddLabel(row, supply.Name, new(-136, 24), new(248, 32), 22, Paper).Weight = FontWeight.Bold;
            AddLabel(row, supply.Description, new(-136, -16), new(248, 48), 16, Muted).Alignment = Pivots.TopLeft;

            // Packed is read at the click, not when the row is built. The pack counts pieces only,
            // so it does not matter which supply was taken.
            var take = AddButton(row, $"Take@{place}", new(180, 0), new(104, 52), Amber, () => Pack(Packed + 1));
            AddCaption(take, "Take", Ink);
            takeButtons.Add(take);
        }
    }

    /// <summary>
    /// The holder carries scale and tilt while its child carries the spin. The tween writes the
    /// child's whole rotation, so a tilt set there would be lost. A scale of 60 makes a mesh of
    /// about one unit fit the row's frame of 88, and a turn of exactly 360 degrees lets the loop
    /// restart without a jump.
    /// </summary>
    private static void AddTurningModel(Node holder, Mesh mesh, float angle)
    {
        holder.LocalScale = new Vector3(60);
        holder.LocalEuler = new Vector3(-18, 0, 0);
        var model = holder.AddChild("Model");

        // Above every widget of the list, so that those stay one batch.
        model.Add(new MeshView { Mesh = mesh, Material = Materials.Figure, Depth = 1 });
        model.Add(new RotationTween
        {
            From = new Vector3(0, angle, 0),
            To = new Vector3(0, angle + 360, 0),
            Duration = 6,
            Style = TweenStyle.Loop,
        });
    }

    private static void BuildLanguages(Node card)
    {
        foreach (var (place, (tag, name, line)) in Languages.Index())
        {
            // Eight lines, 48 apart, run from 168 down to -168 and so lie centred on the card.
            // Another language would need a smaller step or a taller card.
            var y = 168 - place * 48;
            AddLabel(card, name, new(-216, y), new(88, 40), 16, Muted).Language = tag;
            AddLabel(card, line, new(-120, y), new(340, 32), 20, Paper).Language = tag;
        }
    }

    /// <summary>
    /// The trough is 416 by 32 and the bar 408 by 24 on the same centre, which leaves an even rim
    /// of 4. The bar, the count and the button get their first values from Pack(0) when the
    /// component is enabled.
    /// </summary>
    private void BuildPack(Node pack)
    {
        AddLabel(pack, "Pack", new(-496, 0), new(80, 32), 22, Muted).Weight = FontWeight.Bold;
        AddSprite(pack, "rounded", new(-208, 0), new(416, 32), Colour.Black.WithAlpha(0.5f));
        packBar = AddSprite(pack, "rounded", new(-208, 0), new(408, 24), Colour.Hex(0x5FB86A));
        packBar.Fill = FillKind.Horizontal;
        packCount = pack.AddChild("Count", new Vector3(-208, 0, 0))
            .Add(new Label { FontSize = 20, Weight = FontWeight.Bold, Outline = 2, Tint = Paper });
        packCount.Node.Add(new ScaleTween { From = new Vector3(1.5f), Duration = 0.25f, Curve = Curve.EaseOut });

        emptyButton = AddButton(pack, "EmptyPack", new(392, 0), new(208, 56), Slate, () => Pack(0));
        AddCaption(emptyButton, "Empty pack", Paper);
    }
}
