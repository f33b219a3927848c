/*
 * Runs the waiting, shortening and opening of unit and hero boxes; BoxKind carries the
 * differences, so both kinds share the same private methods. The wallet holds the number of boxes,
 * while a BoxTimer per kind holds the start of the current wait and the number opened, from which
 * FullWait and Remaining work out the time left. Add starts a wait, Shorten moves its start back,
 * and Open restarts it for the next box. Timers are read afresh from the database, so each change
 * must be saved before Remaining or Describe is called.
 */
using System.Text.Json.Nodes;

namespace Fangfield.Server;

/// <summary>Unit and hero boxes. One of each kind unlocks at a time, and each takes longer than the last.</summary>
internal sealed class Boxes(
    Database database,
    Tables tables,
    Clock clock,
    Daily daily,
    Wallet wallet,
    Deck deck,
    Draws draws,
    Perks perks,
    Lobby lobby,
    Feats feats
) : Feature
{
    /// <summary>The wait starts with the first box held. The lessons' boxes are ready at once.</summary>
    public void Add(Player player, Reward boxes)
    {
        // Must be asked before the boxes are added. With boxes already held, a wait is running and
        // is left alone.
        if (wallet.Of(player, boxes.Key) == 0)
        {
            BoxKind kind = boxes.Key == RewardKind.UnitBox ? BoxKind.Unit : BoxKind.Hero;
            BoxTimer timer = lobby.TimerOf(player, kind);
            // Backdating by the full wait plus the slack brings Remaining to minus the slack, so
            // OpenReady accepts the box at once.
            timer.StartedAt = IsLesson(player) ? clock.Now - FullWait(player, kind) - Clock.ClientSlack : clock.Now;
            database.Save(timer);
        }
        wallet.Add(player, boxes);
    }

    [Post("v1/lobby/OpenUnitBox")]
    public object OpenUnitBox(Player player) => OpenReady(player, BoxKind.Unit);

    [Post("v1/lobby/OpenHeroBox")]
    public object OpenHeroBox(Player player) => OpenReady(player, BoxKind.Hero);

    [Post("v1/lobby/OpenUnitBoxNow")]
    public object OpenUnitBoxNow(Player player) => OpenNow(player, BoxKind.Unit);

    [Post("v1/lobby/OpenHeroBoxNow")]
    public object OpenHeroBoxNow(Player player) => OpenNow(player, BoxKind.Hero);

    /// <summary>The cut that the request names is not read: it follows from the table and the day's count.</summary>
    [Post("v1/lobby/WatchAdUnitBox")]
    public object ShortenUnitBox(Player player) => Shorten(player, BoxKind.Unit);

    [Post("v1/lobby/WatchAdHeroBox")]
    public object ShortenHeroBox(Player player) => Shorten(player, BoxKind.Hero);

    private object OpenReady(Player player, BoxKind kind)
    {
        // The box is taken before the time is checked, so a refusal relies on the surrounding
        // transaction to give it back.
        wallet.Spend(player, new Reward(kind.Box, 1));
        // The slack lets a box open slightly before the server's own clock says it is ready.
        Refusal.Unless(Remaining(player, kind) <= Clock.ClientSlack, ResultCode.NotEnoughTime);
        return Open(player, kind);
    }

    private JsonObject OpenNow(Player player, BoxKind kind)
    {
        wallet.Spend(player, new Reward(kind.Box, 1));
        var payment = new Dictionary<string, long>();
        // A ticket is used before currency. A unit box replies with AfterAsset.HornTicket, the
        // tickets left, or with UseGold. Payment must come before Open, which restarts the timer
        // and would change the price.
        if (wallet.TrySpend(player, new Reward(kind.Ticket, 1)))
            payment[$"AfterAsset.{kind.Ticket}"] = wallet.Of(player, kind.Ticket);
        else
            payment[$"Use{kind.Currency}"] = wallet.Spend(player, PriceNow(player, kind));
        return Json.Merge(Open(player, kind), payment);
    }

    private object Open(Player player, BoxKind kind)
    {
        feats.Note(player, kind == BoxKind.Unit ? Feat.UnitBoxesOpened : Feat.HeroBoxesOpened);
        BoxTimer timer = lobby.TimerOf(player, kind);
        // The next wait runs from this opening, and the higher count makes it longer.
        timer.StartedAt = clock.Now;
        timer.Opened++;
        database.Save(timer);

        // The draws are lazy: they happen while deck.Add reads the sequence, and each further
        // reading would draw again. During the lessons a hero box holds one fixed hero instead.
        IEnumerable<int> cards =
            kind == BoxKind.Hero && IsLesson(player)
                ? [FirstRun.FirstHero]
                : Enumerable.Range(0, (int)RowOf(kind).UnlockValue).Select(_ => draws.From(kind.Source, player));
        return new { DeckList = deck.Add(player, cards), Lobby = lobby.Describe(player) };
    }

    private object Shorten(Player player, BoxKind kind)
    {
        // Without a box there is no wait to shorten, and Add would overwrite the start anyway.
        Refusal.Unless(wallet.Of(player, kind.Box) > 0, ResultCode.NotEnough);
        BoxRow row = RowOf(kind);
        int watchedBefore = daily.Use(player, kind.Videos, (int)row.DailyAdCount) - 1;
        BoxTimer timer = lobby.TimerOf(player, kind);
        // An earlier start shortens the wait by the same amount. With an initial cut of 30 and a
        // multiplier of 2, the cuts are 30, 60 and 120 minutes for 0, 1 and 2 videos watched
        // before. The casts drop fractions, so a multiplier of 1.5 counts as 1.
        timer.StartedAt -= TimeSpan.FromMinutes(
            Math.Pow((int)row.AdCutTimeMultiplier, watchedBefore) * (int)row.InitialAdCutTime
        );
        database.Save(timer);
        return new { Lobby = lobby.Describe(player) };
    }

    /// <summary>Per started minute. The slack keeps it from exceeding the price that the client has just shown.</summary>
    private Reward PriceNow(Player player, BoxKind kind)
    {
        // With 2.5 minutes left after the slack, 3 are charged. A wait that is already over still
        // costs one minute.
        int minutes = Math.Max(0, (int)(Remaining(player, kind) - Clock.ClientSlack).TotalMinutes) + 1;
        return new Reward(kind.Currency, (int)RowOf(kind).ValuePerMin * minutes);
    }

    /// <summary>
    /// Negative once the wait is over.
    /// </summary>
    private TimeSpan Remaining(Player player, BoxKind kind) =>
        lobby.TimerOf(player, kind).StartedAt + FullWait(player, kind) - clock.Now;

    /// <summary>The client's own arithmetic, in single precision, so that both agree to the second.</summary>
    private TimeSpan FullWait(Player player, BoxKind kind)
    {
        BoxRow row = RowOf(kind);
        // In seconds: 60 minutes with a multiplier of 1.5 and two boxes opened gives 60 * 2.25 *
        // 60 = 8100, or 2 hours 15 minutes.
        float grown =
            row.InitialUnlockTime * MathF.Pow(row.UnlockTimeMultiplier, lobby.TimerOf(player, kind).Opened) * 60;
        if (grown < row.MaxUnlockTime * 60)
            return TimeSpan.FromSeconds((int)grown);
        // At the cap the wait stops growing, and only here are the VIP's hours taken off.
        return TimeSpan.FromMinutes((int)row.MaxUnlockTime)
            - TimeSpan.FromHours(perks.IsVip(player) ? tables.Vip.ReducedBoxUnlockTime : 0);
    }

    /// <summary>
    /// The table row is found by the enum member's name, such as UnitBox, so the two must stay
    /// equal.
    /// </summary>
    private BoxRow RowOf(BoxKind kind) => tables.Row<BoxRow>(row => row.Name == $"{kind.Box}");

    /// <summary>
    /// The hero box stage itself still counts as a lesson.
    /// </summary>
    private bool IsLesson(Player player) => database.StageOf(player) <= FirstRun.HeroBoxStage;
}
