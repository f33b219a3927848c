/*
 * Shows the player's own standing, or a notice when there is none. OpenPanel fills the card and
 * then raises the panel; SetInfo can also be called alone to redraw it. The data comes from
 * Ranks._Player, apart from the member ID, which PelmManager holds. Build assigns the labels and
 * icons that both SetInfo methods write to, so it has to run before them.
 */
namespace Fangfield.Game;

/// <summary>The player's arena card: tier, place in the league, power and trophies.</summary>
[Panel(eUIArena.ArenaPlayerInfo)]
public sealed class UIArenaPlayerInfo : ArenaPanel
{
    private Image _RankIcon = null!;
    private Label _RankNumber = null!;
    private Label _PlayerNicknameText = null!;
    private Label _PlayerIdText = null!;
    private Image _TierIcon = null!;
    private Label _TierText = null!;
    private Label _PowerText = null!;
    private Label _TrophyText = null!;
    private UiNode _RankingBox = null!;
    private Label _NullBox = null!;

    public void OpenPanel()
    {
        SetInfo();
        ShowOnTop();
    }

    public void SetInfo()
    {
        // One null test drives both boxes, so exactly one of them is active. With no row the
        // private overload is skipped, and the hidden card keeps its old values until a row
        // arrives.
        _RankingBox.SetActive(Ranks._Player is not null);
        _NullBox.SetActive(Ranks._Player is null);
        if (Ranks._Player is { } own)
            SetInfo(own, PelmManager.getInstance.m_MemberID);
    }

    /// <summary>
    /// Copies one row into the card. It reads the row only at this moment, so a later change to
    /// trophies or defence needs another call to SetInfo.
    /// </summary>
    private void SetInfo(RankData row, string memberId)
    {
        _RankIcon.Sprite = Ranks.GetRankIcon(row.RankNo);
        _RankNumber.Text = $"{row.RankNo}";
        _PlayerNicknameText.Text = row.Nickname;
        // An empty ID would leave a lone "#" on the card, so the label is hidden in that case.
        _PlayerIdText.SetActive(memberId != "");
        _PlayerIdText.Text = $"#{memberId}";
        _TierIcon.Sprite = Ranks.GetTierIcon(row.Tier);
        _TierText.Term = ArenaTexts.TierTerm(row.Tier);
        _PowerText.Text = $"{row.DefenseLevel}";
        _TrophyText.Text = $"{row.Trophy}";
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("Arena/MyRank"),
            ClosePanel,
            _NullBox = Kit.Paragraph("System/PVP_NoRankRecord"),
            _RankingBox = Kit.Column(
                16f,
                Kit.Plate(
                        Surface.Wash(Tone.Neutral),
                        Kit.Rays(620f),
                        Kit.Column(0f, (_TierIcon = Kit.Image()).Sized(300f), _TierText = Kit.Heading())
                    )
                    .Padded(24f)
                    .Clipped(),
                _PlayerNicknameText = Kit.Body(TextSize.Large).PlainText(),
                _PlayerIdText = Kit.Body(TextSize.Small).Tinted(Theme.MutedText),
                Stat(_RankIcon = Kit.Image(), "Arena/Rank", _RankNumber = Kit.Body()),
                Stat(Kit.Image("reward_trophy"), "Arena/Trophies", _TrophyText = Kit.Body()),
                Stat(Kit.Image("icon_swords"), "Arena/Power", _PowerText = Kit.Body())
            )
        );

    /// <summary>
    /// Lays out one line of the card: icon, caption, value. The caller keeps its own reference to
    /// the value label, and to the icon where it changes, because only the row node is returned.
    /// </summary>
    private static UiNode Stat(Image icon, string term, Label value) =>
        Kit.Row(16f, icon.Sized(72f), Kit.StatRow(Kit.Body(term: term), value).Growing());
}
