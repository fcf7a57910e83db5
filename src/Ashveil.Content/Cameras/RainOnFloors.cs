namespace Ashveil.Content;

/// <summary>Lays strips of splashes on whatever lies open to the sky around its node, as that node travels.</summary>
internal sealed class RainOnFloors : Component
{
    public const int StripCount = 16;
    public const float StripWidth = 0.5f;

    private const float SkyHeight = 12;

    public Node[] Strips = [];

    // After the camera rig has moved, since the strips are its children and must stay put in the world.
    protected override void AfterStep()
    {
        var first = (int)MathF.Floor(Node.Position.X / StripWidth) - Strips.Length / 2;
        for (var cell = first; cell < first + Strips.Length; cell++)
        {
            var strip = Strips[(cell % Strips.Length + Strips.Length) % Strips.Length];
            var sky = new Vector3((cell + 0.5f) * StripWidth, SkyHeight, 0);
            var surface = Rays.Cast(sky, -Vector3.UnitY, SkyHeight + 1, Layers.Mask(Layer.BG));
            strip.Active = surface != null;
            if (surface is { } hit)
                strip.Position = hit.Point with { Z = Staging.FloorMiddle };
        }
    }
}
