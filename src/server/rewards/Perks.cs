/*
 * Keeps one PerkTerms record per player and works out from the clock whether a benefit still runs.
 * Nothing marks a term as ended: its end is the start plus the length, compared with the current
 * time whenever it is asked for. The extending methods first ask that question, then either
 * lengthen the running term or begin a new one.
 */
namespace Fangfield.Server;

/// <summary>The benefits that run for a time: the battle booster, VIP and the everyday gems.</summary>
internal sealed class Perks(Database database, Clock clock, Tables tables) : Feature
{
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE PerkTerms (
                    {PlayerRecord.Owner} PRIMARY KEY, BattleBoosterStartDate TEXT NOT NULL, BattleBoosterMinutes INTEGER NOT NULL,
                    VipStartDate TEXT NOT NULL, VipDay INTEGER NOT NULL, DailyGemStartDate TEXT NOT NULL);
                """,
        ];

    [Get("v1/asset/battleBoosterStartDate/{guid}", OnlyReads = true)]
    public PerkTerms Of(Player player) => database.Of<PerkTerms>(player);

    public DateTime BattleBoosterEnd(Player player)
    {
        PerkTerms terms = Of(player);
        return terms.BattleBoosterStartDate.AddMinutes(terms.BattleBoosterMinutes);
    }

    public bool IsVip(Player player)
    {
        PerkTerms terms = Of(player);
        return terms.VipStartDate.AddDays(terms.VipDay) > clock.Now;
    }

    /// <summary>
    /// The length comes from the config at each call and not from the record, so a changed
    /// DailyGemPackageDay also moves the end of terms already begun.
    /// </summary>
    public bool HasDailyGems(Player player) =>
        Of(player).DailyGemStartDate.AddDays(tables.Config.DailyGemPackageDay) > clock.Now;

    public void ExtendBattleBooster(Player player, int minutes) =>
        database.Update<PerkTerms>(
            player,
            terms =>
            {
                // A lapsed term restarts from now at length 0, or the new minutes would count from
                // the old start and be partly or wholly past. With 10 minutes left, 30 more leave
                // 40.
                if (BattleBoosterEnd(player) <= clock.Now)
                    (terms.BattleBoosterStartDate, terms.BattleBoosterMinutes) = (clock.Now, 0);
                terms.BattleBoosterMinutes += minutes;
            }
        );

    public void ExtendVip(Player player, int days) =>
        database.Update<PerkTerms>(
            player,
            terms =>
            {
                // VIP follows the same rule in days: 7 days given with 3 left make 10, and given
                // after the end they make 7 from now.
                if (!IsVip(player))
                    (terms.VipStartDate, terms.VipDay) = (clock.Now, 0);
                terms.VipDay += days;
            }
        );

    /// <summary>Starts the term at midnight, so that it holds exactly as many deliveries as it has days.</summary>
    public void StartDailyGems(Player player) =>
        database.Update<PerkTerms>(player, terms => terms.DailyGemStartDate = clock.Today);
}
