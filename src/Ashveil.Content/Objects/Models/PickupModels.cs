using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>What the player picks up or puts down. Each is centred, unless it stands on the floor.</summary>
public static class PickupModels
{
    public static readonly Paint Gold = 0xFFCF3A, Healing = 0xFF5468, Ammunition = 0x6FE0FF;

    private static readonly Paint Olive = 0x6B7A45;

    public static Shape Coin() => GoodsModels.Coin().Whole().Scale(0.18f).Glow(0.6f);

    public static Shape HealingCoin() => Emblems.Heart(Healing).Whole().Scale(0.19f).Glow(0.6f);

    /// <summary>A star whose ten facets meet at a point on either side, light and dark by turns.</summary>
    /// <summary>How far a star's body reaches from its middle, short of the tips of its rays.</summary>
    public const float StarBody = 0.12f;

    public static Shape FacetedStar(Paint paint)
    {
        const float Reach = 0.19f, Waist = 0.09f, Depth = 0.07f;
        var (sin, cos) = MathF.SinCos(MathF.Tau / 10);
        var ray = new Shape()
            .Polygon(paint, (0, 0), (0, Reach), (-sin * Waist, cos * Waist))
            .Polygon(paint * 0.78f, (0, 0), (0, Reach), (sin * Waist, cos * Waist))
            .Whole().Warp(point => point == Vector3.Zero ? point with { Z = -Depth } : point).MirrorZ();

        var star = new Shape();
        for (var i = 0; i < 5; i++)
            star.Add(ray).Roll(72 * i);
        return star;
    }

    /// <summary>A strapped case whose edges shine in the colour of its grade.</summary>
    public static Shape ItemCube(Paint grade) => new Shape()
        .Box(0.17f, 0.17f, 0.17f, Iron.Toward(grade, 0.35f), bevel: 0.015f)
        .Box(0.03f, 0.19f, 0.03f, grade).Glow(0.9f).At(0.08f, 0, 0.08f).Around(4)
        .Box(0.16f, 0.03f, 0.03f, grade).Glow(0.9f).At(0, -0.08f, 0.08f).Repeat(2, 0, 0.16f).Around(4)
        .Disc(0.042f, Paint.Lit(0xFFFFFF), 4).At(0, 0, -0.087f).Around(4);

    public static Shape BulletCube() => new Shape()
        .Box(0.19f, 0.11f, 0.1f, Olive, bevel: 0.01f).Glow(0.4f)
        .Box(0.194f, 0.025f, 0.104f, Ammunition).Glow()
        .Add(Emblems.Bullet(0xE08A4A)).Scale(0.16f).Glow(0.5f).At(-0.055f, 0.08f).Repeat(3, 0.055f);

    public static Shape Mine() => GoodsModels.Mine().Whole().Turn(28, 0, 0).Scale(0.26f).On(0, 0);

    public static Shape Grenade() => new Shape()
        .Sphere(0.05f, Olive).Scale(1, 1.25f, 1)
        .Cylinder(0.052f, 0.008f, Olive * 0.55f).At(0, -0.02f).Repeat(2, 0, 0.04f)
        .Cylinder(0.02f, 0.035f, Steel, 6).On(0, 0.055f)
        .Rod(0.007f, Steel, 4, (0, 0.09f, 0), (0.045f, 0.07f, 0), (0.064f, 0, 0));

    public static Shape Key(Paint paint) => GoodsModels.Key().Whole().Scale(0.3f).Repaint((_, _) => paint).Glow(0.7f);

    /// <summary>Poles and rungs lashed together in a hurry.</summary>
    public static Shape MakeshiftLadder(float height)
    {
        var (ladder, scatter) = (new Shape(), new Scatter(3));
        for (var y = 0.14f; y < height; y += 0.17f)
        {
            ladder.Box(0.36f, 0.032f, 0.025f, scatter.Vary(Climbable)).Roll(scatter.Spread(6)).At(0, y, -0.02f)
                .Box(0.05f, 0.045f, 0.05f, Paper).At(0.125f, y, -0.012f).MirrorX();
        }

        return ladder.Cylinder(0.021f, height, Climbable * 0.85f, 6).On(0.125f, 0).MirrorX()
            .Rod(0.016f, Timber, 4, (0.28f, 0, 0.05f), (0.13f, 0.45f, 0.02f)).MirrorX();
    }
}
