using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>One corner of a mesh, 32 bytes, laid out so that an array of them can go to the GPU as it is.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct ModelVertex
{
    /// <summary>In model space, in the rest pose.</summary>
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The colour without a team, as portraits and the lobby show it.</summary>
    public byte Red,
        Green,
        Blue;

    /// <summary>How much of the colour a team replaces: mix(colour, team × TeamShade / 128, TeamWeight / 255).</summary>
    public byte TeamWeight;

    /// <summary>The one bone that carries the vertex.</summary>
    public byte Bone;

    /// <summary>Brightness of the team colour here; 128 is the colour itself.</summary>
    public byte TeamShade;

    /// <summary>255 ignores the light altogether (lava, magic, the glint of an eye).</summary>
    public byte Glow;

    /// <summary>Share of the outline's width; 0 on pupils, markings and ground.</summary>
    public byte Outline;
}
