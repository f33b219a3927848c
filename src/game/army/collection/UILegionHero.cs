/*
 * Fills the hero page for one unit and moves it between families. Card is the way in: it redraws
 * level, skills, footer, model and hot deal, and both Browse and Upgrade call it again with open
 * set. Owned looks the hero up from _nowData at each read, and null means the player does not have
 * it.
 */
namespace Fangfield.Game;

/// <summary>The page of one hero, where the player also raises its level.</summary>
[Panel(eUILegion.Hero)]
public sealed partial class UILegionHero() : UILegionDetail(Unit.eType.Hero)
{
    private List<int> _LegionPool = [];
    private int _skill;

    private OwnedHero? Owned => OwnedHero.Of(_nowData.Index);

    /// <summary>The families that the arrows browse, in order.</summary>
    public void SetLegionList(List<int> list) => _LegionPool = list;

    public override void Card(UnitData data, bool open, bool disableArrow)
    {
        base.Card(data, open, disableArrow);
        var owned = Owned;
        SetLevel();
        // Opening starts at the first skill; a redraw keeps the one the player had picked.
        SetSkill(open ? 0 : _skill);
        _LevelSlider.SetActive(owned is not null);
        _UpgradeParent.SetActive(!disableArrow && owned is { HasNextLevel: true });
        _statusText.SetActive(!disableArrow && owned is not { HasNextLevel: true });
        // An owned hero with a next level also gets the MaxLevel term, but the line above has
        // hidden the text in that case.
        _statusText.Term = owned is null ? "Unit/HeroNotOwned" : "Unit/MaxLevel";
        _HeroArrowButtons.SetActive(!disableArrow);
        if (open)
            _UIIdle.SetIdleModel(UnitIndex.FamilyBase(data.Index));

        if (disableArrow)
            ShowHotDeal(null);
        else if (open && owned is not null)
            Level(owned.Card.Index - data.Index);
        else
            CheckHotDeal();
    }

    public void SetSkill(int num)
    {
        foreach (var (slot, icon) in _SkillIconPool.Index())
        {
            icon.SetActive(SkillAt(slot) is not null);
            icon.Sprite = UIFactory.GetSkillIcon(UnitIndex.Skill(_nowData.Index, slot));
            icon.View.Alpha = slot == num ? 1f : 0.6f;
            _skillMarks[slot].SetActive(slot == num);
        }
        _skill = num;
        DescribeSkill(SkillAt(num));
    }

    protected override void OnEnable()
    {
        _UIIdle.PlayActionSoon();
        Panel<UIResources>().SetElement(eReward.GrowthStone, active: true);
    }

    protected override void OnDisable()
    {
        if (IsSceneEnding)
            return;
        // Leaving mid-effect must still give the back action back.
        if (_IsSequence)
            EndLevelUpEffect();

        // Opened from the board, whose own screens may be showing the stones.
        var resources = Panel<UIResources>();
        resources.SetElement(eReward.GrowthStone, active: View.IsLifted && resources._isGrowthStoneReveal);
    }

    private void Browse(int step)
    {
        // Adding the count before the remainder lets the arrows wrap both ways. With five
        // families, 4 + 1 gives 10 % 5 = 0, and 0 - 1 gives 4 % 5 = 4. The list must not be empty,
        // as its count is the divisor.
        int position = _LegionPool.IndexOf(UnitIndex.FamilyBase(_nowData.Index)) + step;
        int family = _LegionPool[(position + _LegionPool.Count) % _LegionPool.Count];
        Card(DataManager.getInstance.GetUnit(family)!, open: true, disableArrow: false);
        _UIIdle.PlayActionSoon();
    }
}
