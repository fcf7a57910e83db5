namespace Ashveil.Game;

/// <summary>Redraws a camera's picture in coarse cells and few colours. Without a shader it leaves it alone.</summary>
public sealed class PixelationPost : ScreenEffect
{
    public string? _shader;

    /// <summary>In hundredths of the picture's width.</summary>
    public float _cellSize = 0.025f;

    public int _colorBits = 8;

    public override bool HasWork => _shader != null;

    public override void Apply(IScreenPasses passes, IScreenImage source, IScreenImage destination)
    {
        var material = World.State<Shared>().mat ??= new Material(_shader!);
        material.Values.Set("_CellSize", _cellSize * 0.01f);
        material.Values.Set("_ColorBits", _colorBits);
        passes.Draw(source, destination, material);
    }

    private sealed class Shared
    {
        public Material? mat;
    }
}
