/*
 * Fills the arena's entry in the mode list with the player's tier picture and league name.
 * BuildProgress creates both widgets, so it must have run before ShowProgress writes to them.
 * Entering goes through RankManager to UIArenaFetch, which picks the screen to open.
 */
namespace Fangfield.Game;

/// <summary>The arena's banner in the mode list, with the player's league.</summary>
public sealed class UIArenaBanner() : UIModeBanner(eMode.Mode1, eModeStatus.PVP)
{
    public Label _LeagueTierText = null!;
    public Image _LeagueIconImage = null!;

    public override string GetUnlockCond() => ArenaTexts.UnlockCondition;

    public override void ToInGame() => RankManager.getInstance.ArenaUIOpenPanel();

    public override void OpenModeInfo() => Panel<UIArenaInfo>().OpenPanel(0);

    protected override void ShowProgress()
    {
        var ranks = RankManager.getInstance;
        // GetTierIcon clamps the tier, so one that is not yet known still gets a picture.
        _LeagueIconImage.Sprite = ranks.GetTierIcon(ranks.Tier);
        _LeagueTierText.Text = ArenaTexts.League(ranks.Tier);
    }

    protected override IUiPart BuildProgress() =>
        Kit.Plate(
                Surface.Shade,
                Kit.Row(
                    16f,
                    _LeagueIconImage = Kit.Icon("icon_arena", 140f),
                    _LeagueTierText = Kit.Label(TextSize.Large)
                )
            )
            .Padded(20f, 10f);
}
