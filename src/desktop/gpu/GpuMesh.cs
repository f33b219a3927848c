namespace Fangfield.Desktop;

/// <summary>A vertex array with its indices. It owns the vertex buffer that it is given.</summary>
internal sealed unsafe class GpuMesh<T> : IDisposable
    where T : unmanaged
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _indices;

    public GpuMesh(GpuBuffer<T> vertices, ReadOnlySpan<VertexField> fields, ReadOnlySpan<ushort> indices)
    {
        Vertices = vertices;
        Bind();
        vertices.Feed(fields);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public GpuBuffer<T> Vertices { get; }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    /// <summary>Replaces the first indices of the bound mesh.</summary>
    public void WriteIndices(ReadOnlySpan<ushort> indices)
    {
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(ushort), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_indices);
        Vertices.Dispose();
    }
}
