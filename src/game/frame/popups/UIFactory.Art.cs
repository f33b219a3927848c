using System.Text.Json;

namespace Fangfield.Game;

// The pictures and colours that depend on a unit, a grade or a kind of reward.
public sealed partial class UIFactory
{
    /// <summary>The portraits by family base index.</summary>
    public Dictionary<int, Sprite> _DicPortraits => field ??= Portraits(PortraitFraming.Full);

    public Dictionary<int, Sprite> _DicSquarePortraits => field ??= Portraits(PortraitFraming.Square);
    public Dictionary<int, Sprite> _DicCutPortraits => field ??= Portraits(PortraitFraming.Cut);

    public static Color GetCardGradeColor(int grade) => Theme.GradeTone(grade).Light();

    public static Color GetCardGradeColor(eReward key) =>
        RewardData.IsGradedUnitCard(key) ? GetCardGradeColor(key - eReward.UnitCommonCard) : Color.White;

    /// <summary>A rich-text tag that switches to the grade's colour.</summary>
    public static string GetCardGradeHEXColor(int grade)
    {
        var color = GetCardGradeColor(grade);
        return $"<#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}{(int)(color.A * 255):X2}>";
    }

    /// <summary>What stands in for the portrait of a card whose face is not known yet.</summary>
    public static Sprite GetCardGradeSprite(Unit.eType type, int grade) =>
        GetRewardSprite(type == Unit.eType.Unit ? eReward.UnitCommonCard + grade : eReward.HeroRandomCard)!;

    public static Sprite? GetRewardSprite(eReward type) =>
        type == eReward.None ? null : Sprites.Get(RewardSpriteName(type));

    public static string RewardSpriteName(eReward type) =>
        $"reward_{JsonNamingPolicy.SnakeCaseLower.ConvertName(type.ToString())}";

    /// <summary>Null for a skill that shows on no card. The tables' load checks that the others have theirs.</summary>
    public static Sprite? GetSkillIcon(int index) =>
        SkillIconName(index) is var name && Sprites.Has(name) ? Sprites.Get(name) : null;

    /// <summary>The icon that all levels of a skill share: the sprite "skill_" and the skill's index at level 1.</summary>
    public static string SkillIconName(int index) => $"skill_{index % 100 + index / 10000 * 10000}";

    public Sprite? GetSquarePortrait(int index) => _DicSquarePortraits.GetValueOrDefault(UnitIndex.FamilyBase(index));

    private static Dictionary<int, Sprite> Portraits(PortraitFraming framing) =>
        DataManager
            .getInstance._UnitDatas.Values.Where(unit => UnitIndex.Step(unit.Index) == 0)
            .ToDictionary(unit => unit.Index, Sprite (unit) => new Portrait(unit.LocalKey, framing));
}
