/*
 * Raises an owned hero by one level, which is one step of its index. Upgrade makes its checks,
 * takes the spare copies off the card and saves it, then charges the wallet and starts a deal for
 * the hero's family.
 */
namespace Fangfield.Server;

/// <summary>A hero rises a level for spare copies, gold and growth stones.</summary>
internal sealed class HeroLevels(
    Database database,
    Tables tables,
    Deck deck,
    Roster roster,
    Wallet wallet,
    Deals deals,
    Feats feats
) : Feature
{
    [Post("v1/deck/UpgradeHero")]
    public object Upgrade(Player player, long deckId)
    {
        Card hero = deck.Owned(player, deckId);
        int level = UnitIndex.LevelOf(hero.Index);
        // A hero needs one copy more than its level: 2 at level 1, 4 at level 3.
        int copiesNeeded = level + 1;
        Refusal.Unless(UnitIndex.IsHero(hero.Index), ResultCode.BadRequest);
        Refusal.Unless(roster.IsReleased(hero.Index + 1), ResultCode.MaxLevel);
        Refusal.Unless(hero.Exp >= copiesNeeded, ResultCode.NotEnoughExp);

        Grade grade = UnitIndex.GradeOf(hero.Index);
        // The price belongs to the level being left, so it is looked up before the index rises.
        var price = tables.Row<HeroUpgradeRow>(row => row.Level == level);
        hero.Exp -= copiesNeeded;
        hero.Index++;
        database.Save(hero);
        feats.Note(player, Feat.HeroUpgrades);
        return new
        {
            CostGrowthStone = wallet.Spend(player, price.Stones(grade)),
            CostGold = wallet.Spend(player, price.Gold(grade)),
            Deck = hero,
            ShopHotDeal = deals.Start(player, UnitIndex.FamilyOf(hero.Index)),
        };
    }
}
