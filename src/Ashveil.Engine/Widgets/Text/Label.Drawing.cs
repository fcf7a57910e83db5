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
        for (var row = 0; row < text.Lines.Count; row++)
        {
            var line = text.Lines[row];
            var pen = offset + LineStart(text, box, alignment, row);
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

    /// <summary>Where a line's first glyph stands, with the text aligned in its box.</summary>
    private Vector2 LineStart(TextLayout text, Rect box, Vector2 alignment, int row)
    {
        var em = text.FontSize;
        var top = box.Max.Y - (box.Size.Y - text.Size.Y) * (1 - alignment.Y);
        return new Vector2(
            box.Min.X + (box.Size.X - text.Lines[row].Width * em) * alignment.X,
            top - ((row + 0.5f) * LineHeight + BaselineDrop) * em);
    }

    private void PaintGlyph(in Brush brush, Glyph glyph, Vector2 pen, float em, float spread, Colour colour)
    {
        var emPixels = Math.Clamp(Halves(sharpness.Scale), 1, LargestEm);
        var raster = Place(brush, glyph, ref pen, em, emPixels, sharpness.IsExact, spread, out var unitsPerPixel);
        var image = brush.Atlas.Glyph(raster);
        if (image.Pixels.IsEmpty)
            return;
        var area = new Rect(pen + image.Pixels.Min * unitsPerPixel, pen + image.Pixels.Max * unitsPerPixel);
        brush.Patch(image, area, Rect.Unit, colour);
    }

    /// <summary>How a glyph is rasterised at a pen, which moves onto the pixel grid where it snaps.</summary>
    private static GlyphRaster Place(
        in Brush brush, Glyph glyph, ref Vector2 pen, float em, float emPixels, bool exact, float spread,
        out float unitsPerPixel)
    {
        var shift = 0f;
        unitsPerPixel = em / emPixels;
        if (brush.IsUpright && exact && emPixels < LargestEm)
        {
            var pixel = brush.ToPixel(pen);
            var steps = emPixels < FinePlacingEm ? 3 : 1;
            var fine = MathF.Round(pixel.X * steps);
            var whole = MathF.Floor(fine / steps);
            (unitsPerPixel, shift) = (1 / brush.Scale, (fine - whole * steps) / steps);
            pen = brush.FromPixel(new Vector2(whole, MathF.Round(pixel.Y)));
        }

        return new GlyphRaster(glyph.Face, glyph.Id, emPixels, Halves(spread / unitsPerPixel), shift);
    }

    /// <summary>
    /// Rasterises ahead of time the glyphs of a text as this label would draw it through the painter, so that the
    /// frame which first shows it does not pay for them: at the size at which it rests, with each glyph at its placing
    /// within a pixel, and the characters of <paramref name="anywhere"/> at every placing. A label that springs up is
    /// warmed too at the size of its first frame and at the coarse steps that it passes on its way to rest. The label
    /// itself is left as it was, shown or not. False when the atlas has no more room to spare for warming.
    /// </summary>
    /// <param name="painter">What will draw the label.</param>
    /// <param name="text">What the label will show.</param>
    /// <param name="anywhere">Characters that may stand at any placing.</param>
    /// <param name="part">Whether the glyphs at rest are warmed, those that its opening needs, those on the way, or all.</param>
    public bool Warm(IPainter painter, string text, string anywhere = "", WarmedPart part = WarmedPart.All)
    {
        if (text == "")
            return true;
        var springs = Springs();
        return AtRest(springs, () =>
            !Brush.TryMeasure(painter, this, out var brush) || Warm(brush, text, anywhere, springs, part));
    }

    private bool Warm(in Brush brush, string text, string anywhere, List<ScaleTween> springs, WarmedPart part)
    {
        var layout = new TextLayout();
        layout.Update(
            new TextSource(text, Weight, Language ?? CurrentLanguage),
            new TextBox(Size, FontSize, FontSize * LeastShrink, LineHeight, Wrap));
        var em = layout.FontSize;
        var resting = Math.Clamp(Halves(brush.Scale * em), 1, LargestEm);
        if (part.HasFlag(WarmedPart.Resting) && !WarmResting(brush, layout, resting))
            return false;

        // A number may change to any other as it is shown, so its digits and marks are warmed wherever its own are.
        TextLayout? loose = null;
        if (anywhere != "")
        {
            loose = new TextLayout();
            loose.Update(
                new TextSource(anywhere, Weight, Language ?? CurrentLanguage),
                new TextBox(Vector2.Zero, em, em, LineHeight, Wrap: false));
        }

        if (part.HasFlag(WarmedPart.Opening) && loose != null && !WarmExact(brush, loose, brush.Scale * em))
            return false;
        if (springs.Count == 0)
            return true;
        var first = FirstSpring(springs);
        if (part.HasFlag(WarmedPart.Opening)
            && (!WarmExact(brush, layout, brush.Scale * em * first)
                || (loose != null && !WarmExact(brush, loose, brush.Scale * em * first))))
            return false;
        if (!part.HasFlag(WarmedPart.Elsewhere))
            return true;
        foreach (var step in SpringSteps(brush.Scale * em, first))
        {
            var pixels = Math.Clamp(Halves(step), 1, LargestEm);
            var spread = Halves(Outline * pixels / em);
            if (pixels != resting && (!WarmAt(brush.Atlas, layout, pixels, spread, 0)
                    || (loose != null && !WarmAt(brush.Atlas, loose, pixels, spread, 0))))
                return false;
        }

        return true;
    }

    /// <summary>At rest the label stands where it is now, so each glyph is warmed at its own placing.</summary>
    private bool WarmResting(in Brush brush, TextLayout text, float emPixels)
    {
        var em = text.FontSize;
        var box = Place(new Vector2(Width > 0 ? Width : text.Size.X, Height > 0 ? Height : text.Size.Y));
        var alignment = Alignment ?? Pivot;
        Span<(Vector2 Offset, float Spread)> passes = [(Shadow, Outline), (Vector2.Zero, Outline), (Vector2.Zero, 0)];
        foreach (var (offset, spread) in passes[(Shadow != Vector2.Zero ? 0 : Outline > 0 ? 1 : 2)..])
        {
            for (var row = 0; row < text.Lines.Count; row++)
            {
                var line = text.Lines[row];
                var pen = offset + LineStart(text, box, alignment, row);
                for (var i = line.First; i < line.End; i++)
                {
                    var glyph = text.Glyphs[i];
                    var at = pen + glyph.Offset * em;
                    if (!brush.Atlas.Warm(Place(brush, glyph, ref at, em, emPixels, exact: true, spread, out _)))
                        return false;
                    pen.X += glyph.Advance * em;
                }
            }
        }

        return true;
    }

    /// <summary>At an exact scale whose placings are not known beforehand, as in the first frame of a spring.</summary>
    private bool WarmExact(in Brush brush, TextLayout layout, float scale)
    {
        var emPixels = Math.Clamp(Halves(scale), 1, LargestEm);
        var em = layout.FontSize;
        var spread = Halves(Outline * (brush.IsUpright ? scale : emPixels) / em);
        if (!brush.IsUpright || emPixels >= LargestEm)
            return WarmAt(brush.Atlas, layout, emPixels, spread, 0);

        var steps = emPixels < FinePlacingEm ? 3 : 1;
        for (var shift = 0; shift < steps; shift++)
        {
            if (!WarmAt(brush.Atlas, layout, emPixels, spread, (float)shift / steps))
                return false;
        }

        return true;
    }

    private static bool WarmAt(IAtlas atlas, TextLayout layout, float emPixels, float spread, float shift)
    {
        foreach (var glyph in layout.Glyphs)
        {
            if (!atlas.Warm(new GlyphRaster(glyph.Face, glyph.Id, emPixels, 0, shift))
                || (spread > 0 && !atlas.Warm(new GlyphRaster(glyph.Face, glyph.Id, emPixels, spread, shift))))
                return false;
        }

        return true;
    }

    private static float Halves(float value) => MathF.Round(value * 2) / 2;
}

/// <summary>What of a text or a picture <see cref="Label.Warm"/> and <see cref="Sprite.Warm"/> rasterise.</summary>
[Flags]
public enum WarmedPart
{
    /// <summary>Its glyphs as they stand where the label rests, or the picture at its resting size.</summary>
    Resting = 1,

    /// <summary>
    /// What the first frames of its showing need beyond that: the first frame of its spring, and the digits and marks
    /// that a number may show, at every placing.
    /// </summary>
    Opening = 2,

    /// <summary>The coarse steps that it passes on its way as it springs up.</summary>
    Elsewhere = 4,

    All = Resting | Opening | Elsewhere,
}
