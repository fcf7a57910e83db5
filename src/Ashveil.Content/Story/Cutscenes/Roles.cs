namespace Ashveil.Content;

/// <summary>What an actor is made of. A prop has no model and no clips.</summary>
/// <param name="Model">The node that its clips move.</param>
/// <param name="Clips">What it can play.</param>
/// <param name="Name">Who its subtitles name.</param>
/// <param name="Gait">The clip in which it goes, unless an act names another.</param>
internal sealed record Role(
    Node? Model = null, ClipSet? Clips = null, TalkText Name = TalkText.Rook, string Gait = "run01");

/// <summary>The figures and the props that a cutscene can cast.</summary>
internal static class Roles
{
    /// <param name="unit">Gets the figure or the prop.</param>
    /// <param name="kind">Its name.</param>
    /// <param name="variety">Picks a zombie's look.</param>
    public static Role Fill(Node unit, Yaml kind, int variety) => kind.Text switch
    {
        "rook" => Human(Cast.Rook(unit), TalkText.Rook),
        "rook-with-hammer" => Human(Cast.Rook(unit, Hammers.Sledge()), TalkText.Rook),
        "rook-with-gun" => Human(Cast.Rook(unit, Guns.Smg()), TalkText.Rook),
        "companion" => Human(HumanFigures.Companion(unit), TalkText.Companion),
        "doctor" => Human(HumanFigures.Escort(unit), TalkText.Doctor),
        "raider" => Human(HumanFigures.Gunman(unit), TalkText.Raider),
        "zombie" => new Role(Cast.Walker(unit, variety), ClipLibrary.Load(Cast.Shambling), Gait: "shamble"),
        "helicopter" => Prop(unit, ShowProps.Helicopter(Vector3.Zero)),
        "teddy" => Prop(unit, Model(kind, () => HomeProps.Teddy().Whole().Scale(1.6f))),
        "street-lamp" => Prop(unit, Model(kind, LampProps.Street)),
        "radio" => Prop(unit, Model(kind, Radio)),
        "ladder" => Prop(unit, Model(kind, () => Fittings.Ladder(Staging.Storey))),
        "switchboard" => Prop(unit, Model(kind, () => WorksProps.Console(0x4A78B8, seed: 3))),
        "lantern" => Prop(unit, Glare(kind, 0.7f, 0xFFD27A)),
        "floodlight" => Prop(unit, Glare(kind, 4.5f, 0xFFC880)),
        "fog" => Prop(unit, Fog()),
        _ => throw kind.Problem($"there is no figure or prop \"{kind.Text}\""),
    };

    private static Role Human(Node model, TalkText name) => new(model, ClipLibrary.Load(Cast.Acting), name);

    private static Role Prop(Node unit, Node prop)
    {
        unit.AddChild(prop);
        return new Role();
    }

    private static Node Model(Yaml kind, Func<Shape> shape) =>
        new Node(kind.Text).Show($"Cutscene/{kind.Text}", shape, Materials.Figure);

    private static Node Glare(Yaml kind, float radius, int colour) => new Node(kind.Text).Show(
        $"Cutscene/{kind.Text}", () => LampProps.Glare(radius, Paint.Lit(colour)), Materials.Glow);

    private static Shape Radio() => Clutter.Crate(0.26f)
        .Box(0.2f, 0.12f, 0.09f, 0x5A6A4A, bevel: 0.012f).On(0, 0.26f)
        .Plate(0.08f, 0.035f, Paint.Lit(0x7CFF9A)).At(0.04f, 0.34f, -0.047f)
        .Cylinder(0.03f, 0.01f, Palette.Iron).Lay().At(-0.05f, 0.32f, -0.047f)
        .Rod(0.004f, Palette.Steel, 4, (0.07f, 0.38f, 0), (0.14f, 0.68f, 0));

    /// <summary>A bank about a screen wide, which lies on the floor and goes where its node goes.</summary>
    private static Node Fog() => new Node(nameof(Fog)).Add(new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Loops = true,
            Prewarm = true,
            Rate = 9,
            Shape = EmitterShape.Box,
            Box = new Vector3(4.5f, 0.3f, 0.5f),
            Direction = new Vector3(1, 0.15f, 0),
            Speed = (0.05f, 0.2f),
            Lifetime = (3, 5),
            Look = ParticleLook.Smoke,
            Size = (0.8f, 1.4f),
            Angle = (0, 360),
            ColourOverLife = [Colour.Hex(0x7FE0A8, 0), Colour.Hex(0x7FE0A8, 0.22f), Colour.Hex(0x7FE0A8, 0)],
        },
    }).Node;
}
