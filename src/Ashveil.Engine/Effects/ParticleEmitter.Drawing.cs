/*
 * Draws the live particles, which fill the first Count slots of the array, as quads turned to the
 * camera or as meshes. Nothing here changes a particle: its size and colour over life are worked
 * out afresh from its age at every draw. World-space particles hold world positions but sizes in
 * the node's units, so both paths still scale their size by the node.
 */
namespace Ashveil.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>With a <see cref="Material"/>, draws each particle as this mesh, in a draw call of its own.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Used only together with a mesh; alone it is ignored and quads are drawn.
    /// </summary>
    public Material? Material { get; set; }

    public override void Draw(IPainter painter)
    {
        if (Count == 0)
            return;
        if (Mesh != null && Material != null)
        {
            DrawMeshes(painter, Mesh, Material);
            return;
        }
        var (right, up) = (painter.Camera.Node.Right, painter.Camera.Node.Up);
        var toWorld = Style.WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        var (texture, area, scale) = (EffectSheet.Texture, EffectSheet.AreaOf(Style.Look), NodeScale);
        var nearer = (new Vector3(painter.Camera.Oblique, 0) - painter.Camera.Node.Forward) * Style.Nearer * scale;

        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var life = Mix.Clamp01(particle.Age / particle.Lifetime);
            var half = particle.Size * scale * (Style.SizeOverLife?.At(life) ?? 1) / 2;
            // AlongVelocity measures against the camera's axes, so it needs the velocity in world
            // space. A stretched particle ignores its Angle.
            var (axis, halfLength) = Style.Stretch > 0
                ? AlongVelocity(Vector3.TransformNormal(particle.Velocity, toWorld), right, up, half)
                : (new Vector2(MathF.Cos(particle.Angle), MathF.Sin(particle.Angle)), half);

            var centre = Vector3.Transform(particle.Position, toWorld) + nearer;
            var along = (right * axis.X + up * axis.Y) * halfLength;
            // The axis turned a quarter; it must have length 1, or the width would change with it.
            var across = (up * axis.X - right * axis.Y) * half;
            var colour = Style.ColourAt(life) * particle.Colour * Tint;
            painter.Quad(texture, Style.Blend,
                new QuadCorner(centre - along + across, area.Min, colour),
                new QuadCorner(centre + along + across, new Vector2(area.Max.X, area.Min.Y), colour),
                new QuadCorner(centre + along - across, area.Max, colour),
                new QuadCorner(centre - along - across, new Vector2(area.Min.X, area.Max.Y), colour));
        }
    }

    private void DrawMeshes(IPainter painter, Mesh mesh, Material material)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var life = Mix.Clamp01(particle.Age / particle.Lifetime);
            // In local space the node's matrix below brings the scale, so NodeScale here would
            // count it twice.
            var size = particle.Size * (Style.WorldSpace ? NodeScale : 1) * (Style.SizeOverLife?.At(life) ?? 1);
            var place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationZ(particle.Angle);
            place.Translation = particle.Position;
            painter.Mesh(mesh, material, Style.WorldSpace ? place : place * Node.WorldMatrix,
                Style.ColourAt(life) * particle.Colour * Tint);
        }
    }

    private (Vector2 Axis, float HalfLength) AlongVelocity(Vector3 velocity, Vector3 right, Vector3 up, float half)
    {
        var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
        var speed = seen.Length();
        // With half 0.1, speed 3 and Stretch 0.1, the half length is 0.1 + 0.15 = 0.25. A particle
        // with no seen speed lies along the camera's right, which avoids dividing by zero.
        return (speed > 0 ? seen / speed : Vector2.UnitX, half + speed * Style.Stretch / 2);
    }
}
