/*
 * Pairs a vertex and an index buffer with a vertex array that records how to read them. Of fills a
 * mesh from an asset; ForQuads makes an empty one, to be given vertices and indices before Draw.
 */
namespace Ashveil.Desktop;

/// <summary>Vertices and 32-bit indices on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly int layout = Gl.New(Gl.GenVertexArrays);
    private readonly int vertices = Gl.New(Gl.GenBuffers);
    private readonly int indices = Gl.New(Gl.GenBuffers);

    /// <summary>An empty mesh whose vertices have these fields, in order; a byte field reads from 0 to 1.</summary>
    private GpuMesh(int stride, params ReadOnlySpan<(int Count, int Type)> fields)
    {
        // Bound first, so that the index buffer and the fields below are recorded in it.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            var (count, type) = fields[i];
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, count, type, type == Gl.Float ? 0 : 1, stride, offset);
            // Quad fields start at bytes 0, 12 and 20.
            offset += type == Gl.Float ? count * sizeof(float) : count;
        }
    }

    public int IndexCount { get; private set; }

    public static GpuMesh Of(Mesh mesh)
    {
        // Counts and order must match the fields of Vertex in memory; they start at bytes 0, 12,
        // 24 and 28.
        var copy = new GpuMesh(sizeof(Vertex), (3, Gl.Float), (3, Gl.Float), (4, Gl.UnsignedByte), (2, Gl.Float));
        copy.SetVertices(mesh.Vertices, Gl.StaticDraw);
        copy.SetIndices(mesh.Indices);
        return copy;
    }

    public static GpuMesh ForQuads() => new(sizeof(QuadVertex), (3, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte));

    public void SetVertices<T>(ReadOnlySpan<T> values, int usage) where T : unmanaged
    {
        // The layout refers to the buffer, not its data, so it stays valid when the data is
        // replaced.
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        fixed (T* data = values)
            Gl.BufferData(Gl.ArrayBuffer, values.Length * sizeof(T), data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> values)
    {
        IndexCount = values.Length;
        // Brings back this mesh's own index buffer; otherwise another mesh's indices could be
        // overwritten.
        Gl.BindVertexArray(layout);
        fixed (int* data = values)
            Gl.BufferData(Gl.IndexBuffer, values.Length * sizeof(int), data, Gl.StaticDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }
}
