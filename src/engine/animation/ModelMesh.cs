namespace Fangfield.Engine;

/// <summary>Indexed triangles, wound so that Cross(b - a, c - a) points out of the surface.</summary>
public sealed class ModelMesh(ModelVertex[] vertices, ushort[] indices)
{
    public ModelVertex[] Vertices { get; } = vertices;
    public ushort[] Indices { get; } = indices;
    public int TriangleCount => Indices.Length / 3;
}
