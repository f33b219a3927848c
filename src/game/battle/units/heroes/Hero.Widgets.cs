namespace Fangfield.Game;

public abstract partial class Hero
{
    public void CreateBossHP()
    {
        // TODO(battle screens): if (!_isPlayer) _UIBossHP = UIFactory.getInstance.CreateBossHP(this, _Data.Index);
    }

    public void DestroyBossHP()
    {
        // TODO(battle screens): _UIBossHP?.Destroy(); _UIBossHP = null;
    }

    public void DestroyActiveButton()
    {
        // TODO(battle screens): _ActiveSkillButton?.Destroy(); _ActiveSkillButton = null;
    }

    private void CreateActiveButtons()
    {
        // TODO(battle screens): _ActiveSkillButton = null; if (_isPlayer) foreach (int slot in SlotsOf(IsActive)) _ActiveSkillButton = UIFactory.getInstance.CreateActiveSkillButton(this, slot);
    }

    private void CastByItself(int slot)
    {
        // TODO(battle screens): with an _ActiveSkillButton, call its Activate() instead, which casts for all who share it.
        ActivateSkill(slot);
    }
}
