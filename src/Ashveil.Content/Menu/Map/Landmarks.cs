/*
 * Models the tall building behind each boss, one method to a district. Three are built over a
 * Block or Body from Buildings, with a narrower tower pushed through the front; the other three
 * are round or open and are moved back as a whole once finished. Details on a front are set a few
 * thousandths or hundredths ahead of the surface they lie on, so moving or deepening a tower means
 * moving its windows, doors and clock as well.
 */
using static Ashveil.Content.Buildings;
using static Ashveil.Content.Palette;

namespace Ashveil.Content;

/// <summary>The tall buildings behind the bosses' nodes, placed like those of <see cref="Buildings"/>.</summary>
internal static class Landmarks
{
    private static readonly Paint Stone = 0x8A8494, Copper = 0x4A8A80, Alarm = Paint.Lit(0xFF5560);

    /// <summary>
    /// The tower is 0.5 deep and centred at 0.15, so its front is at -0.1 and the face and opening
    /// go at -0.104. The ledges lie at 0.92 and 1.48, with the clock between them and the roof on
    /// top of the upper one at 1.53. The cone has four sides and needs the turn of 45 degrees to
    /// line up with the square tower.
    /// </summary>
    public static Shape ClockTower() => Block(1.6f, 2, Stone * 0.85f, 11, firstGlazed: 0)
        .Box(0.56f, 1.5f, 0.5f, Stone).Shade(0.7f).On(0, 0, 0.15f)
        .Box(0.66f, 0.05f, 0.6f, Stone * 1.2f).On(0, 0.92f, 0.15f).Repeat(2, 0, 0.56f)
        .Cone(0.44f, 0.45f, Copper, 4).Turn(0, 45, 0).On(0, 1.53f, 0.15f)
        .Add(Masonry.Opening(0.28f, 0.5f, LampLight)).Shade(1, 0.5f).At(0, 0, -0.104f)
        .Add(ClockFace()).At(0, 1.22f, -0.104f);

    /// <summary>
    /// One leg is drawn and mirrored twice to make four. The lamp rests on the tank's tip: 1.82
    /// less its radius of 0.04 is 1.78, the last point of the profile.
    /// </summary>
    public static Shape WaterTower() => new Shape()
        .Box(0.05f, 1.15f, 0.05f, Steel * 0.7f).Lean(-0.16f).On(0.5f, 0, 0.22f).MirrorX().MirrorZ()
        .Plate(0.025f, 0.5f, Steel * 0.6f).Lean(0.86f).On(-0.46f, 0.05f, -0.22f).MirrorX().Repeat(2, 0, 0.5f)
        .Lathe(0x7A9AA4, 12, (0.1f, 1), (0.52f, 1.16f), (0.52f, 1.56f), (0.05f, 1.78f))
        .Cylinder(0.527f, 0.12f, Blood * 1.6f, 12).At(0, 1.38f)
        .Cylinder(0.6f, 0.025f, Iron, 12).At(0, 1.17f).Cylinder(0.05f, 1, Iron).On(0, 0)
        .Sphere(0.04f, Alarm, 6).At(0, 1.82f).Whole().At(0, 0, 0.4f);

    /// <summary>
    /// The squash to 0.7 turns the base radius of 0.75 into a depth of 0.525, so after the move of
    /// 0.5 the front lies at -0.025. The glowing slots are added afterwards, at -0.04, so that they
    /// are neither squashed nor moved.
    /// </summary>
    public static Shape CoolingTower() => new Shape()
        .Lathe(Concrete * 1.15f, 14, (0.75f, 0), (0.56f, 0.55f), (0.45f, 1.1f), (0.5f, 1.55f)).Shade(0.6f)
        .Cylinder(0.46f, 0.02f, Paint.Lit(0xA8E858), 14).At(0, 1.55f)
        .Cylinder(0.485f, 0.09f, Blood * 1.6f, 14).At(0, 1.3f)
        .Whole().Scale(1, 1, 0.7f).At(0, 0, 0.5f)
        .Plate(0.07f, 0.16f, Paint.Lit(0xA8E858)).On(-0.3f, 0, -0.04f).Repeat(5, 0.15f);

