/*
 * Draws one battle from the player's point of view, whichever side the player fought on.
 * SetMatchResult stores the record and fills the cell; the revenge button later reads that stored
 * record to start the counter-attack.
 */
namespace Fangfield.Game;

/// <summary>One logged battle: its outcome, the other side, and for a lost defence the one chance of revenge.</summary>
public sealed class UIBattleLogCell : RankCell
{
    private static readonly Color VictoryColor = new(0f, 0.55f, 1f, 1f);
    private static readonly Color DefeatColor = new(1f, 0f, 0.22f, 1f);

    private Image _ResultIcon = null!;
    private Label _ResultText = null!;
    private Label _TrophyText = null!;
    private Label _TimeText = null!;
    private Button _BattleButton = null!;

    public MatchResultData MatchResult { get; private set; } = null!;

    /// <summary>
    /// A span under one minute, or a negative one from clocks that disagree, is passed on as zero:
    /// 59 seconds becomes zero, while 60 seconds is kept.
    /// </summary>
    public static string Elapsed(TimeSpan span) =>
        Countdowns.InLargestUnit(
            span.TotalMinutes >= 1 ? span : TimeSpan.Zero,
            "System/lefttime_",
            MidpointRounding.AwayFromZero
        );

    public void SetMatchResult(MatchResultData match)
    {
        // Kept for TakeRevenge, which runs on a later tap and has no other access to the battle.
        MatchResult = match;
        // Shows the opponent, so the side is the reverse of the player's own; the trophy change
        // below is the player's own.
        Show(match._IsAttacker ? match.DefenderRankData : match.AttackerRankData);
        int change = match._IsAttacker ? match.AttackerGainTrophy : match.DefenderGainTrophy;
        // The three-part format signs gains and losses but not zero: 12 gives "+12", -8 gives "-8"
        // and 0 gives "0".
        _TrophyText.Text = FormattableString.Invariant($"{change:+0;-0;0}");
        _TimeText.Text = Elapsed(ServerManager.getInstance._DateTimeNow - match.PlayTime);
        // Index by role and outcome: attack lost 0, attack won 1, defence lost 2, defence won 3.
        // The order of _ResultIcon has to match.
        _ResultIcon.Sprite = RankManager.getInstance._ResultIcon[
            (match._IsAttacker ? 0 : 2) + (match._IsVictory ? 1 : 0)
        ];
        // Builds the translation key from the same two facts; a lost defence gives
        // "System/PVP_Record_DefLose".
        _ResultText.Term =
            $"System/PVP_Record_{(match._IsAttacker ? "Atk" : "Def")}{(match._IsVictory ? "Win" : "Lose")}";
        _ResultText.Color = _TrophyText.Color = match._IsVictory ? VictoryColor : DefeatColor;
        _BattleButton.SetActive(match._IsRevenge);
    }

    protected override IUiPart Build() =>
        Kit.Plate(
            Surface.Inset,
            Kit.Column(
                0f,
                Kit.Plate(
                        Surface.Parchment,
                        Kit.Row(
                            12f,
                            (_ResultIcon = Kit.Image()).Sized(60f),
                            (_ResultText = Kit.Body(TextSize.Small)).AlignedTo(Anchor.Left).Growing(),
                            _TimeText = Kit.Body(TextSize.Small).Tinted(Theme.MutedText),
                            Kit.Icon("reward_trophy", 46f),
                            _TrophyText = Kit.Body()
                        )
                    )
                    .Padded(16f, 2f)
                    .Inset(10f, 10f, 10f, 0f),
                DuelLine(_BattleButton = AttackButton("Arena/Revenge", TakeRevenge)).Tall(LineHeight + 8f)
            )
        );

    private void TakeRevenge()
    {
        // The button is active only for a lost defence, so the attacker's row is the opponent. The
        // battle's Id goes along to tie the new attack to this record.
        RankManager.getInstance.Attack(MatchResult.AttackerRankData, MatchResult.Id);
        Services.Current.Analytics.Design("Arena:BattleLog:Revenge");
    }
}
