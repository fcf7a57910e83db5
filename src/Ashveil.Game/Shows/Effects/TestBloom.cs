namespace Ashveil.Game;

/// <summary>Passes a camera's picture through a filter again and again, at a reduced size.</summary>
public sealed class TestBloom : ScreenEffect
{
    public Material FilterMat = null!;
    public ScreenSize screensize;

    /// <summary>The filter's reach, in pixels of the full picture.</summary>
    public float FilterOffset = 1;

    public TexFilter texturefilter = TexFilter.bilinear;
    public int BlurCount = 1;

    /// <summary>How many times the picture is halved.</summary>
    public enum ScreenSize
    {
        full = 0,
        half = 1,
        quater = 2,
    }

    public enum TexFilter
    {
        neariest = 0,
        bilinear = 1,
    }

    public override void Apply(IScreenPasses passes, IScreenImage source, IScreenImage destination)
    {
        FilterMat.Values.Set("_PixelSizeX", FilterOffset / source.Width);
        FilterMat.Values.Set("_PixelSizeY", FilterOffset / source.Height);
        source.Smooth = texturefilter == TexFilter.bilinear;

        var image = Filter(source);
        for (var i = 0; i < BlurCount; i++)
        {
            var previous = image;
            image = Filter(previous);
            passes.Release(previous);
        }
        passes.Draw(image, destination, FilterMat);
        passes.Release(image);

        IScreenImage Filter(IScreenImage from)
        {
            var small = passes.Borrow(source.Width >> (int)screensize, source.Height >> (int)screensize);
            small.Smooth = source.Smooth;
            passes.Draw(from, small, FilterMat);
            return small;
        }
    }
}
