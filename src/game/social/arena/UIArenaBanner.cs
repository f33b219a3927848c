namespace Fangfield.Game;

/// <summary>The arena's banner in the mode list, with the player's league.</summary>
public sealed class UIArenaBanner() : UIModeBanner(eMode.Mode1, eModeStatus.PVP)
{
    public Label _LeagueTierText = null!;
    public Image _LeagueIconImage = null!;

    public override string GetUnlockCond() => Translation.Format("System/PVP_UnlockCondition", Config.Arena_UnlockStage - 1);

    public override void ToInGame() => RankManager.getInstance.ArenaUIOpenPanel();

    // TODO(arena): override OpenModeInfo with Panel<UIArenaInfo>().OpenPanel(0), and ShowProgress to fill the two fields.
    protected override IUiPart BuildProgress() =>
        Kit.Plate(Surface.Shade, Kit.Row(16f, _LeagueIconImage = Kit.Icon("icon_arena", 140f), _LeagueTierText = Kit.Label(TextSize.Large))).Padded(20f, 10f);
}
