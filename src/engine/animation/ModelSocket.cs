namespace Fangfield.Engine;

/// <summary>A named point that moves with a bone, such as a mouth or a muzzle; its position is that of the rest pose.</summary>
public readonly record struct ModelSocket(string Name, int Bone, Vector3 Position);
