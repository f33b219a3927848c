/*
 * Lets a player give up four cards and growth stones to raise a level-1 unit card, a limited
 * number of times a day. Describe reports the play count and the family wanted in each slot. Play
 * checks the cards against that same list, then charges the stones, removes the offers and saves
 * the raised target. Reached turns the offers' summed levels into the table row that sets both
 * price and new level.
 */
namespace Fangfield.Server;

/// <summary>The growth altar: one card of each of the day's four families is given up to raise a first-level unit.</summary>
internal sealed class Altar(
    Database database,
    Tables tables,
    Daily daily,
    Random random,
    Deck deck,
    Roster roster,
    Wallet wallet,
    Modes modes
) : Feature
{
    private const string Plays = "Altar.Plays";
    private const int Slots = 4;
    private const int MaxOfferLevel = 3;

    [Get("v1/deck/GetGrowthAltar")]
    public Dictionary<string, int> Describe(Player player)
    {
        int[] families = Families(player);
        var state = new Dictionary<string, int> { ["growthAltarCount"] = daily.Count(player, Plays) };
        // Fewer than four families leave the last slots at 0.
        for (int slot = 0; slot < Slots; slot++)
            state[$"offerDeckIndex{slot + 1}"] = families.ElementAtOrDefault(slot);
        return state;
    }

    [Post("v1/deck/PlayGrowthAltar")]
    public object Play(
        Player player,
        long targetDeckId,
        long offerDeckId1,
        long offerDeckId2,
        long offerDeckId3,
        long offerDeckId4
    )
    {
        Refusal.Unless(database.StageOf(player) >= tables.Config.GrowthAltar_UnlockStage, ResultCode.StageTooLow);
        Refusal.Unless(modes.IsOpenToday("GrowthAltar"), ResultCode.OutOfPeriod);
        daily.Use(player, Plays, tables.Config.GrowthAltar_MaxCount);

        Card target = deck.Owned(player, targetDeckId);
        Card[] offers =
        [
            .. new[] { offerDeckId1, offerDeckId2, offerDeckId3, offerDeckId4 }.Select(id => deck.Owned(player, id)),
        ];
        Refusal.Unless(UnitIndex.IsUnit(target.Index) && UnitIndex.LevelOf(target.Index) == 1, ResultCode.BadRequest);
        // The target must not be among the offers, or it would be removed below and then saved.
        // With levels up to 3, four offers sum to 12 at most.
        Refusal.Unless(
            offers.All(offer => offer.Id != target.Id && UnitIndex.LevelOf(offer.Index) <= MaxOfferLevel),
            ResultCode.BadRequest
        );
        // Order matters: offer 1 must be of the first family that Describe lists, and so on. As
        // the families are distinct, one card cannot fill two slots.
        Refusal.Unless(
            offers.Select(offer => UnitIndex.FamilyOf(offer.Index)).SequenceEqual(Families(player)),
            ResultCode.BadRequest
        );

        AltarRow reached = Reached(
            UnitIndex.GradeOf(target.Index),
            offers.Sum(offer => UnitIndex.LevelOf(offer.Index))
        );
        int cost = wallet.Spend(player, Reward.GrowthStone(reached.NeedGrowthStone));
        Array.ForEach(offers, deck.Remove);
        // Star counts the levels gained: from level 1, a row with Star 2 gives level 3.
        target.Index = roster.AtLevel(target.Index, reached.Star + 1);
        database.Save(target);
        return new
        {
            GrowthAltar = Describe(player),
            UseGrowthStone = cost,
            NewDeck = target,
        };
    }

    /// <summary>
    /// Takes the highest Star whose need is met. If a grade's rows needed 4, 8 and 12, a sum of 9
    /// would reach the second. MaxBy gives null when no row fits, which becomes the refusal.
    /// </summary>
    private AltarRow Reached(Grade grade, int stars) =>
        tables.Rows<AltarRow>().Where(row => row.Grade == grade && row.NeedStar <= stars).MaxBy(row => row.Star)
        ?? throw new Refusal(ResultCode.NotEnough, "The offers have too few stars");

    // The lobby asks only once per run, so a player below the altar's stage is told the families it will open with.
    private int[] Families(Player player)
    {
        int stage = Math.Max(database.StageOf(player), tables.Config.GrowthAltar_UnlockStage);
        // Play compares offers with what Describe showed, so both must read the families under
        // this one key.
        return daily.Get(
            player,
            "Altar.Families",
            () => random.PickDistinct(roster.FamiliesAt(stage).Where(IsCheapUnit), Slots)
        );
    }

    private static bool IsCheapUnit(int family) => UnitIndex.IsUnit(family) && UnitIndex.GradeOf(family) <= Grade.Rare;
}
