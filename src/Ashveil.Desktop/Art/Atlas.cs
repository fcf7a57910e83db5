using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashveil.Desktop;

/// <summary>
/// Packs glyphs and pictures into one texture, each as low as it goes on the skyline of what is already there, so that
/// a tall picture takes no more than its own column. When that is full it starts afresh on a second, so the quads of
/// the frame being drawn keep their pixels and whatever is still in use comes back by itself.
/// </summary>
internal sealed class Atlas(int side, IconShelf icons) : IAtlas
{
    /// <summary>The share of the page that warming may fill; the rest is kept for what is drawn.</summary>
    private const float WarmingShare = 0.85f;

    /// <summary>Past this share, a new scene starts on a fresh page.</summary>
    private const float LeftoverShare = 0.4f;

    private readonly Lock gate = new();
    private readonly Dictionary<GlyphRaster, AtlasImage> glyphs = [];
    private readonly Dictionary<(Picture Picture, int Width, int Height), AtlasImage> pictures = [];
    /// <summary>From left to right, the runs of columns that are taken from the top of the page down to a depth.</summary>
    private readonly List<(int Left, int Depth, int Width)> skyline = [(0, 0, side)];

    /// <summary>The pixels above the skyline: taken, or shut in where nothing else fits.</summary>
    private long covered;
    private AtlasImage? white;
    private Texture? page;
    private Texture? sparePage;

    /// <summary>How many glyphs and pictures have been rasterised onto a page so far.</summary>
    public int Rasterised { get; private set; }

    /// <summary>How many of those were glyphs warmed ahead of their drawing, and the time that that took.</summary>
    public int Warmed { get; private set; }

    public TimeSpan WarmingTime { get; private set; }

    /// <summary>How many of those were pictures.</summary>
    public int PicturesRasterised { get; private set; }

    /// <summary>How many of the pictures were warmed ahead of their drawing; their time is in the warming's.</summary>
    public int PicturesWarmed { get; private set; }

    /// <summary>How many times the page has filled up and a fresh one was begun.</summary>
    public int PagesTurned { get; private set; }

    /// <summary>The share of the page that is taken.</summary>
    public float Filled
    {
        get
        {
            lock (gate)
                return Taken();
        }
    }

    /// <summary>The time that rasterising them took, all told.</summary>
    public TimeSpan RasterisingTime { get; private set; }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public AtlasImage White()
    {
        lock (gate)
            return white ??= Add([uint.MaxValue], 1, 1, Vector2.Zero);
    }

    public AtlasImage Glyph(GlyphRaster glyph)
    {
        lock (gate)
        {
            if (glyphs.TryGetValue(glyph, out var known))
                return known;
            var begun = System.Diagnostics.Stopwatch.GetTimestamp();
            using var bitmap = GlyphRasteriser.Rasterise(glyph, out var corner);
            var image = glyphs[glyph] = bitmap == null ? White() with { Pixels = default } : Add(bitmap, corner);
            RasterisingTime += System.Diagnostics.Stopwatch.GetElapsedTime(begun);
            return image;
        }
    }

    public bool Warm(GlyphRaster glyph)
    {
        lock (gate)
        {
            if (glyphs.ContainsKey(glyph))
                return true;
            if (Taken() > WarmingShare)
                return false;
            var (spent, count) = (RasterisingTime, Rasterised);
            Glyph(glyph);
            (Warmed, WarmingTime) = (Warmed + Rasterised - count, WarmingTime + RasterisingTime - spent);
            return true;
        }
    }

    public bool Warm(Picture picture, int width, int height)
    {
        lock (gate)
        {
            if (pictures.ContainsKey((picture, width, height)))
                return true;
            if (Taken() > WarmingShare)
                return false;
            var (spent, count) = (RasterisingTime, PicturesRasterised);
            Picture(picture, width, height);
            (PicturesWarmed, WarmingTime) =
                (PicturesWarmed + PicturesRasterised - count, WarmingTime + RasterisingTime - spent);
            return true;
        }
    }

    public void MakeRoom()
    {
        lock (gate)
        {
            if (Taken() > LeftoverShare)
                TurnPage();
        }
    }

