namespace Ashveil.Content;

/// <summary>A soft shadow under a unit's feet, made of plain quads so that a crowd's shadows share one draw call.</summary>
public sealed class ContactShadow : Visual
{
    private const int Sides = 12;
    private const float Lift = 0.006f, Spread = 1.15f;

    private static readonly Colour Shade = Colour.Hex(0x05060F, 0.85f);

    public float Radius { get; set; }

    public override void Draw(IPainter painter)
    {
        var centre = new QuadCorner(Node.Position + Vector3.UnitY * Lift, default, Shade * Tint);
        for (var side = 0; side < Sides; side += 2)
            painter.Quad(null, Blend.Alpha, centre, Rim(centre, side), Rim(centre, side + 1), Rim(centre, side + 2));
    }

    private QuadCorner Rim(in QuadCorner centre, int side)
    {
        var (sin, cos) = float.SinCosPi(2f * side / Sides);
        return new QuadCorner(centre.Position + new Vector3(cos, 0, sin) * Radius * Spread, default, Colour.Clear);
    }
}
