using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Ashveil.Desktop;

/// <summary>The native window, which shows whichever world runs on its thread.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly TimeSpan UnpacedPictureTime = TimeSpan.FromSeconds(0.1);

    private readonly Renderer renderer;
    private readonly WindowInput input;
    private volatile bool closeRequested;
    private World? drawnWorld;
    private int drawnLoads;

    /// <param name="size">In pixels; null for the standard size at the display's density.</param>
    public GameWindow(ContentFiles content, PixelSize? size = null)
    {
        NativeLog.Install();

        // Elsewhere window units are pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | density);
        var (width, height) = size ?? PixelSize.Standard;
        Raylib.InitWindow(width, height, "Ashveil");
        Raylib.SetWindowMinSize(160, 90);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(content);
        if (size == null && !OperatingSystem.IsMacOS())
            GrowToDisplayDensity();

        renderer = new Renderer(content);
        input = new WindowInput();
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>How many texts and pictures still wait to be rasterised ahead of their showing.</summary>
    public int WaitingToWarm => renderer.WaitingToWarm;

    /// <summary>
    /// Runs the world on the player's input until the window is closed, the game quits or <paramref name="until"/>
    /// holds after a frame.
    /// </summary>
    public void Play(World world, Func<bool>? until = null)
    {
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        var drawn = last;
        while (!closeRequested && !Raylib.WindowShouldClose() && !world.QuitRequested && until?.Invoke() != true)
        {
            var now = Stopwatch.GetTimestamp();
            var unpaced = Clock.Unpaced;
            var updates = unpaced ? pacer.UpdateNow() : pacer.UpdatesFor(Stopwatch.GetElapsedTime(last, now));
            last = now;

            for (var i = 0; i < updates && !world.QuitRequested; i++)
                world.Step();

            // Frames that come at once only get work done behind a gauge, so a few pictures a second show it; more
            // would cost the time that they save, and a swap that waits for the display would pace them after all.
            var due = !unpaced || Stopwatch.GetElapsedTime(drawn) >= UnpacedPictureTime;
            if (updates > 0 && due && !Raylib.IsWindowMinimized())
            {
                Draw();
                drawn = Stopwatch.GetTimestamp();
            }
            else if (unpaced)
                Raylib.PollInputEvents();
            else
                Idle(pacer.UntilDue);
            input.Read();
        }
    }

    /// <summary>
    /// What the scene before held is garbage once a new one has loaded, and much of it sits in the oldest generation,
    /// which no ordinary collection reaches for a long while. Collected and compacted before the new scene's first
    /// picture, in the frame that the load already makes long, it goes back to the system instead of staying with the
    /// game for the rest of the scene.
    /// </summary>
    private void GiveBackOldScene()
    {
        if (World.Current == drawnWorld && Scenes.Loads == drawnLoads)
            return;
        (drawnWorld, drawnLoads) = (World.Current, Scenes.Loads);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Ends <see cref="Play"/> after the present frame; may be called from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Draws the world as it stands, and saves the picture as a PNG file when given a path.</summary>
    public void Draw(string? screenshotPath = null)
    {
        var size = new PixelSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var area = Letterbox.Fit(size.Width, size.Height);
        GiveBackOldScene();
        Raylib.BeginDrawing();
        renderer.Draw(area.X, area.Y, area.Width, area.Height);
        if (screenshotPath != null)
            SaveBackBuffer(size, screenshotPath);
        Raylib.EndDrawing();
        Screen.FrameRate = Raylib.GetFPS();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon(ContentFiles content)
    {
        const int side = 128;

        // There the icon is the application bundle's.
        if (OperatingSystem.IsMacOS())
            return;
        var shelf = new IconShelf(content);
        using var bitmap = shelf.Rasterise(shelf.Find(Identity.AppIcon)!, side, side);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = side,
            Height = side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void Idle(TimeSpan time)
    {
        Thread.Sleep((int)Math.Ceiling(time.TotalMilliseconds));
        Raylib.PollInputEvents();
    }

    private static void GrowToDisplayDensity()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(PixelSize.Standard.Width, PixelSize.Standard.Height) * Raylib.GetWindowScaleDPI().X;
        if (size.X <= PixelSize.Standard.Width || size.X > room.X || size.Y > room.Y)
            return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static unsafe void SaveBackBuffer(PixelSize size, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        var pixels = Rlgl.ReadScreenPixels(size.Width, size.Height);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var picture = new SKPixmap(format, (nint)pixels))
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Raylib.MemFree(pixels);
    }
}
