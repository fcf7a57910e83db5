namespace Ashveil.Engine;

/// <summary>The point of a widget that sits on its node.</summary>
public static class Pivots
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>A flat rectangle in its node's x-y plane, measured in the node's units.</summary>
public abstract class Widget : Visual
{
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Centre;

    /// <summary>The alpha of the tint.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>The local rectangle that the widget takes up.</summary>
    public virtual Rect Bounds => Place(Size);

    private protected Rect Place(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);
}
