/*
 * Checks the player's deck: how cards compare, where they stand in each formation, and what
 * happens to marks, groups and experience when the deck changes. Each test first calls Load, then
 * mostly Deal, which fills the deck and returns its cards in the order given. Cells are numbers in
 * a nine by nine grid, and -1 means not placed. The checks read the card's slots and the deck's
 * collections after each change.
 */
namespace Fangfield.Game.Tests;

public sealed class DeckTests : PlayerDataTest
{
    private const int Axeman = 100000;
    private const int Bowman = 100100;
    private const int Stego = 210000;
    private const int Tyrano = 230000;

    [Fact]
    public void CardsAreTheSameByTheirServerIdHoweverTheyAreCompared()
    {
        var card = new UnitCard(Axeman, 7);
        object sameId = new UnitCard(Bowman, 7);
        // An id of 0 means that the id isn't known yet, so such a card equals nothing, not even
        // itself. Searching a list for it by equality finds nothing.
        var unknown = new UnitCard(Axeman, 0);
        Assert.True(card.Equals(sameId));
        Assert.Equal(card.GetHashCode(), sameId.GetHashCode());
        Assert.False(card.Equals((object)new UnitCard(Axeman, 8)));
        Assert.False(unknown.Equals((object)unknown));
        Assert.False(card.Equals("7"));
        Assert.True(card == (UnitCard)sameId && !(card != (UnitCard)sameId));
        Assert.True(card != new UnitCard(Axeman, 8) && card != null && null != card);
        var itself = unknown;
        Assert.False(unknown == itself);
    }

    [Fact]
    public void EachLegionHasItsOwnSlotAndOnlyTheFormationsComeBackFromTheDevice()
    {
        var client = Load();
        var card = Deal(Axeman)[0];
        Modes.SetMode(eMode.Mode2, eModeStatus.PVE);
        // SetDeployed with a cell alone writes to the current mode and formation. Formations count
        // from 0 but the slots from 1, so formation 1 ends up in Deployed_1_2.
        Player.SetFormation((int)eMode.Mode2, 1);
        card.SetDeployed(10);
        card.SetDeployed(20, (int)eMode.Mode3, 2, isDefense: false);
        card.SetDeployed(13, 0, 0, isDefense: true);
        // Cell 13 is column 13 % 9 = 4 and row 13 / 9 = 1, with the column first.
        Assert.Equal(card.Id, Deck.GetDeployedDefenseUnitCardIds()[4][1]);

        // The new card has the same id at a higher level. It takes over cells 10 and 20 from the
        // old deck, but its own defense cell 30 wins over the 13 set before.
        Deck.SetDeck([new UnitCard(Bowman, 7), new UnitCard(Axeman + 1, card.Id) { Deployed_Defense = 30 }]);
        var restored = Assert.Single(Deck.GetDeployed());
        Assert.Equal(
            (-1, 10, 20, 30),
            (restored.Deployed_1_1, restored.Deployed_1_2, restored.Deployed_3_3, restored.Deployed_Defense)
        );
        Assert.Equal([restored], Deck.GetDeployed((int)eMode.Mode2, 1, isDefense: false)!);
        Assert.Null(Deck.GetDeployed((int)eMode.GrowthAltar, 0, isDefense: false));
        Assert.Equal(-1, restored.Deployed((int)eMode.Mode2, 0, isDefense: false));
        Assert.Equal(["Unknown Mode And Formation : 1, 0"], client.Errors);
    }

    [Fact]
    public void AHeroDisplacesOnlyTheHeroOfTheLegionBeingWritten()
    {
        Load();
        var deck = Deal(Stego, Tyrano);
        var (stego, tyrano) = (deck[0], deck[1]);
        stego.SetDeployed(40);

        foreach (var hero in deck)
        {
            hero.SetDeployed(31, (int)eMode.Mode1, 1, isDefense: false);
            hero.SetDeployed(31, (int)eMode.Mode4, 0, isDefense: true);
            // Written for stego first and tyrano second. In the two slots above the later hero
            // pushes out the earlier, but the attack of Mode4 keeps both, at 28 and 34. Stego's 40
            // is in another formation and stays.
            hero.SetDeployed(hero == stego ? 28 : 34, (int)eMode.Mode4, 0, isDefense: false);
        }

        Assert.Equal(
            (40, -1, -1, 28),
            (stego.Deployed_1_1, stego.Deployed_1_2, stego.Deployed_Defense, stego.Deployed_4_1)
        );
        Assert.Equal(
            (-1, 31, 31, 34),
            (tyrano.Deployed_1_1, tyrano.Deployed_1_2, tyrano.Deployed_Defense, tyrano.Deployed_4_1)
        );
    }

    [Fact]
    public void NewMarksSurviveANewDeckAndStillKnowTheirCardsKind()
    {
        Load();
        foreach (var card in Deal(Axeman, Stego, Bowman))
            Deck.AddNewUnit(card);
        var deck = Deal(Axeman, Stego, Bowman);
        deck[2].SetDeployed(13);

        // Clears marks of undeployed units only, so Bowman at cell 13 survives until the next
        // call, and Stego, a hero, survives both.
        Deck.RemoveNewUnitCard(onBarrack: true, Unit.eType.Unit);
        Assert.Equal([Stego, Bowman], Deck._NewUnits.Select(card => card.Index));
        Deck.RemoveNewUnitCard(onBarrack: false, Unit.eType.Unit);
        // The mark must point to the card of the new deck, not to the replaced object with the
        // same id.
        Assert.Same(deck[1], Assert.Single(Deck._NewUnits));
    }

    [Fact]
    public void ADuplicateHeroBecomesExperienceAndALevelUpKeepsItInItsFormations()
    {
        var client = Load();
        var stego = Deal(Stego)[0];
        stego.SetDeployed(40);

        // A second copy of an owned hero adds 1 experience instead of a card. The next index is
        // unknown: it logs an error and adds nothing.
        Deck.AddUnitCard(new UnitCard(Stego, 8));
        Deck.AddUnitCard(new UnitCard(199900, 9));
        Assert.Equal(1, Assert.Single(Deck._UnitDeck).Exp);
        Assert.Same(stego, Assert.Single(Deck._NewUnits));
        Assert.Single(client.Errors);

        // The card object stays the same and keeps its cell 40, while its index rises, its
        // experience returns to 0 and its group is filed under the new index.
        Deck.CopyCard(stego, new UnitCard(Stego + 1, stego.Id));
        Assert.Equal((Stego + 1, 0, 40), (stego.Index, stego.Exp, stego.Deployed_1_1));
        Assert.Equal([Stego + 1], Deck._UnitDeckGrouped.Keys);
    }

    [Fact]
    public void AMergeRegroupsTheSurvivorAndForgetsTheOther()
    {
        Load();
        var deck = Deal(Axeman, Axeman);
        Deck.AddNewUnit(deck[1]);

        // Raising the index must also move the card to another group, and the old group has to
        // vanish once the other card is removed.
        Deck.LevelUpUnitCard(deck[0]);
        Deck.RemoveUnitCard(deck[1]);

        Assert.Equal([Axeman + 1], Deck._UnitDeckGrouped.Keys);
        Assert.Empty(Deck._NewUnits);
        Assert.True(Deck.HasCard(Axeman, sameLevel: false));
        Assert.False(Deck.HasCard(Axeman, sameLevel: true));
    }
}
