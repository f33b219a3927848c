/*
 * Hands out the skill buttons and boss bars of a battle, one per skill index or boss index. A hero
 * whose index is already listed joins the existing widget; otherwise a new one is made, set up,
 * listed and put into the container that UIBattle keeps for it.
 */
namespace Fangfield.Game;

// The widgets that heroes ask for when they enter a battle.
public sealed partial class UIFactory
{
    private const int MostBossColumns = 3;
    private const float LoneBossInset = 150f;

    public List<UIActiveSkillButton> _ActiveSkillButtons { get; } = [];
    public List<UIBossHP> _BossHPs { get; } = [];

    /// <summary>Heroes with the same skill share a button.</summary>
    public UIActiveSkillButton CreateActiveSkillButton(Hero hero, int skillIdx)
    {
        if (_ActiveSkillButtons.Find(each => each._Skill.Index == hero.SkillAt(skillIdx).Index) is { } shared)
        {
            shared.AddHero(hero);
            return shared;
        }
        var button = Kit.Make<UIActiveSkillButton>();
        button.SetSkill(hero, skillIdx);
        Panel<UIBattle>()._Actives.With(button);
        _ActiveSkillButtons.Add(button);
        return button;
    }

    public void DestroyActiveSkillButton(UIActiveSkillButton button) => _ActiveSkillButtons.Remove(button);

    /// <summary>Bodies with the same index share a bar.</summary>
    public UIBossHP CreateBossHP(Hero hero, int bossIndex)
    {
        if (_BossHPs.Find(each => each._BossIndex == bossIndex) is { } shared)
        {
            shared.AddBoss(hero);
            return shared;
        }
        var bar = Kit.Make<UIBossHP>();
        bar.SetBoss(hero, bossIndex);
        _BossHPs.Add(bar);
        var area = Panel<UIBattle>()._BossHpTransform.With(bar);
        // Counts the bar just listed, so it must come after the Add: one bar stands alone and
        // inset, two share two columns, and five fill three columns over two rows.
        area.Inset(_BossHPs.Count == 1 ? LoneBossInset : 0f, 0f).Columns = Math.Min(_BossHPs.Count, MostBossColumns);
        return bar;
    }

    /// <summary>
    /// Once off the list, the bar is no longer found, and a later body with its index gets a new
    /// one.
    /// </summary>
    public void DestroyBossHP(UIBossHP bar) => _BossHPs.Remove(bar);
}
