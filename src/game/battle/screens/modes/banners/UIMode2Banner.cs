namespace Fangfield.Game;

/// <summary>The banner of wave survival.</summary>
public sealed class UIMode2Banner() : UIModeBanner(eMode.Mode2)
{
    public BossTally _Bosses = null!;

    public override string GetUnlockCond() => Translation.Format("Mode/Mode2_Unlock_Cond", Config.Mode02_UnlockStage);

    public override void ToInGame() => Panel<UIMode2>().OpenPanel();

    protected override void ShowProgress() => _Bosses.Refresh();

    protected override IUiPart BuildProgress() => _Bosses = Kit.Make<BossTally>();
}
