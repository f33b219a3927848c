/*
 * Pays out what has gathered since the chest was last emptied, at the rates of the player's stage
 * and up to the hours that a VIP or other player may gather.
 */
namespace Fangfield.Server;

/// <summary>The gold and gems that gather while the player is away.</summary>
internal sealed class RewardChest(
    Database database,
    Tables tables,
    Clock clock,
    Rewards rewards,
    Perks perks,
    Lobby lobby
) : Feature
{
    [Post("v1/lobby/GetTimeReward")]
    public object Collect(Player player, bool isWatchAd)
    {
        int stage = database.StageOf(player);
        IReadOnlyList<IdleRow> rows = tables.Rows<IdleRow>();
        // Takes the first row, in table order, that reaches the player's stage; past the highest
        // stage, the last row serves.
        IdleRow rates = rows.FirstOrDefault(row => row.Stage >= stage) ?? rows[^1];
        int capHours = perks.IsVip(player) ? rates.VipHour : rates.NormalHour;
        int minutes = (int)(clock.Now + Clock.ClientSlack - lobby.ChestStart(player)).TotalMinutes;
        Reward[] held = [Reward.Gold(Gathered(rates.GoldPerHour)), Reward.Gem(Gathered(rates.GemPerHour))];
        // Comes before the timer is reset, so a call made too early loses no gathered time.
        Refusal.Unless(held.Any(reward => !reward.IsEmpty), ResultCode.NotEnoughTime);

        database.Update<ChestTimer>(player, timer => timer.EmptiedAt = clock.Now);
        int factor = isWatchAd ? tables.Config.AdMultiply_TimeReward : 1;
        return rewards
            .Grant(player, held.Select(reward => reward.Times(factor)))
            .With(new { Lobby = lobby.Describe(player) });

        // The client's own arithmetic, in single precision, so that the chest pays what it shows.
        int Gathered(float perHour)
        {
            float perMinute = perHour / 60;
            // With 100 per hour, 8 hours and 90 minutes gone, this is the lesser of 800 and 150.
            return (int)Math.Min(Math.Round(perMinute * 60 * capHours), Math.Round(perMinute * minutes));
        }
    }
}
