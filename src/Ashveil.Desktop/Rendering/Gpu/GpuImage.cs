/*
 * Wraps one OpenGL texture, with a framebuffer and depth buffer added only when first asked for.
 * The constructor makes the storage, Use binds it for reading, and Surface or WithDepth gives it
 * as a target. Refresh copies changed rows from an asset.
 */
namespace Ashveil.Desktop;

/// <summary>A picture on the GPU that can be both read by shaders and drawn on. Alpha is multiplied in.</summary>
internal sealed unsafe class GpuImage : IScreenImage, IDisposable
{
    private readonly int texture = Gl.New(Gl.GenTextures);
    private int framebuffer;
    private int depth;

    public GpuImage(int width, int height, ReadOnlySpan<uint> pixels = default)
    {
        (Width, Height, Smooth) = (width, height, true);
        // Setting Smooth to true above ran its setter, which bound the texture. This call and
        // those below act on that binding.
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        // Without pixels the pointer is null, which reserves storage but leaves the contents
        // undefined.
        fixed (uint* data = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
    }

    public int Width { get; }

    public int Height { get; }

    public bool Smooth
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Use();
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, value ? Gl.Linear : Gl.Nearest);
            Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, value ? Gl.Linear : Gl.Nearest);
        }
    }

    public Surface Surface
    {
        get
        {
            if (framebuffer == 0)
            {
                // The first call leaves the new framebuffer bound; later ones bind nothing.
                Gl.BindFramebuffer(Gl.Framebuffer, framebuffer = Gl.New(Gl.GenFramebuffers));
                Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, texture, 0);
            }

            return new Surface(framebuffer, 0, 0, Width, Height);
        }
    }

    /// <summary>The surface, with a depth buffer from now on.</summary>
    public Surface WithDepth()
    {
        var surface = Surface;
        if (depth != 0)
            return surface;
        // The attachment below goes to the bound framebuffer, and Surface binds it only on making
        // it.
        surface.Bind();
        Gl.BindRenderbuffer(Gl.Renderbuffer, depth = Gl.New(Gl.GenRenderbuffers));
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, 0, Gl.Depth24, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
        return surface;
    }

    /// <summary>Makes this the picture that shaders read.</summary>
    public void Use() => Gl.BindTexture(Gl.Texture2D, texture);

    /// <summary>Takes over the rows of a texture that have changed.</summary>
    public void Refresh(Texture source)
    {
        // Clamps to the image: rows 10 to 80 of a 64-row image become 10 to 64.
        var (first, end) = (Math.Max(source.ChangedRows.First, 0), Math.Min(source.ChangedRows.End, Height));
        // Only after the range is read, since this marks the changes as taken.
        source.MarkTaken();
        if (end <= first)
            return;
        Use();
        fixed (uint* rows = &source.Pixels[first * Width])
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, first, Width, end - first, Gl.Rgba, Gl.UnsignedByte, rows);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Gl.Free(Gl.DeleteTextures, texture);
    }
}
