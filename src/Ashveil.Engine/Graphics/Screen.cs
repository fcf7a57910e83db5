namespace Ashveil.Engine;

/// <summary>
/// The screen as the game sees it. It is always the size last asked for and has nothing to do with the window,
/// so a run is the same in any window and in none.
/// </summary>
public static class Screen
{
    /// <summary>The picture is always this many times as wide as it is high.</summary>
    public const float Aspect = 16f / 9;

    /// <summary>The size of the interface in its own units, and of the screen until another is asked for.</summary>
    public const int InterfaceWidth = 1280, InterfaceHeight = 720;

    private const float FullDetailWidth = 1024;

    public static int Width => Mode.Width;

    public static int Height => Mode.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The resolution of the 3D scene as a multiple of the window's. The interface is always at 1.</summary>
    public static float SceneScale => Mode.SceneScale;

    /// <summary>Pictures drawn a second, as the window measures it; 0 without one. Only for display.</summary>
    public static int FrameRate
    {
        get => Mode.FrameRate;
        set => Mode.FrameRate = value;
    }

    private static ScreenMode Mode => World.State<ScreenMode>();

    /// <summary>Grants the size at once, and draws the scene finer or coarser to match.</summary>
    public static void Request(int width, int height) =>
        (Mode.Width, Mode.Height, Mode.SceneScale) = (width, height, width / FullDetailWidth);

    private sealed class ScreenMode
    {
        public int Width = InterfaceWidth;
        public int Height = InterfaceHeight;
        public float SceneScale = 1;
        public int FrameRate;
    }
}
