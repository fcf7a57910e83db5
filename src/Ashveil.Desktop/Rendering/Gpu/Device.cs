namespace Ashveil.Desktop;

/// <summary>What the parts of the renderer share: shaders, the copies of assets, and the count of draw calls.</summary>
internal sealed unsafe class Device(ContentFiles content) : IDisposable
{
    private const int MeshIdleFrames = 60, TextureIdleFrames = 600;

    private readonly GpuCache<Texture, GpuImage> textures = new(Upload, TextureIdleFrames);

    public ShaderLibrary Shaders { get; } = new(content);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(GpuMesh.Of, MeshIdleFrames);

    public int DrawCalls { get; set; }

    /// <summary>Sets how what is drawn next meets what is there. All blending takes alpha as multiplied in.</summary>
    public static void SetState(bool blend, bool testDepth = false, bool writeDepth = false, bool cull = false)
    {
        Gl.Switch(Gl.Blending, blend);
        Gl.Switch(Gl.DepthTest, testDepth);
        Gl.Switch(Gl.CullFace, cull);
        Gl.DepthMask(writeDepth ? 1 : 0);
    }

    /// <summary>The up-to-date copy of a texture.</summary>
    public GpuImage ImageOf(Texture texture)
    {
        var image = textures[texture];
        image.Refresh(texture);
        return image;
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        Shaders.Dispose();
        Meshes.Dispose();
        textures.Dispose();
    }

    private static GpuImage Upload(Texture texture)
    {
        texture.MarkTaken();
        return new GpuImage(texture.Width, texture.Height, texture.Pixels);
    }
}
