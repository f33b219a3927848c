/*
 * Keeps the tally of one day's battles and writes it out as text. NoteResult takes the mode and
 * the outcome from the game's managers, so it must run once per battle, while they still describe
 * it. CloseDay writes the tally beside the account's progress and empties it for the next day.
 */
using static System.FormattableString;

namespace Fangfield.Dev;

/// <summary>Counts a day's wins and losses by mode, and prints them.</summary>
internal sealed class Diary(TextWriter output, bool notesEachBattle)
{
    /// <summary>
    /// Keeps the order in which the modes were first fought that day, which is the order they print
    /// in.
    /// </summary>
    private readonly OrderedDictionary<string, (int Wins, int Losses)> _today = [];

    private static ModeManager Modes => ModeManager.getInstance;
    private static BattleManager Battle => BattleManager.getInstance;

    /// <summary>
    /// The first arm that matches wins, so the flags are asked before the mode itself; whatever
    /// matches none counts as the pit.
    /// </summary>
    private static string ModeName =>
        Modes switch
        {
            { IsHell: true } => "hell",
            { IsCampaign: true } => "campaign",
            { IsArena: true } => "arena",
            { _Mode: eMode.Mode2 } => "waves",
            { _Mode: eMode.Mode3 } => "cards",
            _ => "pit",
        };

    /// <summary>While the result screen shows.</summary>
    public void NoteResult()
    {
        // A mode not yet fought today starts from 0:0.
        var (wins, losses) = _today.GetValueOrDefault(ModeName);
        _today[ModeName] = Battle._Victory ? (wins + 1, losses) : (wins, losses + 1);
        if (notesEachBattle)
        {
            string which =
                Modes._Mode == eMode.Mode2 ? $"{Battle._Mode2Difficulty}-{Battle._Wave}" : $"{Modes.CurrentStage}";
            string army = string.Join(
                ' ',
                DeckManager.getInstance.GetDeployed().Select(card => card.Index).OrderDescending()
            );
            output.WriteLine(
                Invariant(
                    $"  {ModeName} {which} {(Battle._Victory ? "won" : "lost")} in {Battle._BattleTime:F0} s with {army}"
                )
            );
        }
    }

    public void CloseDay(int day)
    {
        var player = PlayerManager.getInstance;
        // Reads like "campaign 5:1, arena 1:0", and is empty on a day without battles.
        string scores = string.Join(", ", _today.Select(mode => $"{mode.Key} {mode.Value.Wins}:{mode.Value.Losses}"));
        output.WriteLine(
            $"Day {day, 2}: stage {Modes.Mode1Stage, 3}, hell {Modes.Mode1HellStage, 3}, arena tier {RankManager.getInstance.Tier}, "
                + $"{DeckManager.getInstance._UnitDeck.Count, 3} cards, {player.GrowthStone, 4} stones; won:lost {scores}"
        );
        _today.Clear();
    }
}
