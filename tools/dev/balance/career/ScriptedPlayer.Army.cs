/*
 * Readies the army on the way to a battle: first spends gold on cards, then merges and deploys
 * them in the barrack. Fight calls DrawCards before ArrangeArmy, so that new cards are in the deck
 * when it is compared with the last arrangement. Everything is done by tapping the game's own
 * buttons, and the loops read gold, prices and deck afresh after each step to know when to stop.
 */
namespace Fangfield.Dev;

internal sealed partial class ScriptedPlayer
{
    /// <summary>Each legion's unit indexes when it was last arranged: an unchanged deck needs no visit to the barrack.</summary>
    private readonly Dictionary<int, int[]> _arrangedFrom = [];

    private static DataManager Tables => DataManager.getInstance;
    /// <summary>
    /// Sorted, so that two decks with the same cards compare equal whatever their order.
    /// </summary>
    private static int[] DeckIndexes => [.. Deck._UnitDeck.Select(card => card.Index).Order()];

    private void DrawCards(UIReady ready)
    {
        int topPrice = Tables._GlobalConfig.RaffleMaxPrice;
        if (!ready._RaffleButton.Node.IsActive)
            return;
        // Single cards come first, while their price is still below its ceiling; batches start
        // only once the ceiling is reached, not when the gold merely runs short.
        while (Player.RafflePrice < topPrice && Player.Gold >= Player.RafflePrice)
            TapAndCollect(() => _game.Tap(ready._RaffleButton), eUIInGame.Ready);
        if (Player.RafflePrice >= topPrice)
            DrawBatches(ready);
    }

    /// <summary>Saves up for five cards at once, of the highest level that he can then pay for.</summary>
    private void DrawBatches(UIReady ready)
    {
        // Looks for the best row again after each draw, as the gold has shrunk; the loop ends when
        // no row of five can be paid for.
        while (
            Tables
                ._RaffleSummon.Values.Where(row => row.RaffleCount == 5 && row.RafflePrice <= Player.Gold)
                .MaxBy(row => row.RaffleStar)
                is { } batch
        )
        {
            _game.Tap(ready._RaffleButton);
            _game.Tap("PreviousCount");
            // Counts up from one star, so a batch of three stars takes two taps.
            for (int stars = 1; stars < batch.RaffleStar; stars++)
                _game.Tap("NextStars");
            TapAndCollect(() => _game.Tap("Mode/FieldRecruit_Draw"), eUIInGame.Ready);
        }
    }

    private void ArrangeArmy()
    {
        // A formation not arranged before has no entry; the comparison is then null, not true, and
        // the visit goes ahead.
        if (_arrangedFrom.GetValueOrDefault(Modes.GetModeFormation())?.SequenceEqual(DeckIndexes) == true)
            return;
        var barrack = _game.OpenBarrack();
        if (Deck.GetDeployed().Any())
            _game.Tap(barrack._UndeployAllButton);
        if (Modes._Mode != eMode.Mode4)
            Merge(barrack);
        _game.Tap("Barrack/DeployAll");
        // Noted after the merging, which changes the deck; the indexes from before it would make
        // the next visit look needed.
        _arrangedFrom[Modes.GetModeFormation()] = DeckIndexes;
        TapAndCollect(_game.Back, eUIInGame.Ready);
    }

    /// <summary>Everything that is free, and then for stones while there are more cards than places.</summary>
    private void Merge(UIBarrack barrack)
    {
        if (BarrackManager.getInstance.HasFreeMerge())
        {
            _game.Tap(barrack._MergeAllButton);
            _game.WaitUntil(() => !BarrackManager.getInstance.HasFreeMerge() && _game.CanTap("Barrack/DeployAll"));
            _game.Run(ReactionSeconds);
        }
        // Merges one card at a time, the cheapest first, and stops at the cap or when no ready
        // card can be paid for.
        while (
            Deck.GetUnits().Count() > Tables._GlobalConfig.LegionUnitCap
            && Deck.GetUnits().Where(CanMerge).MinBy(MergePrice) is { } card
        )
        {
            // Taken before the merge, whose end shows as a smaller deck.
            int cards = Deck._UnitDeck.Count;
            _game.MergeInTray(card.Index);
            _game.Tap("Purchase");
            _game.WaitUntil(() => Deck._UnitDeck.Count < cards && _game.CanTap("Barrack/DeployAll"));
            _game.Run(ReactionSeconds);
            _game.Skip(CardThought);
        }

        static bool CanMerge(UnitCard card) =>
            BarrackManager.getInstance.IsUnitReadyMerge(card.Index) && MergePrice(card) <= Player.GrowthStone;

        static int MergePrice(UnitCard card) =>
            Tables._UnitUpgrade[UnitIndex.Level(card.Index)].GetGrowthStonePrice(UnitIndex.Grade(card.Index));
    }
}
