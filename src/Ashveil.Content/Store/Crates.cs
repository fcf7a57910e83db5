namespace Ashveil.Content;

/// <summary>The boxes in which the store's draws come, each with the sign of what it holds.</summary>
internal static class Crates
{
    private static readonly Paint Timber = 0xB07A42, Steel = 0xAEB9C8, Gold = 0xF4BE32, Dark = 0x1B2130;
    private static readonly Paint[] Paints = [0xB5473C, 0x3C74B5, 0x7A4FB8];

    /// <summary>A wooden box for a tab of the bag.</summary>
    public static Node Supply(int tab) => Preview($"Supply box {tab}", () => new Shape()
        .Box(1, 0.24f, 0.76f, Timber, bevel: 0.025f).At(0, -0.25f).Repeat(3, 0, 0.25f).Shade(0.7f, 1.1f)
        .Box(0.12f, 0.8f, 0.82f, Timber * 0.62f, bevel: 0.02f).At(0.46f, 0).MirrorX()
        .Box(1.04f, 0.08f, 0.82f, Timber * 0.8f, bevel: 0.02f).At(0, 0.4f)
        .Box(0.56f, 0.56f, 0.04f, Paints[tab], bevel: 0.015f).At(0, 0, -0.39f)
        .Add(Sign(tab, 0xF6F2E8)).Scale(0.46f).At(0, 0, -0.42f));

    /// <summary>A steel case for a tab of the bag; a rare one is black and gold.</summary>
    public static Node Case(int tab, bool rare) => Preview($"Case {tab} {rare}", () =>
        Strongbox(rare ? 0x39364F : Paints[tab], rare ? Gold : Steel, Sign(tab, rare ? Gold : 0xF6F2E8)));

    /// <summary>The case that is about to open.</summary>
    public static Node Sealed(bool rare) => Preview($"Sealed case {rare}", () =>
        Strongbox(rare ? 0x39364F : 0x2F8C96, rare ? Gold : Steel, Emblems.Star(rare ? Gold : 0xF6F2E8)));

    private static Node Preview(string name, Func<Shape> shape) =>
        Previews.Of(name, () => shape().Whole().Turn(-6, 10, 0));

    private static Shape Strongbox(Paint body, Paint trim, Shape sign) => new Shape()
        .Box(1, 0.6f, 0.7f, body, bevel: 0.04f).At(0, -0.12f).Shade(0.65f, 1.1f)
        .Box(0.98f, 0.05f, 0.68f, Paint.Lit(0xFFE9A8)).At(0, 0.2f)
        .Box(1.04f, 0.24f, 0.74f, body * 1.15f, bevel: 0.08f).At(0, 0.34f)
        .Box(0.11f, 0.9f, 0.78f, trim, bevel: 0.03f).At(0.37f, 0.03f).MirrorX()
        .Box(0.15f, 0.18f, 0.06f, trim * 0.7f, bevel: 0.02f).At(0.37f, 0.2f, -0.4f).MirrorX()
        .Box(1.06f, 0.09f, 0.76f, trim * 0.6f, bevel: 0.02f).At(0, -0.4f)
        .Rod(0.03f, trim, 5, (-0.16f, 0.45f, 0), (-0.12f, 0.56f, 0), (0.12f, 0.56f, 0), (0.16f, 0.45f, 0))
        .Cylinder(0.26f, 0.05f, Dark, 12).Lay().At(0, -0.09f, -0.36f)
        .Add(sign).Scale(0.4f).Glow(0.4f).At(0, -0.09f, -0.4f);

    private static Shape Sign(int tab, Paint paint) => tab switch
    {
        0 => Emblems.Sight(paint),
        1 => Emblems.Shield(paint),
        _ => Emblems.Lightning(paint),
    };
}
