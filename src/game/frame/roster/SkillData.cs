namespace Fangfield.Game;

/// <summary>A row of the table "Skill". Each skill's behaviour gives its parameters their meaning.</summary>
public sealed class SkillData : IProcessedData
{
    public int Index { get; init; }
    public string Name { get; init; } = "";

    /// <summary>Forms the terms "Skill/{0}" and "Skill/{0}_Tooltip".</summary>
    public string LocalKey { get; init; } = "";

    /// <summary>An <see cref="eSkillType"/>.</summary>
    public int SkillType { get; init; }

    /// <summary>The cool-down in seconds of an active skill, or the attacks that charge a count skill.</summary>
    public int CastCondition { get; init; }

    public float SkillParam00 { get; init; }
    public float SkillParam01 { get; init; }
    public float SkillParam02 { get; init; }
    public float SkillParam03 { get; init; }
    public float SkillParam04 { get; init; }
    public float SkillParam05 { get; init; }
    public float SkillParam06 { get; init; }
    public float SkillParam07 { get; init; }
    public float SkillParam08 { get; init; }
    public float SkillParam09 { get; init; }

    public object GetKey() => Index;

    public enum eSkillType
    {
        Passive,
        Active,
        ActiveOnce,
        Count,
    }
}
