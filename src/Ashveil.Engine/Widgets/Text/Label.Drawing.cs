namespace Ashveil.Engine;

public sealed partial class Label
{
    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.36f;

    private const float LargestEm = 256;

    /// <summary>
    /// Below this many pixels to an em, glyphs are placed to a third of a pixel to keep their spacing even.
    /// </summary>
    private const float FinePlacingEm = 32;

    private const float ShadowAlpha = 0.7f;

    private Sharpness sharpness;

    public override void Draw(IPainter painter)
    {
        if (Text == "" || !Brush.TryBegin(painter, this, out var brush))
            return;

        sharpness.Follow(brush.Scale * FittedFontSize);
        if (Shadow != Vector2.Zero)
            Paint(brush, Shadow, Outline, OutlineColour.WithAlpha(OutlineColour.A * ShadowAlpha));
        if (Outline > 0)
            Paint(brush, Vector2.Zero, Outline, OutlineColour);
        Paint(brush, Vector2.Zero, 0, null);
    }

    private void Paint(in Brush brush, Vector2 offset, float spread, Colour? ink)
    {
        var (text, box, alignment) = (Layout, Bounds, Alignment ?? Pivot);
        var em = text.FontSize;
        var top = box.Max.Y - (box.Size.Y - text.Size.Y) * (1 - alignment.Y);
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var line = text.Lines[row];
            var pen = offset + new Vector2(
                box.Min.X + (box.Size.X - line.Width * em) * alignment.X,
                top - ((row + 0.5f) * LineHeight + BaselineDrop) * em);
            for (var i = line.First; i < line.End; i++)
            {
                var glyph = text.Glyphs[i];
                var colour = text.ColourOf(glyph) * brush.Colour;
                if (ink is { } plain)
                    colour = plain.WithAlpha(plain.A * colour.A * colour.A);
                PaintGlyph(brush, glyph, pen + glyph.Offset * em, em, spread, colour);
                pen.X += glyph.Advance * em;
            }
        }
    }

    private void PaintGlyph(in Brush brush, Glyph glyph, Vector2 pen, float em, float spread, Colour colour)
    {
        var emPixels = Math.Clamp(Halves(sharpness.Scale), 1, LargestEm);
        var (unitsPerPixel, shift) = (em / emPixels, 0f);
        if (brush.IsUpright && sharpness.IsExact && emPixels < LargestEm)
        {
            var pixel = brush.ToPixel(pen);
            var steps = emPixels < FinePlacingEm ? 3 : 1;
            var fine = MathF.Round(pixel.X * steps);
            var whole = MathF.Floor(fine / steps);
            (unitsPerPixel, shift) = (1 / brush.Scale, (fine - whole * steps) / steps);
            pen = brush.FromPixel(new Vector2(whole, MathF.Round(pixel.Y)));
        }

        var raster = new GlyphRaster(glyph.Face, glyph.Id, emPixels, Halves(spread / unitsPerPixel), shift);
        var image = brush.Atlas.Glyph(raster);
        if (image.Pixels.IsEmpty)
            return;
        var area = new Rect(pen + image.Pixels.Min * unitsPerPixel, pen + image.Pixels.Max * unitsPerPixel);
        brush.Patch(image, area, Rect.Unit, colour);
    }

    private static float Halves(float value) => MathF.Round(value * 2) / 2;
}
