namespace Fangfield.Game;

public abstract partial class Hero
{
    public UIActiveSkillButton? _ActiveSkillButton { get; private set; }
    public UIBossHP? _UIBossHP { get; private set; }

    /// <summary>The skills that a hero of the player's shows on the battle screen.</summary>
    protected virtual IEnumerable<int> ButtonSlots => SlotsOf(IsActive);

    /// <summary>A fight can also be had without any screens.</summary>
    private static bool HasHud => UIManager.IsInstanced() && Panel<UIBattle>().IsShown;

    public void CreateBossHP() =>
        _UIBossHP = !_isPlayer && HasHud ? UIFactory.getInstance.CreateBossHP(this, _Data.Index) : null;

    public void DestroyBossHP()
    {
        _UIBossHP?.Destroy();
        _UIBossHP = null;
    }

    public void DestroyActiveButton()
    {
        _ActiveSkillButton?.Destroy();
        _ActiveSkillButton = null;
    }

    private void CreateActiveButtons()
    {
        _ActiveSkillButton = null;
        if (!_isPlayer || !HasHud)
            return;
        foreach (int slot in ButtonSlots)
            _ActiveSkillButton = UIFactory.getInstance.CreateActiveSkillButton(this, slot);
    }

    /// <summary>Through the button when that is ready, so that all who share it cast together.</summary>
    private void CastByItself(int slot)
    {
        if (_ActiveSkillButton?.IsHot() == true)
            _ActiveSkillButton.Activate();
        else
            ActivateSkill(slot);
    }
}
