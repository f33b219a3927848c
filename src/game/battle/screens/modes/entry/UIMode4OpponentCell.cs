/*
 * Fills an opponent cell with hero cards from a Mode4 stage row, and adds a step to the start of
 * the battle. BuildOpponent makes the cards that Show later fills.
 */
namespace Fangfield.Game;

/// <summary>A rival pack, shown as the cards of its three heroes.</summary>
public sealed class UIMode4OpponentCell() : UIModeOpponentCell(eMode.Mode4)
{
    public UILegionCard[] _LegionCardPool = [];

    protected override void Show(int index)
    {
        var tables = DataManager.getInstance;
        var row = tables._Mode4StageDatas[index];
        // Zip pairs cards and heroes in order and stops at the shorter side, so both need the same
        // count for all heroes to appear.
        foreach (var (card, hero) in _LegionCardPool.Zip([row.Portrait_0, row.Portrait_1, row.Portrait_2]))
            card.SetUnitCard(LegionCardType.Info, tables.GetUnit(hero)!);
    }

    protected override IUiPart BuildOpponent() =>
        Kit.Row(
                16f,
                _LegionCardPool = Kit.Repeat(
                    ModeManager.Mode4HeroFamilies,
                    _ => Kit.Make<UILegionCard>().Sized(166f, 195f)
                )
            )
            .Justified(0f);

    protected override void Battle()
    {
        // The base call sets the enemy index and starts the game; the spawn info is set after
        // both.
        base.Battle();
        Mode4Manager.getInstance.SetSpawnInfo();
    }
}
