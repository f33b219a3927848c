using static Fangfield.Game.SkillData;
using static Fangfield.Game.UILegion;

namespace Fangfield.Game;

/// <summary>What the pages of a unit and of a hero share: the name, a preview of every level, and tabs for stats and skills.</summary>
public abstract partial class UILegionDetail(Unit.eType type) : UIPanel
{
    /// <summary>The row on show: the family at the previewed level.</summary>
    public UnitData _nowData { get; private set; } = null!;

    public void OpenPanel()
    {
        // The panel's group lies beneath the battle screens, from which it can be opened too.
        View.IsLifted = !UIManager.getInstance.IsAddedPanel(eUILegion.Legion);
        ShowOnTop();
    }

    public void ClosePanel() => Return();

    /// <param name="open">A newly chosen family, which starts on the stats tab.</param>
    /// <param name="disableArrow">Shows this one row, with nothing to browse or buy.</param>
    public virtual void Card(UnitData data, bool open, bool disableArrow)
    {
        _nowData = data;
        _TitleText.Term = $"Unit/{data.LocalKey}";
        _GradeText.Term = $"System/{(Unit.eGrade)data.Grade}";
        _gradeTag.Style = _gradeTag.Style with
        {
            Top = Theme.GradeTone(data.Grade).Mid(),
            Bottom = Theme.GradeTone(data.Grade).Dark(),
        };
        _showcase.Style = Surface.Wash(Theme.GradeTone(data.Grade));
        _SubLevelText.Text = Translation.Format("Unit/Level", UnitIndex.Level(data.Index));
        foreach (var line in _StatePool)
            line.SetState(data.Index);
        if (open)
            SetInfomation(eUnitInfo.State);
        _LockContent.SetActive(!DataManager.getInstance.IsReleased(data.Index));
        _LevelArrowButtons.SetActive(!disableArrow);
    }

    /// <summary>Previews the level that many steps from the shown one, going round at either end.</summary>
    public void Level(int value)
    {
        var tables = DataManager.getInstance;
        int target = _nowData.Index + value;
        if (!tables.IsReleased(target))
            target = value <= 0 ? tables.GetUnitMaxLevelIndex(_nowData.Index) : UnitIndex.FamilyBase(_nowData.Index);
        Card(tables.GetUnit(target)!, open: false, disableArrow: false);
        Services.Current.Analytics.Design($"Legion:{type}:CheckStar");
    }

    public void SetInfomation(eUnitInfo info)
    {
        _tabs.Select((int)info);
        _SubContentPool.ShowOnly((int)info);
        if (info == eUnitInfo.Skill)
            Services.Current.Analytics.Design($"Legion:{type}:OpenSkill");
    }

    protected SkillData? SkillAt(int slot) =>
        DataManager.getInstance.GetUnitSkill(UnitIndex.Skill(_nowData.Index, slot));

    /// <summary>Null hides the skill tab.</summary>
    protected void DescribeSkill(SkillData? skill)
    {
        _tabs.Tabs[(int)eUnitInfo.Skill].SetActive(skill is not null);
        if (skill is null)
            return;
        object[] numbers =
        [
            skill.SkillParam00,
            skill.SkillParam01,
            skill.SkillParam02,
            skill.SkillParam03,
            skill.SkillParam04,
            type == Unit.eType.Hero ? skill.SkillParam05 : skill.CastCondition,
            skill.SkillParam06,
            skill.SkillParam07,
            skill.SkillParam08,
            skill.SkillParam09,
        ];
        _SkillNameText.Term = $"Skill/{skill.LocalKey}";
        _SkillInfoText.Text = Translation.Format($"Skill/{skill.LocalKey}_Tooltip", numbers);
        _SkillInfoScroll.JumpTo(0f);
        string? castTerm = (eSkillType)skill.SkillType switch
        {
            eSkillType.Count => "Skill/CastCount",
            eSkillType.Active when type == Unit.eType.Hero => "Unit/Cooltime",
            _ => null,
        };
        _SkillCostText.SetActive(castTerm is not null);
        _SkillCostText.Text = castTerm is null ? "" : Translation.Format(castTerm, skill.CastCondition);
    }
}
