namespace Fangfield.Game;

public sealed partial class DeckManager
{
    private const long NoCard = -1;

    /// <summary>The cards of the legion that the board shows.</summary>
    public IEnumerable<UnitCard> GetDeployed() => DeployedIn(DeployContext.Current);

    /// <summary>Null when there is no such legion. Wave survival reads the campaign's formations.</summary>
    public IEnumerable<UnitCard>? GetDeployed(int iMode, int iFormation, bool isDefense)
    {
        var legion = new DeployContext(ModeManager.getInstance.GetModeFormation((eMode)iMode), iFormation, isDefense);
        return legion.Slot is null ? null : DeployedIn(legion);
    }

    public void SaveDeckDeployed() =>
        SaveFiles.Save(DeployedKey, _UnitDeck.ConvertAll(card => new SavedCard(card.Id, card.AttackSlots)));

    /// <summary>The defence legion as the server takes it: card ids by column, then row, and -1 for no card.</summary>
    public long[][] GetDeployedDefenseUnitCardIds()
    {
        long[][] grid =
        [
            .. Enumerable.Range(0, LegionData.Size).Select(_ => Enumerable.Repeat(NoCard, LegionData.Size).ToArray()),
        ];
        foreach (var card in _UnitDeck.Where(card => card.Deployed_Defense != UnitCard.NotDeployed))
            grid[card.Deployed_Defense % LegionData.Size][card.Deployed_Defense / LegionData.Size] = card.Id;
        return grid;
    }

    /// <summary>Makes the campaign's first formation the defence legion, and gives its grid.</summary>
    public long[][] GetDeployed1_1UnitCardIdsAndOverrideDeployedDefense()
    {
        foreach (var card in _UnitDeck)
            card.SetDeployed(card.Deployed_1_1, (int)eMode.Mode1, 0, isDefense: true, ignoreSave: true);
        return GetDeployedDefenseUnitCardIds();
    }

    private IEnumerable<UnitCard> DeployedIn(DeployContext legion) => _UnitDeck.Where(card => card.IsDeployed(legion));

    private void RestoreFormations()
    {
        var saved = SaveFiles
            .Load<List<SavedCard>>(DeployedKey, [])
            .Where(card => card.IsSound)
            .ToLookup(card => card.Id);
        foreach (var card in _UnitDeck)
        {
            if (saved[card.Id].FirstOrDefault() is { } twin)
                card.AttackSlots = twin.Slots;
        }
    }

    private sealed record SavedCard(long Id, int[] Slots)
    {
        internal bool IsSound =>
            Slots?.Length == DeployContext.SlotCount - 1
            && Slots.All(cell => cell is >= UnitCard.NotDeployed and < LegionData.CellCount);
    }
}
