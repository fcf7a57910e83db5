namespace Ashveil.Content;

/// <summary>A soft shadow under a unit's feet.</summary>
public sealed class ContactShadow : Visual
{
    private const float Lift = 0.006f;

    private readonly Mesh mesh = Models.Shared(nameof(ContactShadow), Blob);

    public float Radius { get; set; }

    public override void Draw(IPainter painter)
    {
        var place = Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateTranslation(Node.Position + Vector3.UnitY * Lift);
        painter.Mesh(mesh, Materials.Translucent, place, Tint);
    }

    private static Shape Blob() => new Shape()
        .Halo(1.15f, Colour.Hex(0x05060F, 0.7f))
        .Disc(0.68f, Colour.Hex(0x05060F, 0.22f), 16)
        .Whole().Lay();
}
