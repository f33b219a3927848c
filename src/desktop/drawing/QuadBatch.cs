using static Fangfield.Desktop.VertexField;

namespace Fangfield.Desktop;

/// <summary>Gathers textured quads, and draws them in one call for as long as the texture stays the same.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 8192;

    private readonly DrawCalls _calls;
    private readonly GpuProgram _program = new("quad");
    private readonly GpuMesh<QuadVertex> _mesh;
    private readonly QuadVertex[] _vertices = new QuadVertex[Capacity * 4];
    private GpuTexture? _texture;
    private int _count;

    public QuadBatch(DrawCalls calls)
    {
        _calls = calls;
        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, Capacity).SelectMany(quad => corners.Select(corner => (ushort)(quad * 4 + corner)));
        _mesh = new(new GpuBuffer<QuadVertex>(_vertices.Length), [Floats(0, 3), Floats(1, 2), FourBytes(2)], [.. indices]);
    }

    /// <summary>Applies to the quads that are waiting too: flush before changing it.</summary>
    public Matrix4x4 ToClip { get; set; }

    /// <summary>The four vertices of one more quad, to be filled in going round it.</summary>
    public Span<QuadVertex> Add(GpuTexture texture)
    {
        if (texture != _texture || _count == Capacity)
            Flush();
        _texture = texture;
        return _vertices.AsSpan(_count++ * 4, 4);
    }

    /// <summary>Adds an upright rectangle from its bottom left to its top right corner.</summary>
    public void Add(in TextureRegion picture, Vector2 min, Vector2 max, Rgba bottom, Rgba top, float depth = 0)
    {
        var quad = Add(picture.Texture);
        quad[0] = new(new Vector3(min.X, min.Y, depth), picture.At(0, 0), bottom);
        quad[1] = new(new Vector3(min.X, max.Y, depth), picture.At(0, 1), top);
        quad[2] = new(new Vector3(max.X, max.Y, depth), picture.At(1, 1), top);
        quad[3] = new(new Vector3(max.X, min.Y, depth), picture.At(1, 0), bottom);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _program.Use();
        _program.Set("toClip", ToClip);
        _texture!.Bind();
        _mesh.Bind();
        _mesh.Vertices.Write(_vertices.AsSpan(0, _count * 4));
        _calls.Draw(_count * 2);
        _count = 0;
    }
}
