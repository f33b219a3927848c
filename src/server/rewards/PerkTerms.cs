namespace Fangfield.Server;

/// <summary>When a player's timed benefits began and how long they run.</summary>
internal sealed class PerkTerms : PlayerRecord
{
    public DateTime BattleBoosterStartDate { get; set; } = Clock.Never;
    public int BattleBoosterMinutes { get; set; }
    public DateTime VipStartDate { get; set; } = Clock.Never;
    public int VipDay { get; set; }
    public DateTime DailyGemStartDate { get; set; } = Clock.Never;
}
