using SkiaSharp;

namespace Ashveil.Desktop;

internal static class GlyphRasteriser
{
    /// <summary>Clear pixels round a glyph, for its soft edge and for what hinting moves.</summary>
    private const float Margin = 1.5f;

    /// <summary>The glyph in white and its bottom left corner from the pen, y up; null for a blank one.</summary>
    public static SKBitmap? Rasterise(GlyphRaster glyph, out Vector2 corner)
    {
        using var font = new SKFont(FontLibrary.Installed.TypefaceOf(glyph.Face), glyph.Size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };
        corner = default;
        using var outline = font.GetGlyphPath((ushort)glyph.Id);
        if (outline is not { IsEmpty: false })
            return null;

        var reach = glyph.Spread + Margin;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, reach, reach), outwards: true);
        corner = new Vector2(box.Left, -box.Bottom);
        var bitmap = Atlas.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = glyph.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * glyph.Spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([(ushort)glyph.Id], font);
        using var run = builder.Build();
        canvas.DrawText(run, glyph.Shift - box.Left, -box.Top, paint);
        return bitmap;
    }
}
