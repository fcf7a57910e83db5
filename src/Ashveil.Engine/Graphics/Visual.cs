namespace Ashveil.Engine;

/// <summary>A component that is drawn. Drawing only reads: a run is the same whether or not it is watched.</summary>
public abstract class Visual : Component
{
    private int depth;

    /// <summary>Within a panel, higher depths draw later; equal ones draw in tree order.</summary>
    public int Depth
    {
        get => depth;
        set => HitTester.SetDepth(this, ref depth, value);
    }

    /// <summary>Multiplies the visual's own colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public abstract void Draw(IPainter painter);
}
