namespace Fangfield.Desktop;

/// <summary>Issues draw calls for the bound mesh, and counts them.</summary>
internal sealed unsafe class DrawCalls
{
    public int Count { get; private set; }
    public int Triangles { get; private set; }

    public void Draw(int triangles, int instances = 1)
    {
        Rlgl.DrawVertexArrayElementsInstanced(0, triangles * 3, null, instances);
        Count++;
        Triangles += triangles * instances;
    }

    public void Reset() => (Count, Triangles) = (0, 0);
}
