namespace Ashveil.Desktop;

/// <summary>The largest 16:9 area in the middle of a window, in pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Screen.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Screen.Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Takes a window pixel, counted from the top left, to the game's viewport.</summary>
    public Vector2 ToViewport(Vector2 pixel) => new((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height);
}
