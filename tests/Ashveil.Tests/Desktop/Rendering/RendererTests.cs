/*
 * Builds scenes of cameras and shapes, has Photograph open a window and draw to a file, and
 * compares points of the decoded picture with expected colours. Points have y from -1 to 1 over
 * the height and x in the same unit. Two tests take no picture: one opens a window to compile
 * shaders, the other tries GpuCache with memory streams.
 */
using SkiaSharp;
using static Ashveil.Tests.Stagehand;

namespace Ashveil.Tests;

/// <summary>Draws through the real driver and looks at the pixels.</summary>
[Collection(nameof(OwnScreen))]
[Trait("Needs", "Xvfb")]
public sealed class RendererTests : TestWorld
{
    private const int Width = 320, Height = 180, Front = Layers.Interface;

    private static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    public RendererTests() => ShaderValues.Global.Set("_Vignette", 0);

    [Fact]
    public void Cameras_of_both_kinds_draw_over_each_other_in_order_at_any_scene_scale()
    {
        Screen.Request(512, 288);
        AddCamera(new Camera { Background = Blue, LayerMask = 1 });
        AddCamera(new Camera { Order = 1, IsInterface = true, LayerMask = 1 << Front });
        AddCamera(new Camera { Order = 2, LayerMask = 1 << Layers.FirstFree });
        // The negative scale mirrors the box and reverses the winding of its triangles, yet it
        // must still be drawn and hide the green box behind it.
        AddNode(0, 0.5f).Add(Box(Red)).Node.LocalScale = new Vector3(-3, 1, 1);
        AddNode(0, 0.5f, 0.2f).Add(Box(Green, 0.2f)).Node.LocalScale = new Vector3(15, 1, 1);
        AddNode(layer: Front).Add(new Square(Green));
        // Additive red over the interface's green gives the yellow expected at 0.3, which proves
        // that the third camera draws last.
        AddNode(0.3f, layer: Layers.FirstFree).Add(new Square(Red, 0.2f, blend: Blend.Additive));

        using var picture = Photograph();

        Expect(picture, (-1, -0.5f, Blue), (-1, 0.5f, Red), (-0.3f, 0.3f, Green), (0.3f, 0, new Colour(1, 1, 0)));
    }

