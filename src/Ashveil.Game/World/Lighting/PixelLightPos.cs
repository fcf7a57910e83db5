namespace Ashveil.Game;

/// <summary>A lamp, whose pool of light swells and shrinks a little.</summary>
public sealed class PixelLightPos : Component
{
    private const float Swing = 0.1f;
    private const float RiseSpeed = 3;
    private const float FallSpeed = 1;

    /// <summary>Where the light is, if not at the node itself.</summary>
    public Node? tm_LightPos;

    public Colour LightColor = Colour.White;
    public float LightPower = 1;

    /// <summary>The distance at which the light ends.</summary>
    public int LightSize = 10;

    /// <summary>How far the pool swells past its size: a tenth of it.</summary>
    public float AddSizeMax = 1;

    public float AddSize;
    public bool bPlus = true;

    public Vector3 Position => (tm_LightPos ?? Node).Position;

    public float GetLightSize() => LightSize + AddSize;

    protected override void WhenEnabled()
    {
        (bPlus, AddSize, AddSizeMax) = (true, 0, LightSize * Swing);
        tm_LightPos ??= Node;
    }

    protected override void Step()
    {
        AddSize += Clock.Delta * (bPlus ? RiseSpeed : -FallSpeed);
        bPlus = bPlus ? AddSize <= AddSizeMax : AddSize < 0;
    }
}
