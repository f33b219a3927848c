/*
 * Adds cards straight to the deck and checks when a family's badge appears and goes, then that the
 * legion data follows the chosen formation.
 */
namespace Fangfield.Game.Tests;

public sealed class DeckPlaythrough
{
    [Fact]
    public void ANewFamilyIsBadgedUntilSeenAndTheLegionSheetFollowsTheFormation()
    {
        using var game = GameDriver.InLobby();
        var (deck, player) = (DeckManager.getInstance, PlayerManager.getInstance);
        int NewFamily(Unit.eType type) =>
            DataManager.getInstance.GetUnitList((int)type).First(index => !deck.HasCard(index, sameLevel: false));
        // The unit is taken one level above its family's base, so adding unit - 1 next brings a
        // second card of the same family.
        var (unit, hero) = (NewFamily(Unit.eType.Unit) + 1, NewFamily(Unit.eType.Hero));
        bool IsBadged(int index) => AlertManager.getInstance.IsAlertCondition(DeckManager.Badge(index));

        deck.AddUnitCard(new UnitCard(unit, 9001));
        deck.AddUnitCard(new UnitCard(unit - 1, 9002));
        deck.AddUnitCard(new UnitCard(hero, 9003));
        Assert.Equal((true, true), (IsBadged(unit), IsBadged(hero)));
        // Looking at the units clears their badge but not the hero's, and announcing the same unit
        // again must not bring it back.
        deck.CheckNewLegion(Unit.eType.Unit);
        deck.AddNewLegion(unit);
        Assert.Equal((false, true), (IsBadged(unit), IsBadged(hero)));

        // The card is placed in the formation with index 2 only, so it appears in the legion data
        // once that formation is chosen. Cell 13 is read back at [4, 1].
        deck.GetUnitCard(unit, sameLevel: true)!.SetDeployed(13, (int)eMode.Mode1, 2, isDefense: false);
        player.SetFormation((int)eMode.Mode1, 2);
        Assert.Equal([unit], player._LegionData!.GetDeployedUnitIndexes());
        Assert.Equal(unit, player._LegionData._Legion[4, 1]);
    }
}
