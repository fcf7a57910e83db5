namespace Ashveil.Content;

/// <summary>
/// A soft shadow on the solid floor below a unit, which dwindles as the unit rises. It is made of plain quads so that
/// a crowd's shadows share one draw call.
/// </summary>
public sealed class ContactShadow : Visual
{
    private const int Sides = 12;
    private const float Lift = 0.006f, Spread = 1.15f, ProbeHeight = 0.15f, Reach = 1.2f;

    private static readonly Colour Shade = Colour.Hex(0x05060F, 0.85f);

    public float Radius { get; set; }

    public override void Draw(IPainter painter)
    {
        var probe = Node.Position + Vector3.UnitY * ProbeHeight;
        if (Rays.Cast(probe, -Vector3.UnitY, Reach, Layers.Mask(Layer.BG)) is not { } floor)
            return;

        var strength = Mix.Progress(Reach, ProbeHeight, floor.Distance);
        var radius = Radius * Spread * Mix.Lerp(0.5f, 1, strength);
        var colour = Shade * Tint.WithAlpha(Tint.A * strength);
        var centre = new QuadCorner(floor.Point + Vector3.UnitY * Lift, default, colour);
        for (var side = 0; side < Sides; side += 2)
            painter.Quad(null, Blend.Alpha, centre, Rim(side), Rim(side + 1), Rim(side + 2));

        QuadCorner Rim(int side)
        {
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            return new QuadCorner(centre.Position + new Vector3(cos, 0, sin) * radius, default, Colour.Clear);
        }
    }
}
