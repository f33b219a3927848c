namespace Fangfield.Server;

/// <summary>The script of the first stages. The client picks its lesson by the deck, so nothing may be left to chance.</summary>
internal static class FirstRun
{
    public const int StartingCard = Axeman;
    public const int FirstHero = 210000;

    /// <summary>The stages at whose start the lessons open a unit box and a hero box.</summary>
    public const int UnitBoxStage = 9,
        HeroBoxStage = 10;

    private const int Axeman = 100000,
        Bowman = 100100,
        Shielder = 100200,
        Catapult = 110200;

    public static IReadOnlyList<(int Stage, int Card)> Draws { get; } =
    [(2, Axeman), (4, Bowman), (6, Shielder), (8, Catapult)];

    /// <summary>The card of the quick draw that follows so many others; null once the script has ended.</summary>
    public static int? ScriptedDraw(int drawsMade) => drawsMade < Draws.Count ? Draws[drawsMade].Card : null;

    /// <summary>The gold that a win may pay: enough for the next stage's scripted draw, and never for one more.</summary>
    public static int BoundGold(int earned, long held, int nextStage, RaffleState raffle)
    {
        if (nextStage > Draws[^1].Stage)
            return earned;
        bool isDrawDue = Draws.Count(draw => draw.Stage <= nextStage) > raffle.QuickDraws;
        int least = isDrawDue ? raffle.RafflePrice : 0;
        int nextDraw = isDrawDue ? raffle.RafflePrice + RaffleState.PriceStep : raffle.RafflePrice;
        return (int)Math.Max(0, Math.Clamp(held + earned, least, least + nextDraw - 1) - held);
    }
}
