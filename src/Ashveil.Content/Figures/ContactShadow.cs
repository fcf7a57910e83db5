namespace Ashveil.Content;

/// <summary>A soft shadow on the solid floor below a unit, which dwindles as the unit rises.</summary>
public sealed class ContactShadow : Visual
{
    private const float Lift = 0.006f, ProbeHeight = 0.15f, Reach = 1.2f;

    private readonly Mesh mesh = Models.Shared(nameof(ContactShadow), Blob);

    public float Radius { get; set; }

    public override void Draw(IPainter painter)
    {
        var probe = Node.Position + Vector3.UnitY * ProbeHeight;
        if (Rays.Cast(probe, -Vector3.UnitY, Reach, Layers.Mask(Layer.BG)) is not { } floor)
            return;
        var strength = Mix.Progress(Reach, ProbeHeight, floor.Distance);
        var place = Matrix4x4.CreateScale(Radius * Mix.Lerp(0.5f, 1, strength))
            * Matrix4x4.CreateTranslation(floor.Point + Vector3.UnitY * Lift);
        painter.Mesh(mesh, Materials.Translucent, place, Tint.WithAlpha(Tint.A * strength));
    }

    private static Shape Blob() => new Shape()
        .Halo(1.15f, Colour.Hex(0x05060F, 0.7f))
        .Disc(0.68f, Colour.Hex(0x05060F, 0.22f), 16)
        .Whole().Lay();
}
