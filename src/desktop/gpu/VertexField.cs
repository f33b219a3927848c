namespace Fangfield.Desktop;

/// <summary>One input of a vertex shader: some floats, or bytes that the shader sees as 0 to 1.</summary>
internal readonly record struct VertexField(uint Location, int Count, bool IsBytes)
{
    public static VertexField Floats(uint location, int count) => new(location, count, false);

    public static VertexField FourBytes(uint location) => new(location, 4, true);
}
