namespace Fangfield.Content;

/// <summary>A skill slot of a family. The species' class in the game gives the parameters their meaning, in order.</summary>
public sealed record Skill(int Type, int Condition, Param[] Params)
{
    public static Skill Passive(params Param[] values) => new(0, 0, values);

    public static Skill Active(int coolDown, params Param[] values) => new(1, coolDown, values);

    public static Skill OncePerBattle(int coolDown, params Param[] values) => new(2, coolDown, values);

    public static Skill Every(int attacks, params Param[] values) => new(3, attacks, values);

    /// <param name="key">Forms the terms "Skill/{key}" and "Skill/{key}_Tooltip".</param>
    public Row ToRow(int index, string key, int level)
    {
        var row = new Row(
            new
            {
                Index = index,
                Name = key,
                LocalKey = key,
                SkillType = Type,
                CastCondition = Condition,
            }
        );
        foreach (var (slot, value) in Params.Index())
            row.With($"SkillParam{slot:00}", value.At(level));
        return row;
    }
}
