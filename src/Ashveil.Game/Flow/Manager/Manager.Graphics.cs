namespace Ashveil.Game;

// The graphics level is a screen width, from which the renderer takes how finely it draws the 3D scene.
public sealed partial class Manager
{
    /// <summary>The level that keeps the measured size.</summary>
    public const int NativeGraphicsLevel = 0;

    public const int DefaultGraphicsLevel = 2;

    public static int GetScreenSize_Width(int num) => num switch
    {
        NativeGraphicsLevel => csKey.GetInt(csKey.PP_SCREEN_WIDTH),
        1 => 1680,
        3 => 800,
        _ => 1024,
    };

    /// <summary>Stores and applies a graphics level. No level goes beyond the measured size.</summary>
    public static void SetScreenSize(int num)
    {
        csKey.SetInt(csKey.PP_GRIPHICLV, num);
        var (width, height) = (csKey.GetInt(csKey.PP_SCREEN_WIDTH), csKey.GetInt(csKey.PP_SCREEN_HEIGHT));
        var chosen = GetScreenSize_Width(num);
        if (num == NativeGraphicsLevel)
            Screen.Request(width, height);
        else if (chosen < width)
            Screen.Request(chosen, (int)((float)height / width * chosen));
    }

    /// <summary>Measures the screen, applies the stored level or the default, and returns that level.</summary>
    public static int ApplyStoredGraphicsLevel()
    {
        var native = World.State<NativeScreen>();
        csKey.SetInt(csKey.PP_SCREEN_WIDTH, native.Width);
        csKey.SetInt(csKey.PP_SCREEN_HEIGHT, native.Height);
        var level = csKey.HasKey(csKey.PP_GRIPHICLV) ? csKey.GetInt(csKey.PP_GRIPHICLV) : DefaultGraphicsLevel;
        SetScreenSize(level);
        return level;
    }

    /// <summary>Measured once a run: later the screen has a level's size, which would cap every finer level.</summary>
    private sealed class NativeScreen
    {
        public readonly int Width = Screen.Width, Height = Screen.Height;
    }
}
