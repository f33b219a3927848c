/*
 * Builds one popup with three titles and shows the one that fits the result, along with the tier's
 * picture and name. UIArenaReady opens it directly when the tier has not changed. The confirm
 * button closes it and then runs the caller's action, which is how the waiting screen learns that
 * it may go on.
 */
namespace Fangfield.Game;

/// <summary>Shows the tier in which a season has left the player.</summary>
[Panel(eUIOverlay.RankResult)]
public sealed class UIRankResult : ArenaPanel
{
    private Image _TierIcon = null!;
    private Label _TierText = null!;
    private Plate[] _RankResultTitle = [];
    private Button _RankResultButton = null!;
    private Image _rays = null!;

    public enum eRankResult
    {
        /// <summary>
        /// Starts at -1 so that each value equals the sign of the tier change, which UIArenaReady
        /// casts to this enum.
        /// </summary>
        RankDown = -1,
        RankStay,
        RankUp,
    }

    public void OpenPanel(eRankResult result, int tier, Action? action = null)
    {
        // Shifts -1, 0 and 1 to the indexes 0, 1 and 2; the titles in Build must keep that order.
        _RankResultTitle.ShowOnly(result - eRankResult.RankDown);
        _rays.SetActive(result != eRankResult.RankDown);
        _TierIcon.Sprite = Ranks.GetTierIcon(tier);
        _TierText.Text = ArenaTexts.League(tier);
        // Closing comes first, so the action runs with the popup already dismissed; a null action
        // leaves just the closing.
        _RankResultButton.Support.SetListener(ClosePanel + action);
        ShowOnTop();
        if (result != eRankResult.RankDown)
            SoundManager.getInstance.Play(result == eRankResult.RankUp ? "me_victory" : "me_get");
    }

    protected override IUiPart Build()
    {
        _RankResultTitle =
        [
            Title(Tone.Stone, "Arena/RankDown"),
            Title(Tone.Neutral, "Arena/RankStay"),
            Title(Tone.Main, "Arena/RankUp"),
        ];
        return Kit.Stack(
            Kit.Backdrop(Tone.Wood),
            Kit.Column(
                    60f,
                    Kit.Stack(_RankResultTitle).PoppingIn(),
                    Kit.Stack(_rays = Kit.Rays(760f), (_TierIcon = Kit.Image()).Sized(520f).PoppingIn(0.1f)),
                    _TierText = Kit.Label(TextSize.Title),
                    Kit.Chip(Kit.Icon("icon_mail", 64f), Kit.Label(term: "Arena/RewardMailed")),
                    _RankResultButton = Kit.Button(Tone.Go, "System/Confirm")
                )
                .Justified(0.5f)
                .Padded(80f)
        );
    }

    private static Plate Title(Tone tone, string term) => Kit.Ribbon(tone, Kit.Heading(term)).Sized(720f, 140f);
}
