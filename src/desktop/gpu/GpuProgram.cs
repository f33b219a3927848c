/*
 * Builds a GL program from two shader sources embedded in the assembly, and sets its uniforms. The
 * constructor expands the includes of both sources, then compiles and links them. Use must come
 * before Set, because GL writes a uniform to the program in use.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Fangfield.Desktop;

/// <summary>A linked pair of shaders from drawing/shaders, with its uniforms by name.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly uint _id;
    private readonly Dictionary<string, int> _uniforms = [];

    public GpuProgram(string name)
    {
        using var vertex = Source(name + ".vert").ToUtf8Buffer();
        using var fragment = Source(name + ".frag").ToUtf8Buffer();
        _id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // A failed compile can come back as the id of rlgl's default shader instead of 0, so both
        // count as failure.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new HostException($"The graphics driver cannot compile the shader \"{name}\".");
    }

    public void Use() => Rlgl.EnableShader(_id);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>The shader multiplies as System.Numerics does: <c>vector * matrix</c>.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    private int Locate(string name)
    {
        // A name that the linked program lacks gives -1, which is cached too and which GL ignores
        // when set.
        if (_uniforms.TryGetValue(name, out var location))
            return location;
        using var text = name.ToUtf8Buffer();
        return _uniforms[name] = Rlgl.GetLocationUniform(_id, text.AsPointer());
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        // An included file is expanded before it is pasted in, so files must not include each
        // other in a circle.
        return Regex.Replace(reader.ReadToEnd(), @"#include (\S+)", include => Source(include.Groups[1].Value));
    }
}
