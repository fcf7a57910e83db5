namespace Ashveil.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 90;
    private const int Largest = 8192;

    public static PixelSize Standard => new(Screen.InterfaceWidth, Screen.InterfaceHeight);

    /// <summary>Reads "1280x720"; null for anything else, or for a size that no window can have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var w, var h] && TryParseSide(w, out var width) && TryParseSide(h, out var height)
            ? new PixelSize(width, height)
            : null;

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= Smallest and <= Largest;
}
