/*
 * Keeps a pool of images by size and draws one onto another with a single triangle and no vertex
 * data. A caller borrows an image, draws into it and releases it; EndFrame takes back whatever is
 * still lent. Camera effects run as a chain in which each reads the result of the one before.
 */
namespace Ashveil.Desktop;

/// <summary>Lends out temporary images and draws one image onto another.</summary>
internal sealed unsafe class ScreenPasses(Device device) : IScreenPasses, IDisposable
{
    private const int IdleFrames = 120;

    /// <summary>
    /// The number tells apart images of one size that are lent at the same time.
    /// </summary>
    private readonly GpuCache<(int Width, int Height, int Number), GpuImage> images =
        new(static key => new GpuImage(key.Width, key.Height), IdleFrames);

    private readonly HashSet<IScreenImage> lent = [];
    private readonly ShaderProgram copy = device.Shaders["copy"];

    // The vertex shader makes its own corners, but a layout must be bound.
    private readonly int noVertices = Gl.New(Gl.GenVertexArrays);

    public GpuImage Borrow(int width, int height)
    {
        // Takes the lowest number that is not lent: with 0 and 1 out, a third image of that size
        // is number 2.
        for (var number = 0; ; number++)
        {
            var image = images[(Math.Max(width, 1), Math.Max(height, 1), number)];
            if (!lent.Add(image))
                continue;
            image.Smooth = true;
            return image;
        }
    }

    public void Release(IScreenImage image) => lent.Remove(image);

    /// <summary>Stretches an image over a surface through a shader, or lays it over what is there.</summary>
    public void Draw(GpuImage source, Surface target, ShaderProgram shader, bool over = false, Surface? clip = null)
    {
        // Binding resets the clip to the whole target, so a narrower one has to come after it.
        target.Bind();
        clip?.Clip();
        Device.SetState(blend: over);
        shader.Use();
        shader.Set("sourcePixel", 1f / source.Width, 1f / source.Height);
        source.Use();
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        device.DrawCalls++;
    }

    /// <summary>Passes a borrowed image through the camera's effects, and returns the one that replaces it.</summary>
    public GpuImage ApplyEffects(Camera camera, GpuImage image)
    {
        for (var i = 0; i < camera.Node.Components.Count; i++)
        {
            if (camera.Node.Components[i] is not ScreenEffect { IsRunning: true, HasWork: true } effect)
                continue;
            var result = Borrow(image.Width, image.Height);
            try
            {
                // The swap happens only once the effect has returned. If it throws, the image
                // stays as the input of the next effect, and it is the unfinished result that is
                // released.
                effect.Apply(this, image, result);
                (image, result) = (result, image);
            }
            catch (Exception failure)
            {
                Log.Exception($"Drawing {effect}", failure);
            }

            Release(result);
        }

        // This may not be the image passed in, which has then been released already, so the caller
        // must go on with this one and release it.
        return image;
    }

    public void EndFrame()
    {
        lent.Clear();
        images.EndFrame();
    }

    public void Dispose()
    {
        images.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
    }

    IScreenImage IScreenPasses.Borrow(int width, int height) => Borrow(width, height);

    void IScreenPasses.Draw(IScreenImage source, IScreenImage destination, Material? material)
    {
        // A material whose shader is not found still draws, as a plain copy.
        var shader = material == null ? copy : device.Shaders.Find(material.Shader) ?? copy;
        // The material's values go in first, since Draw uses the shader again without any and
        // leaves them in place.
        shader.Use(material?.Values);
        Draw((GpuImage)source, ((GpuImage)destination).Surface, shader);
    }
}