    public static Shape Infirmary() => Block(1.65f, 3, 0x8C9CA8, 12, 0, Paint.Lit(0x9AE6E0))
        .Box(0.6f, 1.7f, 0.5f, 0xA0ACB8).Shade(0.7f).On(0, 0, 0.15f)
        .Plate(0.3f, 0.12f, Paint.Lit(0x6AB8C0)).At(0, 0.52f, -0.104f).Repeat(4, 0, 0.17f)
        .Add(WardProps.Cross(0.42f, Paint.Lit(0x5AA8FF))).At(0, 1.42f, -0.11f)
        .Add(Door(0x3468A8)).Scale(1.8f, 1.2f, 1).At(0, 0, -0.11f);

    /// <summary>
    /// The red bands follow the taper about 0.007 outside the wall. At a height of 0.35 the tower's
    /// radius is 0.2875 and the band's 0.295, so a new taper needs new bands.
    /// </summary>
    public static Shape Lighthouse() => new Shape()
        .Dome(0.7f, Concrete * 0.7f).Scale(1, 0.35f, 0.6f).Rough(0.04f)
        .Lathe(Paper * 1.1f, 10, (0.32f, 0), (0.19f, 1.4f))
        .Lathe(0xA8403C, 10, (0.295f, 0.35f), (0.27f, 0.62f)).Lathe(0xA8403C, 10, (0.245f, 0.88f), (0.22f, 1.15f))
        .Cylinder(0.29f, 0.04f, Iron, 10).On(0, 1.4f).Cylinder(0.15f, 0.22f, Bulb).On(0, 1.44f)
        .Box(0.02f, 0.22f, 0.02f, Iron).On(0.155f, 1.44f).Around(6)
        .Cone(0.24f, 0.2f, 0xA8403C).On(0, 1.66f).Whole().At(0, 0, 0.35f);

    /// <summary>
    /// The roof is extruded along z and turned by 90 degrees to run along the street, 0.04 past
    /// each end wall. Two windows on one side, at 0.42 and 0.65, are mirrored to make four.
    /// </summary>
    public static Shape Church() => Body(1.6f, 0.62f, Stone * 0.8f)
        .Extrude(1.68f, Iron * 1.5f, (-0.4f, 0), (0, 0.36f), (0.4f, 0)).Turn(0, 90, 0).At(0, 0.62f, Depth / 2)
        .Add(Masonry.Opening(0.14f, 0.36f, Paint.Lit(0xC07BFF))).Fade(Alarm).At(0.42f, 0.14f, -0.004f).Repeat(2, 0.23f)
        .MirrorX()
        .Box(0.5f, 1.25f, 0.45f, Stone).Shade(0.7f).On(0, 0, 0.12f)
        .Cone(0.4f, 0.62f, Iron * 1.5f, 4).Turn(0, 45, 0).On(0, 1.25f, 0.12f)
        .Add(WardProps.Cross(0.16f, Steel)).At(0, 1.92f, 0.12f)
        .Add(Masonry.Opening(0.26f, 0.46f, LampLight)).Shade(1, 0.4f).At(0, 0, -0.11f)
        .Disc(0.14f, LampLight, 12, Alarm).At(0, 0.98f, -0.11f);

    /// <summary>
    /// Both hands stand on the centre before they are rolled, so they turn about that point and not
    /// about their own middles. Each layer lies one coat from the last to keep the flat faces
    /// apart.
    /// </summary>
    private static Shape ClockFace() => new Shape()
        .Disc(0.225f, Iron, 16).Disc(0.195f, Bulb, 16, LampLight).At(0, 0, Staging.Coat)
        .Plate(0.022f, 0.165f, Rubber).On(0, 0, 2 * Staging.Coat).Roll(30)
        .Plate(0.03f, 0.11f, Rubber).On(0, 0, 2 * Staging.Coat).Roll(-100);
}
