namespace Fangfield.Engine;

/// <summary>A posture as a mix of two of a model's numbered poses. The default value is the rest pose.</summary>
public readonly record struct PoseBlend(int From, int To, float Blend)
{
    public int Nearest => Blend < 0.5f ? From : To;
}
