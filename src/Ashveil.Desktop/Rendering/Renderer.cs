using Rlgl = Raylib_cs.Rlgl;

namespace Ashveil.Desktop;

/// <summary>
/// Draws the cameras of the current world into the window. Interface cameras draw straight onto it; scene cameras
/// that follow each other share a layer of their own resolution, which is smoothed as it is laid onto the window.
/// </summary>
public sealed unsafe class Renderer : IDisposable
{
    private readonly Device device;
    private readonly ScreenPasses passes;
    private readonly CameraPainter painter;
    private readonly ShaderProgram sceneShader;
    private readonly ArtWarmup warmup = new();
    private Surface window;
    private GpuImage? layer;

    /// <summary>Whether the window shows nothing yet that the layer should let through.</summary>
    private bool nothingBelow;

    /// <summary>Compiles every shader. The window must be open.</summary>
    /// <exception cref="ContentException">A shader is missing or wrong.</exception>
    public Renderer(ContentFiles content)
    {
        device = new Device(content);
        passes = new ScreenPasses(device);
        painter = new CameraPainter(device, passes);
        sceneShader = device.Shaders["scene"];

        var libraryViewport = TakeOverDriver();
        Rehearsal.Run(device, passes);
        HandBackDriver(libraryViewport);
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>How many texts and pictures still wait to be warmed.</summary>
    public int WaitingToWarm => warmup.Waiting;

    /// <summary>Draws a frame into that area of the window, in physical pixels, and blackens the rest.</summary>
    public void Draw(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        var libraryViewport = TakeOverDriver();
        (window, nothingBelow, device.DrawCalls) = (new Surface(0, x, y, width, height), true, 0);
        warmup.BeginFrame();

        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
                DrawToTexture(cameras[i], target);
        }

        for (var i = FirstUncovered(cameras); i < cameras.Count; i++)
        {
            if (cameras[i].Target == null)
                DrawToWindow(cameras[i]);
        }

        LayDownLayer();
        passes.EndFrame();
        device.EndFrame();
        HandBackDriver(libraryViewport);
    }

    public void Dispose()
    {
        painter.Dispose();
        passes.Dispose();
        device.Dispose();
    }

    /// <summary>A background hides all earlier cameras, so they need not draw.</summary>
    private static int FirstUncovered(IReadOnlyList<Camera> cameras)
    {
        var first = cameras.Count - 1;
        while (first > 0 && cameras[first] is not { Background: not null, Target: null })
            first--;
        return Math.Max(first, 0);
    }

    private static bool HasEffects(Camera camera)
    {
        for (var i = 0; i < camera.Node.Components.Count; i++)
        {
            if (camera.Node.Components[i] is ScreenEffect { IsRunning: true, HasWork: true })
                return true;
        }

        return false;
    }

    private static Surface TakeOverDriver()
    {
        Rlgl.DrawRenderBatchActive();
        var viewport = stackalloc int[4];
        Gl.GetIntegerv(Gl.CurrentViewport, viewport);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColourBit);
        Gl.Enable(Gl.ScissorTest);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        return new Surface(0, viewport[0], viewport[1], viewport[2], viewport[3]);
    }

    private static void HandBackDriver(Surface libraryViewport)
    {
        libraryViewport.Bind();
        Device.SetState(blend: true, writeDepth: true, cull: true);
        Gl.Disable(Gl.ScissorTest);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
    }

    private void DrawToWindow(Camera camera)
    {
        if (camera.IsInterface)
            DrawInterface(camera);
        else
            DrawScene(camera);
        if (!HasEffects(camera))
            return;

        if (layer != null && nothingBelow)
        {
            layer = passes.ApplyEffects(camera, layer);
            return;
        }

        LayDownLayer();
        var picture = passes.Borrow(window.Width, window.Height);
        window.CopyTo(picture.Surface);
        picture = passes.ApplyEffects(camera, picture);
        picture.Surface.CopyTo(window);
        passes.Release(picture);
    }

    private void DrawInterface(Camera camera)
    {
        var drawn = painter.Prepare(camera, window.Height);
        warmup.Warm(painter.Prepared);
        if (!drawn && camera.Background == null)
            return;
        LayDownLayer();
        if (camera.Background is { } background)
            window.Clear(background.WithAlpha(1));
        painter.Paint(window);
        nothingBelow = false;
    }

    private void DrawScene(Camera camera)
    {
        var (width, height) = ((int)(window.Width * Screen.SceneScale), (int)(window.Height * Screen.SceneScale));
        var drawn = painter.Prepare(camera, height);
        warmup.Warm(painter.Prepared);
        if (!drawn && camera.Background == null)
            return;

        var fill = camera.Background?.WithAlpha(1);
        if (layer == null)
        {
            layer = passes.Borrow(width, height);
            fill ??= nothingBelow ? Colour.Black : Colour.Clear;
        }

        var surface = layer.WithDepth();
        surface.Clear(fill);
        painter.Paint(surface);
    }

    private void DrawToTexture(Camera camera, Texture target)
    {
        painter.Prepare(camera, target.Height);
        var picture = passes.Borrow(target.Width, target.Height);
        var surface = picture.WithDepth();
        surface.Clear(camera.Background ?? Colour.Clear);
        painter.Paint(surface);
        picture = passes.ApplyEffects(camera, picture);

        // A texture's rows run from the top.
        picture.Surface.Flipped.CopyTo(device.ImageOf(target).Surface);
        passes.Release(picture);
    }

    private void LayDownLayer()
    {
        if (layer == null)
            return;
        sceneShader.Use(ShaderValues.Global);
        passes.Draw(layer, window, sceneShader, over: !nothingBelow);
        passes.Release(layer);
        (layer, nothingBelow) = (null, false);
    }
}
