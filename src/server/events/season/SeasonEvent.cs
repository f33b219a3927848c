/*
 * Answers the season event's routes: the whole state, attendance claims and coin shop purchases.
 * Attend and Buy take the same path: find the template row, refuse what breaks a rule, save the
 * record, then grant the reward. Saved records are read back filtered to the calendar's current
 * season, so those of earlier seasons do not count.
 */
namespace Fangfield.Server;

/// <summary>The season event's state as a whole, its attendance and its coin shop. Coins carry over to the next season.</summary>
internal sealed class SeasonEvent(
    Database database,
    Tables tables,
    Clock clock,
    Wallet wallet,
    Rewards rewards,
    SeasonCalendar calendar,
    SeasonQuests quests
) : Feature
{
    /// <summary>
    /// SeasonPurchase has no season in its key, because the product id saved there is the one IdFor
    /// has already converted for the season.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE SeasonVisit (
                    {PlayerRecord.Owner}, SeasonSerial INTEGER NOT NULL, Day INTEGER NOT NULL, PRIMARY KEY (PlayerId, SeasonSerial, Day));
                CREATE TABLE SeasonPurchase (
                    {PlayerRecord.Owner}, ProductId INTEGER NOT NULL, BuyCount INTEGER NOT NULL, PRIMARY KEY (PlayerId, ProductId));
                """,
        ];

    [Get("v1/event/GetSeasonEvent", OnlyReads = true)]
    public object Describe(Player player) =>
        new
        {
            EventSeason = new
            {
                seasonSerial = calendar.Current.SeasonSerial,
                seasonEventCoin = wallet.Of(player, RewardKind.SeasonEventCoin),
            },
            EventSeasonAttendance = AttendanceOf(player),
            EventSeasonAchievementList = quests.Of(player),
            EventSeasonShopList = PurchasesOf(player),
        };

    [Get("v1/event/GetSeasonEventAttendance", OnlyReads = true)]
    public object GetAttendance(Player player) => new { EventSeasonAttendance = AttendanceOf(player) };

    /// <summary>Claims today, or a missed day, for which the client shows a video.</summary>
    [Post("v1/event/SetSeasonEventAttendance")]
    public object Attend(Player player, int seasonSerial, int day)
    {
        calendar.RequireOpen(seasonSerial);
        var row = tables.Row<SeasonDayRow>(row => row.Day == day);
        // Day 1 opens at midnight of the start date, whatever its time of day, and later days
        // follow at midnight. For a season from the 1st, day 3 opens on the 3rd at 00:00 and is
        // accepted from 23:59:58 on the 2nd. Past days pass too, which is what lets a missed day
        // be claimed.
        Refusal.Unless(
            calendar.Current.StartDate.Date.AddDays(day - 1) <= clock.Now + Clock.ClientSlack,
            ResultCode.NotEnoughTime
        );
        Refusal.Unless(!DaysAttended(player).Contains(day), ResultCode.AlreadyAttended);
        database.Save(
            new SeasonVisit
            {
                PlayerId = player.Id,
                SeasonSerial = seasonSerial,
                Day = day,
            }
        );
        // The attendance is read after the save, so the answer already includes the claimed day.
        return rewards.Grant(player, row.Rewards).With(GetAttendance(player));
    }

    [Get("v1/event/GetSeasonEventShopList", OnlyReads = true)]
    public object GetPurchases(Player player) => new { EventSeasonShopList = PurchasesOf(player) };

    [Post("v1/event/BuySeasonEventShop")]
    public object Buy(Player player, int productId)
    {
        // The client sends the id it got for this season, while the row holds the template's, so
        // the row's id is converted before the two are compared.
        var product = tables.Row<SeasonProductRow>(row =>
            row.IsListed && calendar.Current.IdFor(row.ProductId) == productId
        );
        // A first purchase starts from a count of 0. With a BuyLimit of 2, counts 0 and 1 pass and
        // become 1 and 2, and the third attempt is refused before coins are spent.
        SeasonPurchase purchase =
            PurchasesOf(player).Find(each => each.ProductId == productId)
            ?? new() { PlayerId = player.Id, ProductId = productId };
        Refusal.Unless(purchase.BuyCount < product.BuyLimit, ResultCode.OverBuyLimit);
        purchase.BuyCount++;
        database.Save(purchase);
        int price = wallet.Spend(player, product.Price);
        return rewards.Grant(player, product.Reward).With(new { PriceAmount = price });
    }

    private object AttendanceOf(Player player)
    {
        int[] days = DaysAttended(player);
        return new
        {
            calendar.Current.SeasonSerial,
            Day = days.LastOrDefault(),
            AttendDays = string.Join(' ', days),
        };
    }

    /// <summary>
    /// AttendanceOf relies on this order to take the last element as the highest day. Days 1, 2 and
    /// 5 give Day 5 and "1 2 5"; no visits give 0 and an empty text.
    /// </summary>
    private int[] DaysAttended(Player player) =>
        [
            .. from visit in database.AllOf<SeasonVisit>(player)
            where visit.SeasonSerial == calendar.Current.SeasonSerial
            orderby visit.Day
            select visit.Day,
        ];

    /// <summary>
    /// A saved id counts as the current season's if IdFor leaves it unchanged.
    /// </summary>
    private List<SeasonPurchase> PurchasesOf(Player player) =>
        database
            .AllOf<SeasonPurchase>(player)
            .FindAll(purchase => calendar.Current.IdFor(purchase.ProductId) == purchase.ProductId);

    private sealed class SeasonVisit : PlayerRecord
    {
        public int SeasonSerial { get; set; }
        public int Day { get; set; }
    }

    private sealed class SeasonPurchase : PlayerRecord
    {
        public int ProductId { get; set; }
        public int BuyCount { get; set; }
    }
}
