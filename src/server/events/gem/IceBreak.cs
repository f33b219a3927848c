/*
 * Runs the ice board kind of gem event. Break checks the ball, picks among the prizes not yet won,
 * records the ball and lets GemEvents.Award charge and grant. Reset empties the board, up to a set
 * number of times per run.
 */
namespace Fangfield.Server;

/// <summary>The ice board: one ball per prize, drawn without replacement, the first of each board at half price.</summary>
internal sealed class IceBreak(Database database, Tables tables, Random random, GemEvents events) : Feature
{
    [Get("v1/event/GetIceBreakReward")]
    public object Break(Player player, int productSerial, int ballNumber)
    {
        PrizeRow[] prizes = events.PrizesOf(player, productSerial, GemEventKind.IceBreak);
        List<BrokenBall> broken = events.BrokenBalls(player);
        Refusal.Unless(ballNumber < prizes.Length, ResultCode.BadRequest);
        Refusal.Unless(broken.All(ball => ball.BallNumber != ballNumber), ResultCode.AlreadyReceived);

        // The prize is chosen now, whichever ball was named. Percentage is not passed, unlike in
        // GemDraw.
        PrizeRow prize = random.Pick([
            .. prizes.ExceptBy(broken.Select(ball => ball.ProductNumber), row => row.ProductNumber),
        ]);
        var ball = new BrokenBall
        {
            PlayerId = player.Id,
            GemEventId = events.Current.Id,
            ProductSerial = productSerial,
            ProductNumber = prize.ProductNumber,
            BallNumber = ballNumber,
        };
        database.Save(ball);
        // The list was read before this ball was saved, so zero means the first of the board; a
        // reset brings the half price back.
        int price = broken.Count == 0 ? tables.Config.IceBreakPrice / 2 : tables.Config.IceBreakPrice;
        return Json.Merge(events.Award(player, price, prize), new { EventGemIceBreak = ball });
    }

    [Get("v1/event/ResetIceBreakReward")]
    public bool Reset(Player player, int productSerial)
    {
        // Called only for its refusals; the prizes are not needed.
        events.PrizesOf(player, productSerial, GemEventKind.IceBreak);
        GemEventProgress progress = events.ProgressOf(player);
        Refusal.Unless(progress.IceBreakResetCount < tables.Config.IceBreakMaxResetCount, ResultCode.OverTrialCount);
        progress.IceBreakResetCount++;
        database.Save(progress);
        // Bonus points stay in the progress record, so a reset does not lose them.
        database.DeleteAllOf<BrokenBall>(player);
        return true;
    }
}
