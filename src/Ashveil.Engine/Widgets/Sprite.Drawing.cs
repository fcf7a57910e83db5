namespace Ashveil.Engine;

public sealed partial class Sprite
{
    /// <summary>No picture is rasterised larger than this share of the screen's height.</summary>
    private const float LargestRaster = 0.8f;

    private Sharpness sharpness;

    public override void Draw(IPainter painter)
    {
        if (Bounds.IsEmpty || (LookUp() == null && spriteName != "") || !Brush.TryBegin(painter, this, out var brush))
            return;

        var area = Bounds;
        var image = picture == null ? brush.Atlas.White() : Rasterise(brush, picture, painter.PixelHeight, ref area);
        Paint(brush, image, area, brush.Colour, Blend);
        if (brush.Button is { Highlight: > 0 } button && button.Face == this)
            Paint(brush, image, area, Colour.White.WithAlpha(button.Highlight * Tint.A), Blend.Additive);
    }

    private AtlasImage Rasterise(in Brush brush, Picture shown, int screenHeight, ref Rect area)
    {
        var stretch = area.Size / shown.Size;
        if (KeepAspect)
        {
            stretch = new Vector2(MathF.Min(stretch.X, stretch.Y));
            area = Rect.Around(area.Centre, shown.Size * stretch);
        }

        sharpness.Follow(brush.Scale * (shown.IsSliced ? 1 : MathF.Max(stretch.X, stretch.Y)));
        var scale = MathF.Min(sharpness.Scale, LargestRaster * screenHeight / MathF.Max(shown.Size.X, shown.Size.Y));
        if (brush.IsUpright && sharpness.IsExact)
        {
            var corner = brush.Snap(area.Min);
            area = new Rect(corner, corner + WholePixels(area.Size * brush.Scale) / brush.Scale);
        }

        var pixels = WholePixels(shown.Size * scale);
        return brush.Atlas.Picture(shown, (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>
    /// Rasterises the picture ahead of time as the sprite would be drawn through the painter, so that the frame which
    /// first shows it does not pay for it: at the size at which it rests, and for a sprite that springs up also at the
    /// size of its first frame and at the coarse steps that it passes on its way to rest. The sprite itself is left
    /// as it was, shown or not. False when the atlas has no more room to spare for warming.
    /// </summary>
    /// <param name="painter">What will draw the sprite.</param>
    /// <param name="part">Whether the picture at rest is warmed, that of the spring's first frame, those on the way, or all.</param>
    /// <param name="mostPixels">Sizes of more pixels than this are left for later.</param>
    public bool Warm(IPainter painter, WarmedPart part = WarmedPart.All, int mostPixels = int.MaxValue)
    {
        if (LookUp() is not { } shown)
            return true;
        var springs = Springs();
        var limit = new RasterLimit(painter.PixelHeight, mostPixels);
        return AtRest(springs, () =>
            !Brush.TryMeasure(painter, this, out var brush) || Warm(brush, shown, limit, springs, part));
    }

    private bool Warm(in Brush brush, Picture shown, RasterLimit limit, List<ScaleTween> springs, WarmedPart part)
    {
        var area = Bounds;
        if (area.IsEmpty)
            return true;
        var stretch = area.Size / shown.Size;
        if (KeepAspect)
            stretch = new Vector2(MathF.Min(stretch.X, stretch.Y));
        var resting = brush.Scale * (shown.IsSliced ? 1 : MathF.Max(stretch.X, stretch.Y));
        if (part.HasFlag(WarmedPart.Resting) && !WarmAt(brush.Atlas, shown, resting, limit))
            return false;
        if (springs.Count == 0)
            return true;
        var first = FirstSpring(springs);
        if (part.HasFlag(WarmedPart.Opening) && !WarmAt(brush.Atlas, shown, resting * first, limit))
            return false;
        if (!part.HasFlag(WarmedPart.Elsewhere))
            return true;
        foreach (var step in SpringSteps(resting, first))
        {
            if (!WarmAt(brush.Atlas, shown, step, limit))
                return false;
        }

        return true;
    }

    /// <summary>At a scale in pixels to a unit, as <see cref="Rasterise"/> asks for it.</summary>
    private static bool WarmAt(IAtlas atlas, Picture shown, float scale, RasterLimit limit)
    {
        scale = MathF.Min(scale, LargestRaster * limit.ScreenHeight / MathF.Max(shown.Size.X, shown.Size.Y));
        var pixels = WholePixels(shown.Size * scale);
        return pixels.X * pixels.Y > limit.MostPixels || atlas.Warm(shown, (int)pixels.X, (int)pixels.Y);
    }

    /// <param name="ScreenHeight">In pixels.</param>
    /// <param name="MostPixels">The most pixels of a size that is warmed now.</param>
    private readonly record struct RasterLimit(int ScreenHeight, int MostPixels);

    private static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size));

    private void Paint(in Brush brush, in AtlasImage image, Rect area, Colour colour, Blend blend)
    {
        if (Fill == FillKind.Radial)
            PaintSweep(brush, image, Mirrored(area, area), colour, blend);
        else
            PaintSlices(brush, image, area, colour, blend);
    }

    private void PaintSlices(in Brush brush, in AtlasImage image, Rect area, Colour colour, Blend blend)
    {
        // A sliced bar keeps its far end as it empties; any other picture is cut off.
        var filled = FilledPart(area);
        var frame = picture is { IsSliced: true } ? filled : area;
        if (filled.IsEmpty)
            return;

        // The grid lines of the slices, on the widget and in the image; an unsliced picture is all middle.
        var (border, size) = (picture?.Border ?? default, picture?.Size ?? Vector2.One);
        var low = Vector2.Round(new Vector2(border.Left, border.Bottom) / size * image.Pixels.Size) / image.Pixels.Size;
        var high = Vector2.Round(new Vector2(border.Right, border.Top) / size * image.Pixels.Size) / image.Pixels.Size;
        var drawnSize = sharpness.IsExact ? WholePixels(size * brush.Scale) / brush.Scale : size;
        var room = frame.Size / ((low + high) * drawnSize);
        drawnSize *= MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines =
            [frame.Min, frame.Min + low * drawnSize, frame.Max - high * drawnSize, frame.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low, Vector2.One - high, Vector2.One];

        for (var slice = 0; slice < 9; slice++)
        {
            var (cell, part) = (Cell(lines, slice), Cell(parts, slice));
            var shown = cell.Intersect(filled);
            if (shown.IsEmpty)
                continue;
            var density = part.Size / cell.Size;
            part = new Rect(part.Min + (shown.Min - cell.Min) * density, part.Min + (shown.Max - cell.Min) * density);
            brush.Patch(image, Mirrored(shown, area), part, colour, blend);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int slice) =>
        new(lines[slice % 3].X, lines[slice / 3].Y, lines[slice % 3 + 1].X, lines[slice / 3 + 1].Y);

    private Rect FilledPart(Rect area)
    {
        var size = area.Size * new Vector2(
            Fill == FillKind.Horizontal ? FillAmount : 1, Fill == FillKind.Vertical ? FillAmount : 1);
        return FillReversed ? area with { Min = area.Max - size } : area with { Max = area.Min + size };
    }

    private Rect Mirrored(Rect part, Rect whole)
    {
        var flip = new Vector2(MirrorX ? -1 : 1, MirrorY ? -1 : 1);
        var middle = whole.Centre;
        return new Rect(middle + (part.Min - middle) * flip, middle + (part.Max - middle) * flip);
    }

    private void PaintSweep(in Brush brush, in AtlasImage image, Rect area, Colour colour, Blend blend)
    {
        const float eighth = 1f / 8;
        for (var turn = 0f; turn < FillAmount; turn += eighth)
            brush.Wedge(image, area, RimAt(turn), RimAt(MathF.Min(turn + eighth, FillAmount)), colour, blend);
    }

    /// <summary>Where the sweep meets the edge of the unit square after a share of a turn.</summary>
    private Vector2 RimAt(float turn)
    {
        var (x, y) = MathF.SinCos((FillReversed ? -turn : turn) * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