    [Fact]
    public void A_model_in_the_interface_is_clipped_fades_as_one_and_ignores_the_depth_of_other_panels()
    {
        AddCamera(new Camera { IsInterface = true });
        AddNode(-0.5f, 0, -5).Add(Box(Blue));
        var window = AddNode();
        window.Add(new Panel { Alpha = 0.5f, Clip = new Rect(-1, -1, 1, 0.25f) });
        window.AddChild("Near", new Vector3(0, 0, -2)).Add(Box(Red));
        window.AddChild("Far").Add(Box(Green));
        window.AddChild("Badge", new Vector3(0, -0.4f, 3)).Add(new Square(Colour.White, 0.1f));

        using var picture = Photograph();

        // Red hides green before the panel fades, so the first point is plain half red. The second
        // is half red over the blue box, whose z of -5 would put it in front if panels shared
        // depth. The third lies above the clip's edge at 0.25.
        Expect(
            picture,
            (0.25f, 0, Red.Shaded(0.5f)),
            (-0.25f, 0, new Colour(0.5f, 0, 0.5f)),
            (0.25f, 0.4f, Colour.Black));
        // Half-faded white has 0.5 of green and the red box none, so this shows the badge drawn
        // over a model that is nearer by z.
        Assert.InRange(At(picture, 0.025f, -0.4f).G, 0.45f, 0.55f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blur_softens_its_own_camera_and_not_the_later_ones(bool isInterface)
    {
        AddCamera(new Camera { IsInterface = isInterface, LayerMask = 1 }).Node.Add(new Blur { Size = 8 });
        AddCamera(new Camera { Order = 1, IsInterface = true, LayerMask = 1 << Front });
        AddNode(-1, 0.5f).Add(new Square(Red));
        AddNode(1, 0.5f, layer: Front).Add(new Square(Red));

        using var picture = Photograph();

        // The squares mirror each other, so both points near the middle lie equally far outside an
        // edge: blur spreads red to the first and must leave the second black.
        Assert.InRange(At(picture, -0.45f, 0.5f).R, 0.1f, 0.5f);
        Expect(picture, (-1, 0.5f, Red), (0.45f, 0.5f, Colour.Black));
    }

    [Fact]
    public void A_camera_with_a_target_fills_the_texture_upright()
    {
        var target = new Texture(64, 64);
        AddCamera(new Camera { Target = target, Background = Blue, LayerMask = 1 });
        AddCamera(new Camera { IsInterface = true, LayerMask = 1 << Front });
        AddNode(0, 0.5f).Add(Box(Red));
        AddNode(layer: Front).Add(new Square(Colour.White, texture: target));

        using var picture = Photograph();

        // Upside down, the first two colours would change places. The last point shows that the
        // target camera leaves the window alone.
        Expect(picture, (0, 0.25f, Red), (0, -0.25f, Blue), (1, 0, Colour.Black));
    }

    [Fact]
    public void A_lamp_warms_the_wall_as_far_as_its_size_reaches()
    {
        AddCamera(new Camera());
        AddNode().Add(new MeshView { Mesh = new Shape().Plate(4, 2, 0x808080).ToMesh(), Material = Materials.Scenery });
        var lamp = LampSets.Stage.Lamp;
        ShaderValues.Global.Set(lamp.X, [0, -1]);
        // The first lamp's size of -10 must give no light. The second stands at -1 and reaches 1,
        // so it ends at 0, and the point at 0.1 is as dark as the far wall.
        ShaderValues.Global.Set(lamp.Size, [-10, 1]);
        ShaderValues.Global.Set(lamp.Power, [1, 1]);

        using var picture = Photograph();

        Colour pool = At(picture, -1, 0), dark = At(picture, 1.5f, 0);
        Assert.True(pool.R > pool.B && dark.B > dark.R && pool.R > 2 * dark.R, $"{pool} beside {dark}");
        Expect(picture, (0.1f, 0, dark));
    }

    [Fact]
    public void A_mistake_in_an_included_shader_file_is_traced_to_its_line()
    {
        var folder = Directory.CreateTempSubdirectory();
        var include = folder.CreateSubdirectory("shaders/include").FullName;
        File.WriteAllText(Path.Combine(include, "../bad.shader"), "\n\n#include \"part.glsl\"\nvoid main() {}");
        File.WriteAllText(Path.Combine(include, "part.glsl"), "\nfloat share() { return nonsense; }");
        using var window = OpenWindow();

        var problem = Assert.Throws<ContentException>(() => new Renderer(new ContentFiles(folder.FullName))).Problem;

        folder.Delete(recursive: true);
        Assert.Equal(("shaders/include/part.glsl", 2), (problem.File, problem.Line));
    }

    [Fact]
    public void A_copy_on_the_gpu_is_freed_once_it_goes_undrawn_and_made_again_when_needed()
    {
        using var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream(), idleFrames: 2);
        // The loop asks for one entry in each frame and leaves the other idle past its two frames,
        // so that one is disposed. A disposed MemoryStream has CanRead false.
        var (drawn, dropped) = (cache["drawn"], cache["dropped"]);
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Same(drawn, cache["drawn"]);
            cache.EndFrame();
        }

        Assert.False(dropped.CanRead);
        Assert.True(cache["dropped"].CanRead);
    }

    private static GameWindow OpenWindow() => new(ContentFiles.Shipped, new PixelSize(Width, Height));

    private static SKBitmap Photograph()
    {
        var file = Path.GetTempFileName();
        using (var window = OpenWindow())
            window.Draw(file);
        var picture = SKBitmap.Decode(file);
        File.Delete(file);
        return picture;
    }

    /// <summary>
    /// Turns a point into a pixel: x -1 gives (320 - 180) / 2 = 70, and y 0.5 gives (180 - 90) / 2
    /// = 45, since rows run downward.
    /// </summary>
    private static Colour At(SKBitmap picture, float x, float y) =>
        Colour.Hex((int)(uint)picture.GetPixel((int)(Width + x * Height) / 2, (int)(Height - y * Height) / 2));

    private static void Expect(SKBitmap picture, params (float X, float Y, Colour Colour)[] spots) =>
        Assert.All(spots, spot => Assert.True(
            Vector4.Distance(At(picture, spot.X, spot.Y).Vector, spot.Colour.Vector) < 0.03f,
            $"Found {At(picture, spot.X, spot.Y)}"));
}