    public AtlasImage Picture(Picture picture, int width, int height)
    {
        lock (gate)
        {
            if (pictures.TryGetValue((picture, width, height), out var known))
                return known;
            var begun = System.Diagnostics.Stopwatch.GetTimestamp();
            icons.ReadAhead();
            using var bitmap = icons.Rasterise(picture, Math.Min(width, side / 2), Math.Min(height, side / 2));
            PicturesRasterised++;
            var image = pictures[(picture, width, height)] = Add(bitmap, Vector2.Zero);
            RasterisingTime += System.Diagnostics.Stopwatch.GetElapsedTime(begun);
            return image;
        }
    }

    private AtlasImage Add(SKBitmap bitmap, Vector2 corner) =>
        Add(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height, corner);

    // The edge pixels are repeated all round, so that filtering never reaches a neighbour.
    private AtlasImage Add(ReadOnlySpan<uint> pixels, int width, int height, Vector2 corner)
    {
        Rasterised++;
        var (left, top) = Reserve(width + 2, height + 2);
        page ??= new Texture(side, side) { Name = "Atlas" };
        for (var y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = page.Pixels.AsSpan((top + y) * side + left, width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        page.MarkChanged(top, height + 2);
        var (place, size) = (new Vector2(left + 1, top + 1), new Vector2(width, height));
        return new AtlasImage(page, new Rect(place / side, (place + size) / side), new Rect(corner, corner + size));
    }

    private (int Left, int Top) Reserve(int width, int height)
    {
        if (Fit(width, height) is not { } place)
        {
            TurnPage();
            place = Fit(width, height) ?? throw new InvalidOperationException($"{width} x {height} is larger than the page");
        }

        var left = skyline[place.Run].Left;
        Take(place.Run, place.Top, width, height);
        return (left, place.Top);
    }

    /// <summary>The run at whose left edge the image goes least deep, and the depth at which its top then lies.</summary>
    private (int Run, int Top)? Fit(int width, int height)
    {
        (int Run, int Top)? best = null;
        for (var run = 0; run < skyline.Count && skyline[run].Left + width <= side; run++)
        {
            var (top, reach) = (0, 0);
            for (var next = run; reach < width; next++)
                (top, reach) = (Math.Max(top, skyline[next].Depth), reach + skyline[next].Width);
            if (top + height <= side && (best == null || top < best.Value.Top))
                best = (run, top);
        }

        return best;
    }

    /// <summary>Lowers the skyline under the image, from the left edge of a run.</summary>
    private void Take(int run, int top, int width, int height)
    {
        var left = skyline[run].Left;
        var end = left + width;
        var after = run;
        while (after < skyline.Count && skyline[after].Left + skyline[after].Width <= end)
        {
            covered += (long)(top + height - skyline[after].Depth) * skyline[after].Width;
            after++;
        }

        if (after < skyline.Count && skyline[after].Left < end)
        {
            var (runLeft, depth, runWidth) = skyline[after];
            covered += (long)(top + height - depth) * (end - runLeft);
            skyline[after] = (end, depth, runLeft + runWidth - end);
        }

        skyline.RemoveRange(run, after - run);
        skyline.Insert(run, (left, top + height, width));

        // Neighbours at one depth become one run, so that the skyline stays short.
        if (run + 1 < skyline.Count && skyline[run + 1].Depth == top + height)
        {
            skyline[run] = (left, top + height, width + skyline[run + 1].Width);
            skyline.RemoveAt(run + 1);
        }

        if (run > 0 && skyline[run - 1].Depth == top + height)
        {
            skyline[run - 1] = (skyline[run - 1].Left, top + height, skyline[run - 1].Width + skyline[run].Width);
            skyline.RemoveAt(run);
        }
    }

    private float Taken() => (float)covered / ((long)side * side);

    private void TurnPage()
    {
        PagesTurned++;
        (page, sparePage, white) = (sparePage, page, null);
        glyphs.Clear();
        pictures.Clear();
        skyline.Clear();
        skyline.Add((0, 0, side));
        covered = 0;
    }
}
