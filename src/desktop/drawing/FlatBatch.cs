using static Fangfield.Desktop.VertexField;

namespace Fangfield.Desktop;

/// <summary>Gathers unlit, textured triangles and draws them in one call for as long as the texture stays the same.</summary>
internal sealed class FlatBatch : IDisposable
{
    private const int VertexCapacity = ushort.MaxValue;
    private const int IndexCapacity = VertexCapacity * 3;

    private readonly DrawCalls _calls;

    // A software rasteriser samples the texture at every pixel that the flat program colours, plain ones too. So
    // triangles without a picture, and a picture that is only copied, have programs of their own.
    private readonly GpuProgram _program = new("flat");
    private readonly GpuProgram _plainProgram = new("plain");
    private readonly GpuProgram _copyProgram = new("copy");

    private readonly GpuMesh<FlatVertex> _mesh;
    private readonly FlatVertex[] _vertices = new FlatVertex[VertexCapacity];
    private readonly ushort[] _indices = new ushort[IndexCapacity];
    private GpuTexture? _texture;
    private int _vertexCount;
    private int _indexCount;

    public FlatBatch(DrawCalls calls)
    {
        _calls = calls;
        _mesh = new(new GpuBuffer<FlatVertex>(VertexCapacity), [Floats(0, 3), Floats(1, 2), FourBytes(2)], _indices);
    }

    /// <summary>Applies to the triangles that are waiting too: flush before changing it.</summary>
    public Matrix4x4 ToClip { get; set; }

    /// <summary>Adds triangles, and returns their vertices to be filled in: those numbered from <paramref name="first"/>.</summary>
    /// <param name="texture">Null where the vertices are <see cref="TextureRegion.Plain"/>.</param>
    public Span<FlatVertex> Add(GpuTexture? texture, ReadOnlySpan<int> indices, int first, int vertexCount)
    {
        var changesTexture = texture != null && _texture != null && texture != _texture;
        if (
            changesTexture
            || _vertexCount + vertexCount > VertexCapacity
            || _indexCount + indices.Length > IndexCapacity
        )
            Flush();

        _texture ??= texture;
        foreach (var index in indices)
            _indices[_indexCount++] = (ushort)(_vertexCount + index - first);
        _vertexCount += vertexCount;
        return _vertices.AsSpan(_vertexCount - vertexCount, vertexCount);
    }

    /// <summary>Adds a picture whose corners go round from its bottom left, by its top left.</summary>
    public void AddQuad(in TextureRegion picture, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Rgba> colors)
    {
        var quad = Add(picture.Texture, [0, 1, 2, 0, 2, 3], 0, 4);
        quad[0] = new(corners[0], picture.At(0, 0), colors[0]);
        quad[1] = new(corners[1], picture.At(0, 1), colors[1]);
        quad[2] = new(corners[2], picture.At(1, 1), colors[2]);
        quad[3] = new(corners[3], picture.At(1, 0), colors[3]);
    }

    public void AddRect(in TextureRegion picture, Rect area, Rgba bottom, Rgba top, float depth = 0) =>
        AddQuad(
            picture,
            [
                new(area.X, area.Y, depth),
                new(area.X, area.Top, depth),
                new(area.Right, area.Top, depth),
                new(area.Right, area.Y, depth),
            ],
            [bottom, top, top, bottom]
        );

    /// <summary>Draws a picture by itself and untinted, after what is waiting.</summary>
    public void Copy(in TextureRegion picture, Rect area)
    {
        Flush();
        var white = Rgba.Premultiplied(Color.White);
        AddRect(picture, area, white, white);
        Flush(_copyProgram);
    }

    public void Flush() => Flush(_texture == null ? _plainProgram : _program);

    private void Flush(GpuProgram program)
    {
        if (_indexCount > 0)
        {
            program.Use();
            program.Set("toClip", ToClip);
            _texture?.Bind();
            _mesh.Bind();
            _mesh.Vertices.Write(_vertices.AsSpan(0, _vertexCount));
            _mesh.WriteIndices(_indices.AsSpan(0, _indexCount));
            _calls.Draw(_indexCount / 3);
        }
        (_vertexCount, _indexCount, _texture) = (0, 0, null);
    }

    public void Dispose() => _mesh.Dispose();
}
