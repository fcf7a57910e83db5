/*
 * Turns what one camera sees into OpenGL draw calls on a surface. Prepare must run first: it fills
 * the draw list, lamp values and view matrix that Paint and its helpers read. Paint walks the
 * commands in recorded order and sends quads and scene models straight to the surface.
 * Neighbouring interface models of one panel go into a borrowed image first, which is then laid
 * over the surface.
 */
using System.Runtime.InteropServices;

namespace Ashveil.Desktop;

/// <summary>Issues the draw calls of one camera at a time.</summary>
internal sealed unsafe class CameraPainter(Device device, ScreenPasses passes) : IDisposable
{
    private const string StudioShader = "studio";

    /// <summary>Pixels round a model of the interface that smoothing its edges may read or touch.</summary>
    private const int EdgeMargin = 2, ReadMargin = 8;

    /// <summary>Takes depth from the engine's 0 to 1 to the driver's -1 to 1.</summary>
    private static readonly Matrix4x4 DriverDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly DrawList list = new();
    private readonly LampFeed[] lamps = [.. LampSets.All.Select(set => new LampFeed(set))];
    private readonly GpuMesh quads = GpuMesh.ForQuads();
    /// <summary>
    /// One texel with all channels full, bound for batches that have no texture.
    /// </summary>
    private readonly GpuImage blank = new(1, 1, [uint.MaxValue]);
    private readonly ShaderProgram quadShader = device.Shaders["quad"];
    private readonly ShaderProgram insetShader = device.Shaders["inset"];
    private readonly float[] viewProjection = new float[16];
    /// <summary>
    /// Scratch space that PlaceRows refills for each model, so a model may have at most
    /// Figure.MostPieces matrices.
    /// </summary>
    private readonly Vector4[] placeRows = new Vector4[3 * Figure.MostPieces];

    /// <summary>Finds what the camera sees; false when that is nothing.</summary>
    public bool Prepare(Camera camera, int pixelHeight)
    {
        list.Record(camera, pixelHeight);
        foreach (var feed in lamps)
            feed.Read();
        // Vectors are rows here, so the depth step multiplies on the right and gives z' = 2z - w.
        // After the divide by w, depth 0 becomes -1, 0.5 becomes 0 and 1 stays 1.
        MemoryMarshal.Write(MemoryMarshal.AsBytes(viewProjection.AsSpan()), camera.ViewProjection * DriverDepth);
        return !list.Commands.IsEmpty;
    }

    /// <summary>What was prepared, as a painter that records the camera's draw calls.</summary>
    public IPainter Prepared => list;

    /// <summary>Draws what was prepared. For a scene, the surface must have a cleared depth buffer.</summary>
    public void Paint(Surface surface)
    {
        UploadQuads();
        surface.Bind();
        var commands = list.Commands;
        while (!commands.IsEmpty)
        {
            var inset = commands[0].Mesh != null && list.Camera.IsInterface;
            // At least 1, so the loop always moves on. A quad batch, two models of one panel and
            // another batch are taken as 1, 2 and 1.
            var taken = inset ? CountTogether(commands) : 1;
            surface.Part(commands[0].Clip).Clip();
            if (inset)
                DrawInset(commands[..taken], surface);
            else if (commands[0].Mesh != null)
                DrawModel(commands[0]);
            else
                DrawQuads(commands[0]);
            commands = commands[taken..];
        }
    }

    public void Dispose()
    {
        quads.Dispose();
        blank.Dispose();
    }

    /// <summary>How many models follow each other within one panel, and so share a depth buffer.</summary>
    private static int CountTogether(ReadOnlySpan<DrawCommand> commands)
    {
        var count = 1;
        while (count < commands.Length && commands[count].Mesh != null && commands[count].Panel == commands[0].Panel)
            count++;
        return count;
    }

    /// <summary>
    /// Four vertices make two triangles, so 12 vertices give 18 indices. It also turns a batch's
    /// first vertex into its first index: 8 becomes 12.
    /// </summary>
    private static int IndicesOf(int quadVertices) => quadVertices / 4 * 6;

