namespace Ashveil.Content;

/// <summary>
/// Lays strips of splashes on whatever lies open to the sky around its node, as that node travels, and lets the thin
/// veil of rain in front of the stage fall only as far as the first roof, floor or catwalk below the sky, so that no
/// rain is drawn over a room that has a ceiling.
/// </summary>
public sealed class RainOnFloors : Component
{
    public const int StripCount = 16;
    public const float StripWidth = 0.5f;
    public const int VeilCount = 12;
    public const float VeilWidth = 1;

    /// <summary>Over the top of the tallest stage.</summary>
    private const float SkyHeight = 40;

    public Node[] Strips = [];

    /// <summary>The veil's columns, each an emitter of drops at the height where the rain comes into the picture.</summary>
    public ParticleEmitter[] Veils = [];

    /// <summary>How high over the node the veil's drops start, and how far they fall at most.</summary>
    public float VeilTop, VeilFall;

    /// <summary>The z of the veil, before the floors' cut edge.</summary>
    public float VeilDepth;

    public float FallSpeed;

    // After the camera rig has moved, since the strips are its children and must stay put in the world.
    protected override void AfterStep()
    {
        var first = (int)MathF.Floor(Node.Position.X / StripWidth) - Strips.Length / 2;
        for (var cell = first; cell < first + Strips.Length; cell++)
        {
            var strip = Strips[Wrapped(cell, Strips.Length)];
            var surface = SurfaceUnder((cell + 0.5f) * StripWidth);
            strip.Active = surface != null;
            if (surface is { } hit)
                strip.Position = hit with { Z = Staging.FloorMiddle };
        }

        first = (int)MathF.Floor(Node.Position.X / VeilWidth) - Veils.Length / 2;
        for (var cell = first; cell < first + Veils.Length; cell++)
            Fall(Veils[Wrapped(cell, Veils.Length)], (cell + 0.5f) * VeilWidth);
    }

    /// <summary>
    /// A column of the veil, seen in front of the stage, ends where it meets the cut edge of the surface below the sky.
    /// </summary>
    private void Fall(ParticleEmitter veil, float x)
    {
        var top = Node.Position.Y + VeilTop;
        var reach = VeilFall;
        if (SurfaceUnder(x) is { } hit)
            reach = MathF.Min(reach, top - hit.Y - Staging.Oblique.Y * Staging.Front);
        veil.Node.Active = reach > 0;
        if (reach <= 0)
            return;
        veil.Node.Position = new Vector3(new Vector2(x, top) - Staging.Oblique * VeilDepth, VeilDepth);
        veil.Style.Lifetime = reach / FallSpeed;
    }

    private static Vector3? SurfaceUnder(float x) =>
        Rays.Cast(new Vector3(x, SkyHeight, 0), -Vector3.UnitY, SkyHeight + 1, Layers.Mask(Layer.BG))?.Point;

    private static int Wrapped(int cell, int count) => (cell % count + count) % count;
}
