using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashveil.Desktop;

/// <summary>
/// Packs glyphs and pictures onto shelves of one texture. When that is full it starts afresh on a second, so the
/// quads of the frame being drawn keep their pixels and whatever is still in use comes back by itself.
/// </summary>
internal sealed class Atlas(int side, IconShelf icons) : IAtlas
{
    /// <summary>Shelf heights are multiples of this, so that images of about one height share them.</summary>
    private const int ShelfStep = 8;

    /// <summary>The share of the page that warming may fill; the rest is kept for what is drawn.</summary>
    private const float WarmingShare = 0.85f;

    /// <summary>Past this share, a new scene starts on a fresh page.</summary>
    private const float LeftoverShare = 0.4f;

    private readonly Lock gate = new();
    private readonly Dictionary<GlyphRaster, AtlasImage> glyphs = [];
    private readonly Dictionary<(Picture Picture, int Width, int Height), AtlasImage> pictures = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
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

    /// <summary>How many times the page has filled up and a fresh one was begun.</summary>
    public int PagesTurned { get; private set; }

    /// <summary>The share of the page's height that its shelves take.</summary>
    public float Filled
    {
        get
        {
            lock (gate)
                return (float)Bottom() / side;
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
            if (Bottom() > side * WarmingShare)
                return false;
            var (spent, count) = (RasterisingTime, Rasterised);
            Glyph(glyph);
            (Warmed, WarmingTime) = (Warmed + Rasterised - count, WarmingTime + RasterisingTime - spent);
            return true;
        }
    }

    public void MakeRoom()
    {
        lock (gate)
        {
            if (Bottom() > side * LeftoverShare)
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
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var free = 0;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            free = shelf.Top + shelf.Height;
            if (shelf.Height < shelfHeight || shelf.Height > shelfHeight * 3 / 2 || shelf.Used + width > side)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Top);
        }

        if (free + shelfHeight > side)
        {
            TurnPage();
            free = 0;
        }

        shelves.Add((free, shelfHeight, width));
        return (0, free);
    }

    /// <summary>How far down the page the shelves reach.</summary>
    private int Bottom() => shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;

    private void TurnPage()
    {
        PagesTurned++;
        (page, sparePage, white) = (sparePage, page, null);
        glyphs.Clear();
        pictures.Clear();
        shelves.Clear();
    }
}