    /// <summary>Draws models of the interface aside and lays them in as one picture, to fade as one.</summary>
    private void DrawInset(ReadOnlySpan<DrawCommand> models, Surface surface)
    {
        var cover = models[0].Cover;
        foreach (ref readonly var model in models)
            cover = new Rect(Vector2.Min(cover.Min, model.Cover.Min), Vector2.Max(cover.Max, model.Cover.Max));

        var image = passes.Borrow(surface.Width, surface.Height);
        var aside = image.WithDepth();
        // Only the models' cover and ReadMargin pixels round it are cleared, not the whole image,
        // so the pass below must not read further out.
        aside.Part(cover, ReadMargin).Clear(Colour.Clear);
        Gl.Viewport(0, 0, aside.Width, aside.Height);
        // Opaque models go first, so that their depth hides the parts of see-through ones that lie
        // behind them.
        foreach (var opaque in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (ref readonly var model in models)
            {
                if (model.IsOpaque == opaque)
                    DrawModel(model);
            }
        }

        // Rectangles are fractions of the surface, so pixels are divided by its size: 2 pixels of
        // 1600 are 0.00125.
        var margin = new Vector2(EdgeMargin) / new Vector2(surface.Width, surface.Height);
        var shown = new Rect(cover.Min - margin, cover.Max + margin).Intersect(models[0].Clip);
        insetShader.Use();
        insetShader.Set("alpha", models[0].Alpha);
        passes.Draw(image, surface, insetShader, over: true, surface.Part(shown));
        passes.Release(image);
    }

    private void DrawModel(in DrawCommand model)
    {
        var material = model.Material!;
        var name = list.Camera.IsInterface ? StudioShader : material.Shader;
        // More than one matrix marks a figure. Without a matching shader the model is skipped and
        // not counted.
        if (device.Shaders.Find(name, forFigure: model.Count > 1) is not { } shader)
            return;

        shader.Use(material.Values);
        shader.Set("viewProjection", viewProjection);
        shader.Set("places", PlaceRows(model));
        shader.Set("tint", model.Tint.R, model.Tint.G, model.Tint.B, model.Tint.A);
        shader.Set("covering", material.Blend == Blend.Additive ? 0 : 1);
        shader.Set("solid", material.Blend == Blend.Opaque ? 1 : 0);
        foreach (var feed in lamps)
            feed.Give(shader);

        // A fading solid still hides its own far side.
        Device.SetState(!model.IsOpaque, testDepth: true, writeDepth: material.Blend == Blend.Opaque, cull: true);
        // Mirroring reverses the order of a triangle's corners on screen. Without this swap,
        // culling would drop the near side and keep the far one.
        Gl.FrontFace(model.Mirrored ? Gl.Anticlockwise : Gl.Clockwise);
        var mesh = device.Meshes[model.Mesh!];
        mesh.Draw(0, mesh.IndexCount);
        device.DrawCalls++;
    }

    /// <summary>The model's matrices as three vectors each, one for every axis of the result.</summary>
    private ReadOnlySpan<float> PlaceRows(in DrawCommand model)
    {
        for (var i = 0; i < model.Count; i++)
        {
            // Transposing puts each axis's factors and its translation into one vector. The fourth
            // row is left out, as it is constant for a matrix without perspective. Two pieces give
            // 6 vectors, or 24 floats.
            var turned = Matrix4x4.Transpose(list.Worlds[model.First + i]);
            (placeRows[3 * i], placeRows[3 * i + 1], placeRows[3 * i + 2]) = (turned.X, turned.Y, turned.Z);
        }

        return MemoryMarshal.Cast<Vector4, float>(placeRows.AsSpan(0, 3 * model.Count));
    }

    private void DrawQuads(in DrawCommand batch)
    {
        quadShader.Use();
        quadShader.Set("viewProjection", viewProjection);
        (batch.Texture is { } texture ? device.ImageOf(texture) : blank).Use();
        // Quads never write depth; in a scene they are still hidden by nearer solids.
        Device.SetState(blend: true, testDepth: !list.Camera.IsInterface);
        quads.Draw(IndicesOf(batch.First), IndicesOf(batch.Count));
        device.DrawCalls++;
    }

    private void UploadQuads()
    {
        if (list.Vertices.IsEmpty)
            return;
        quads.SetVertices(list.Vertices, Gl.StreamDraw);
        // The index pattern is the same whatever the vertices hold, so it is rebuilt only when too
        // short.
        if (quads.IndexCount >= IndicesOf(list.Vertices.Length))
            return;

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        // Twice what is needed, so slow growth does not rebuild it each time: 100 quads need 600
        // indices and get 1200.
        var indices = new int[2 * IndicesOf(list.Vertices.Length)];
        // Index 7 belongs to quad 1, whose vertices start at 4, and is its corner 1, so it becomes
        // 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        quads.SetIndices(indices);
    }

    private sealed class LampFeed(Lamps lamps)
    {
        private readonly float[] lights = new float[4 * (1 + lamps.Slots)];
        private int count;

        /// <summary>
        /// Runs once per Prepare, so all models of one painting get the same lamps.
        /// </summary>
        public void Read() => count = lamps.Pack(lights);

        public void Give(ShaderProgram shader)
        {
            shader.Set(lamps.LightsUniform, lights);
            shader.Set(lamps.CountUniform, count);
        }
    }
}
