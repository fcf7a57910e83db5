namespace Ashveil.Desktop;

/// <summary>
/// The system's fonts and the content's SVG pictures. It needs no window, and loads nothing until asked.
/// </summary>
public sealed class SkiaArt : IArt
{
    /// <summary>The tallest screen whose widgets fit the small atlas.</summary>
    private const int SmallScreenHeight = 1200;

    private const int SmallAtlasSide = 2048, LargeAtlasSide = 4096;

    private readonly IconShelf icons;
    private readonly Atlas smallAtlas;
    private readonly Atlas largeAtlas;

    public SkiaArt(ContentFiles content)
    {
        icons = new IconShelf(content);
        smallAtlas = new Atlas(SmallAtlasSide, icons);
        largeAtlas = new Atlas(LargeAtlasSide, icons);
    }

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, string language, List<Glyph> glyphs) =>
        FontLibrary.Installed.Shape(text, weight, language, glyphs);

    public Picture? FindPicture(string name) => icons.Find(name);

    /// <summary>How many glyphs and pictures either atlas has rasterised: each is drawn for the first time.</summary>
    public int Rasterised => smallAtlas.Rasterised + largeAtlas.Rasterised;

    /// <summary>How many of those were glyphs warmed ahead of their drawing, and the time that warming took.</summary>
    public int Warmed => smallAtlas.Warmed + largeAtlas.Warmed;

    public TimeSpan WarmingTime => smallAtlas.WarmingTime + largeAtlas.WarmingTime;

    /// <summary>How many of those were pictures rather than glyphs.</summary>
    public int PicturesRasterised => smallAtlas.PicturesRasterised + largeAtlas.PicturesRasterised;

    /// <summary>How many of the pictures were warmed ahead of their drawing.</summary>
    public int PicturesWarmed => smallAtlas.PicturesWarmed + largeAtlas.PicturesWarmed;

    /// <summary>The share of the small atlas's page that is taken.</summary>
    public float SmallAtlasFilled => smallAtlas.Filled;

    /// <summary>How many times an atlas has filled up and started afresh.</summary>
    public int PagesTurned => smallAtlas.PagesTurned + largeAtlas.PagesTurned;

    /// <summary>The time that rasterising them took, all told.</summary>
    public TimeSpan RasterisingTime => smallAtlas.RasterisingTime + largeAtlas.RasterisingTime;

    public IAtlas? AtlasFor(int pixelHeight) => pixelHeight <= SmallScreenHeight ? smallAtlas : largeAtlas;
}
