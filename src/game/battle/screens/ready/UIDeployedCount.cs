/*
 * Reads the managers anew in every late update, so nobody has to report a change; Mode4 counts
 * heroes, the other modes units.
 */
namespace Fangfield.Game;

/// <summary>How many of the cards that the mode allows stand on the board.</summary>
public sealed class UIDeployedCount : Widget
{
    private Plate _chip = null!;
    private Label _count = null!;

    protected override IUiPart Build() => _chip = Kit.Chip(Kit.Icon("icon_shield", 44f), _count = Kit.Label(TextSize.Small));

    protected override void OnLateUpdate()
    {
        var (modes, barrack) = (ModeManager.getInstance, BarrackManager.getInstance);
        var (deployed, cap) = modes._Mode == eMode.Mode4
            ? (barrack._DeployedHeroCount, barrack.HeroDeployCap(-1))
            : (barrack._DeployedUnitCount, barrack.UnitDeployCap(-1));
        // Only Mode3 and Mode4 mark a shortfall: 4/5 takes the danger colour there and stays white
        // elsewhere.
        bool isShort = modes._Mode is eMode.Mode3 or eMode.Mode4 && deployed < cap;
        _chip.SetActive(!TutorialManager.getInstance._IsTutorial && modes._ModeStatus != eModeStatus.DefenseEnemy);
        (_count.Text, _count.Color) = ($"{deployed}/{cap}", isShort ? Tone.Danger.Light() : Color.White);
    }
}
