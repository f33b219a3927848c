/*
 * Works out which gem event is running from the clock alone: Week gives the period, and During
 * turns its number into an event from the rotation. GemDraw and IceBreak call PrizesOf to check a
 * request and Award to charge, grant and add bonus points. Those points open the steps that
 * ClaimBonus pays out in order. Progress and broken balls carry the id of their run, so those of
 * an earlier week no longer count.
 */
using System.Text.Json.Nodes;

namespace Fangfield.Server;

/// <summary>The gem event of the week, a player's record of it, and the bonus track that both kinds share.</summary>
internal sealed class GemEvents(
    Database database,
    Tables tables,
    Clock clock,
    Daily daily,
    Wallet wallet,
    Draws draws,
    Rewards rewards
) : Feature, IRollingTables
{
    /// <summary>
    /// Keys of the daily counters. GemDraw uses them and Describe reads them, so both must name the
    /// same ones.
    /// </summary>
    public const string FreeDraws = "GemDraw.Free";
    public const string HalfPriceDraws = "GemDraw.HalfPrice";
    public const string DrawsMade = "GemDraw.Draws";
    private const int DaysEach = 7;

    /// <summary>
    /// A player has a single progress row, whatever the run. The key of BrokenBall allows a ball
    /// number once per run, so a reset has to delete the rows before the numbers can be used again.
    /// </summary>
    public override string[] Schema =>
        [
            $"""
                CREATE TABLE GemEventProgress (
                    {PlayerRecord.Owner} PRIMARY KEY, GemEventId INTEGER NOT NULL, GemEventBonusTrial INTEGER NOT NULL,
                    GemEventGetBonusReward INTEGER NOT NULL, IceBreakResetCount INTEGER NOT NULL);
                CREATE TABLE BrokenBall (
                    {PlayerRecord.Owner}, GemEventId INTEGER NOT NULL, ProductSerial INTEGER NOT NULL,
                    ProductNumber INTEGER NOT NULL, BallNumber INTEGER NOT NULL, PRIMARY KEY (PlayerId, GemEventId, BallNumber));
                """,
        ];

    public GemEvent Current => During(Week);

    private Period Week => Period.At(clock.Now, DaysEach);

    public string Edition => $"{Week.Number}";

    /// <summary>
    /// Lists this week's event and the next one in place of the rotation's rows.
    /// </summary>
    public IEnumerable<(string, IEnumerable<object>)> Roll() =>
        [(Tables.NameOf<GemEventRow>(), [Current, During(Week.Next)])];

    /// <summary>
    /// A row left from an earlier run is passed over and a record with zero counts is returned. It
    /// is not stored until the caller saves it.
    /// </summary>
    public GemEventProgress ProgressOf(Player player) =>
        database.AllOf<GemEventProgress>(player).Find(progress => progress.GemEventId == Current.Id)
        ?? new GemEventProgress { PlayerId = player.Id, GemEventId = Current.Id };

    /// <summary>The prizes of the event that a request names; refused unless it is running for the player.</summary>
    public PrizeRow[] PrizesOf(Player player, int serial, GemEventKind kind)
    {
        Refusal.Unless(database.StageOf(player) >= tables.Config.GemEvent_UnlockStage, ResultCode.StageTooLow);
        // The serial also has to be of the caller's kind, its thousands: 1000 to 1999 for the
        // draw, 2000 to 2999 for the ice board.
        Refusal.Unless(Current.ProductSerial == serial && Current.Kind == kind, ResultCode.OutOfPeriod);
        return [.. tables.Rows<PrizeRow>().Where(row => row.ProductSerial == serial)];
    }

    /// <summary>Takes the price and grants the prizes, one entry each, with their bonus points.</summary>
    public object Award(Player player, int gemPrice, params PrizeRow[] prizes)
    {
        long gemsBefore = wallet.Of(player, RewardKind.Gem);
        wallet.Spend(player, Reward.Gem(gemPrice));
        // Saved before Describe is called below, since Describe reads the progress again from the
        // database.
        GemEventProgress progress = ProgressOf(player);
        progress.GemEventBonusTrial += prizes.Length;
        database.Save(progress);

        // The client books the difference as the price, so gems among the prizes are not in it.
        return rewards
            .Grant(player, prizes.Select(prize => AsOneEntry(player, prize.Reward)))
            .With(
                new
                {
                    BeforeGem = gemsBefore,
                    AfterGem = gemsBefore - gemPrice,
                    EventGem = Describe(player),
                }
            );
    }

    [Get("v1/event/GetGemEvent", OnlyReads = true)]
    public object GetEvent() => new { BtEventGem = Current };

    [Get("v1/event/GetGemEventMyInfo", OnlyReads = true)]
    public object GetMyInfo(Player player) => new { BtEventGem = Current, EventGem = Describe(player) };

    [Get("v1/event/GetIceBreakMyItem", OnlyReads = true)]
    public List<BrokenBall> BrokenBalls(Player player) =>
        database.AllOf<BrokenBall>(player).FindAll(ball => ball.GemEventId == Current.Id);

    [Get("v1/event/GetGemEventBonusReward")]
    public object ClaimBonus(Player player, int productSerial, int productNumber)
    {
        Refusal.Unless(productSerial == Current.ProductSerial, ResultCode.OutOfPeriod);
        var step = tables.Row<BonusStepRow>(row =>
            row.ProductSerial == productSerial && row.ProductNumber == productNumber
        );
        GemEventProgress progress = ProgressOf(player);
        // Raised only in memory; a refusal below leaves the stored count as it was.
        int next = ++progress.GemEventGetBonusReward;
        // With two steps claimed, next is 3: step 2 is refused as received, step 4 as out of
        // reach. Points are compared and not spent, so each PointCount is a total since the start
        // of the run.
        Refusal.Unless(productNumber >= next, ResultCode.AlreadyReceived);
        Refusal.Unless(
            productNumber == next && progress.GemEventBonusTrial >= step.PointCount,
            ResultCode.NotEnoughScore
        );
        database.Save(progress);
        return rewards.Grant(player, step.Reward).With(new { EventGem = Describe(player) });
    }

    /// <summary>
    /// Settles a random card on one index here, so an amount of 3 means three copies of the same
    /// card and not three picks.
    /// </summary>
    private Reward AsOneEntry(Player player, Reward prize) =>
        prize.IsRandomCard ? Reward.Card(draws.Face(player, prize), prize.Amount) : prize;

    private JsonObject Describe(Player player) =>
        Json.Merge(
            ProgressOf(player),
            new
            {
                IsReceivedFreeDraw = daily.Count(player, FreeDraws) > 0,
                IsReceivedDailyDraw = daily.Count(player, HalfPriceDraws) > 0,
                DrawDailyTrial = daily.Count(player, DrawsMade),
                FreeDrawTicket = wallet.Of(player, RewardKind.FreeDrawTicket),
                IsReceivedIceBreak = BrokenBalls(player).Count > 0,
            }
        );

    private GemEvent During(Period week)
    {
        IReadOnlyList<GemEventRow> rotation = tables.Rows<GemEventRow>();
        // The week number serves as the run's id, while the serial repeats: with three rows, weeks
        // 1 and 4 both take row 0.
        return new GemEvent(
            week.Number,
            rotation[(week.Number - 1) % rotation.Count].ProductSerial,
            week.Start,
            week.End
        );
    }
}
