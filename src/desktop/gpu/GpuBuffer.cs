namespace Fangfield.Desktop;

/// <summary>A buffer of vertices or instances.</summary>
internal sealed unsafe class GpuBuffer<T> : IDisposable
    where T : unmanaged
{
    private readonly uint _id;

    /// <summary>A buffer that is written again every frame.</summary>
    public GpuBuffer(int capacity) => _id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);

    public GpuBuffer(ReadOnlySpan<T> items)
    {
        fixed (T* data = items)
            _id = Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }

    public void Write(ReadOnlySpan<T> items)
    {
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(_id, data, items.Length * sizeof(T), 0);
    }

    /// <summary>Feeds the bound vertex array from this buffer. The fields lie one after another in an item.</summary>
    public void Feed(ReadOnlySpan<VertexField> fields, int firstItem = 0, bool perInstance = false)
    {
        Rlgl.EnableVertexBuffer(_id);
        var offset = firstItem * sizeof(T);
        foreach (var field in fields)
        {
            var type = field.IsBytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT;
            Rlgl.SetVertexAttribute(field.Location, field.Count, type, field.IsBytes, sizeof(T), offset);
            Rlgl.SetVertexAttributeDivisor(field.Location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(field.Location);
            offset += field.Count * (field.IsBytes ? sizeof(byte) : sizeof(float));
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_id);
}
