namespace Ashveil.Engine;

/// <summary>Paints in a widget's own units for the length of one draw, and knows how they fall on the pixels.</summary>
internal readonly struct Brush
{
    private const float LeastScale = 1e-3f;
    private const float UprightSkew = 0.002f;

    private readonly IPainter painter;
    private readonly Matrix4x4 toWorld;
    private readonly Vector2 originPixel;

    private Brush(IPainter painter, IAtlas atlas, Widget widget)
    {
        this.painter = painter;
        Atlas = atlas;
        toWorld = widget.Node.WorldMatrix;
        Button = widget.Node.GetAbove<HitArea>() as Button;
        if (Button != null)
            toWorld *= Button.Swell;
        Colour = widget.Tint * (Button?.Shade ?? Colour.White);

        // A long baseline, because one unit is too little for single precision far from the origin.
        const float span = 100;
        var reach = painter.Camera.FieldOfView > 0 ? 1 : span;
        originPixel = PixelOf(Vector2.Zero);
        var right = (PixelOf(new Vector2(reach, 0)) - originPixel) / reach;
        var up = (PixelOf(new Vector2(0, reach)) - originPixel) / reach;
        Scale = MathF.Max(right.Length(), up.Length());
        var skew = Vector2.Distance(right, new Vector2(Scale, 0)) + Vector2.Distance(up, new Vector2(0, Scale));
        IsUpright = painter.Camera.IsInterface && skew < Scale * UprightSkew;
    }

    public IAtlas Atlas { get; }

    /// <summary>The button that the widget is part of.</summary>
    public Button? Button { get; }

    /// <summary>The widget's tint under its button's feedback.</summary>
    public Colour Colour { get; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; }

    /// <summary>Whether the widget's axes run along the pixel grid, so that snapping to it makes sense.</summary>
    public bool IsUpright { get; }

    /// <summary>False when there is nothing to see.</summary>
    public static bool TryBegin(IPainter painter, Widget widget, out Brush brush)
    {
        brush = default;
        if (widget.Tint.A <= 0 || World.Host.Art.AtlasFor(painter.PixelHeight) is not { } atlas)
            return false;
        brush = new Brush(painter, atlas, widget);
        return brush.Scale > LeastScale && float.IsFinite(brush.Scale) && brush.IsNearScreen(widget.Bounds);
    }

    /// <summary>A brush for a widget whether or not it is shown now, to learn how it would fall on the pixels.</summary>
    public static bool TryMeasure(IPainter painter, Widget widget, out Brush brush)
    {
        brush = default;
        if (World.Host.Art.AtlasFor(painter.PixelHeight) is not { } atlas)
            return false;
        brush = new Brush(painter, atlas, widget);
        return brush.Scale > LeastScale && float.IsFinite(brush.Scale);
    }

    /// <summary>For an upright widget, the pixel on which a local point falls.</summary>
    public Vector2 ToPixel(Vector2 point) => originPixel + point * Scale;

    public Vector2 FromPixel(Vector2 pixel) => (pixel - originPixel) / Scale;

    /// <summary>The nearest local point that lies on a corner of a pixel.</summary>
    public Vector2 Snap(Vector2 point) => FromPixel(Vector2.Round(ToPixel(point) + new Vector2(0.01f)));

    /// <summary>Paints a part of an image, given from (0, 0) at its bottom left to (1, 1), over a local area.</summary>
    public void Patch(in AtlasImage image, Rect area, Rect part, Colour colour, Blend blend = Blend.Alpha)
    {
        var (low, high) = (image.UvAt(part.Min), image.UvAt(part.Max));
        painter.Quad(image.Texture, blend,
            Corner(area.Min, low, colour),
            Corner(new Vector2(area.Min.X, area.Max.Y), new Vector2(low.X, high.Y), colour),
            Corner(area.Max, high, colour),
            Corner(new Vector2(area.Max.X, area.Min.Y), new Vector2(high.X, low.Y), colour));
    }

    /// <summary>Of an image laid over an area, paints the triangle between its middle and two of its points.</summary>
    public void Wedge(in AtlasImage image, Rect area, Vector2 from, Vector2 to, Colour colour, Blend blend)
    {
        var middle = Corner(area.Centre, image.Uv.Centre, colour);
        painter.Quad(image.Texture, blend, middle,
            Corner(area.Min + area.Size * from, image.UvAt(from), colour),
            Corner(area.Min + area.Size * to, image.UvAt(to), colour), middle);
    }

    private QuadCorner Corner(Vector2 point, Vector2 uv, Colour colour) => new(ToWorld(point), uv, colour);

    private Vector3 ToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0), toWorld);

    private Vector2 ScreenPixels => new(painter.PixelHeight * Screen.Aspect, painter.PixelHeight);

    private Vector2 PixelOf(Vector2 point) => painter.Camera.WorldToViewport(ToWorld(point)).AsVector2() * ScreenPixels;

    private bool IsNearScreen(Rect bounds)
    {
        var reach = Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length() * Scale;
        return Rect.Around(ScreenPixels / 2, ScreenPixels + new Vector2(3 * reach)).Contains(originPixel);
    }
}
