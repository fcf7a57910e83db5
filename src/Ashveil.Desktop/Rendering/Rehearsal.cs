namespace Ashveil.Desktop;

/// <summary>
/// Draws once with every shader in every state that a frame can ask for. Drivers put off much of their compiling
/// until then, which would otherwise stall the game at the first blur, flash or glow.
/// </summary>
internal static class Rehearsal
{
    /// <summary>A software driver has separate code for reading textures whose sides are powers of two.</summary>
    private const int PictureSide = 6, TextureSide = 4;

    public static void Run(Device device, ScreenPasses passes)
    {
        using GpuImage picture = new(PictureSide, PictureSide), texture = new(TextureSide, TextureSide);
        using GpuImage flat = new(PictureSide, PictureSide), deep = new(PictureSide, PictureSide);
        var (window, layer) = (new Surface(0, 0, 0, PictureSide, PictureSide), deep.WithDepth());

        foreach (var (shader, drawsModels) in device.Shaders.All)
        {
            shader.Use();
            if (drawsModels)
                DrawModels(layer);
            else if (shader == device.Shaders["quad"])
                DrawQuads(texture, window, layer);
            else if (shader == device.Shaders["scene"] || shader == device.Shaders["inset"])
                LayDown(passes, picture, window, shader);
            else
                passes.Draw(picture, flat.Surface, shader);
        }

        passes.Draw(picture, layer, device.Shaders["copy"]);
        window.CopyTo(flat.Surface);
        flat.Surface.CopyTo(window);
    }

    private static void DrawModels(Surface layer)
    {
        using var triangle = GpuMesh.Of(new Mesh([default], [0, 0, 0]));
        layer.Bind();
        foreach (var (blend, writeDepth) in new[] { (false, true), (true, true), (true, false) })
        {
            Device.SetState(blend, testDepth: true, writeDepth, cull: true);
            triangle.Draw(0, triangle.IndexCount);
        }
    }

    private static void DrawQuads(GpuImage texture, Surface window, Surface layer)
    {
        using var triangle = GpuMesh.ForQuads();
        triangle.SetVertices([default(QuadVertex)], Gl.StreamDraw);
        triangle.SetIndices([0, 0, 0]);
        texture.Use();
        foreach (var surface in new[] { window, layer })
        {
            surface.Bind();
            Device.SetState(blend: true, testDepth: surface == layer);
            triangle.Draw(0, triangle.IndexCount);
        }
    }

    private static void LayDown(ScreenPasses passes, GpuImage picture, Surface window, ShaderProgram shader)
    {
        passes.Draw(picture, window, shader);
        passes.Draw(picture, window, shader, over: true);
    }
}
