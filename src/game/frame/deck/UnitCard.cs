namespace Fangfield.Game;

/// <summary>A card that the player owns, and the cell where it stands in each of the ten legions.</summary>
public sealed class UnitCard : IEquatable<UnitCard>
{
    public const int NotDeployed = -1;

    private readonly int[] _slots = [.. Enumerable.Repeat(NotDeployed, DeployContext.SlotCount)];

    public UnitCard() { }

    public UnitCard(int index, long id) => (Index, Id) = (index, id);

    public int Index { get; private set; }

    /// <summary>The duplicates that a hero has gathered towards its next level.</summary>
    public int Exp { get; private set; }

    /// <summary>The server's id; 0 for a card that it does not know.</summary>
    public long Id { get; private set; }

    /// <summary>A hero's card, which its own sequence shows and adds; every other card is a unit's.</summary>
    public bool IsHero => Index >= UnitIndex.FirstHero;

    public int Deployed_Defense
    {
        get => _slots[0];
        init => _slots[0] = value;
    }
    public int Deployed_1_1
    {
        get => _slots[1];
        init => _slots[1] = value;
    }
    public int Deployed_1_2
    {
        get => _slots[2];
        init => _slots[2] = value;
    }
    public int Deployed_1_3
    {
        get => _slots[3];
        init => _slots[3] = value;
    }
    public int Deployed_3_1
    {
        get => _slots[4];
        init => _slots[4] = value;
    }
    public int Deployed_3_2
    {
        get => _slots[5];
        init => _slots[5] = value;
    }
    public int Deployed_3_3
    {
        get => _slots[6];
        init => _slots[6] = value;
    }
    public int Deployed_4_1
    {
        get => _slots[7];
        init => _slots[7] = value;
    }
    public int Deployed_4_2
    {
        get => _slots[8];
        init => _slots[8] = value;
    }
    public int Deployed_4_3
    {
        get => _slots[9];
        init => _slots[9] = value;
    }

    /// <summary>The nine slots that only the device knows.</summary>
    internal int[] AttackSlots
    {
        get => _slots[1..];
        set => value.CopyTo(_slots, 1);
    }

    public int Deployed() => Deployed(DeployContext.Current);

    public int Deployed(int iMode, int iFormation, bool isDefense) => Deployed(new(iMode, iFormation, isDefense));

    public bool IsDeployed() => IsDeployed(DeployContext.Current);

    /// <summary>The squad standing on the player's grid at this card's cell of the current slot, if any.</summary>
    public List<Unit>? GetDeployedUnits() =>
        Battlefield.getInstance.PlayerGrid._Grids.GetValueOrDefault(Deployed())?._Units;

    public bool IsDeployed(int iMode, int iFormation, bool isDefense) => IsDeployed(new(iMode, iFormation, isDefense));

    public void SetDeployed(int iDeployed, bool ignoreSave = false) =>
        SetDeployed(iDeployed, DeployContext.Current, ignoreSave);

    public void SetDeployed(int iDeployed, int iMode, int iFormation, bool isDefense, bool ignoreSave = false) =>
        SetDeployed(iDeployed, new(iMode, iFormation, isDefense), ignoreSave);

    public void AddIndex(int amount) => Index += amount;

    public void AddExp(int exp) => Exp += exp;

    public void ResetExp() => Exp = 0;

    /// <summary>Takes over everything but the id.</summary>
    public void ShallowCopy(UnitCard card)
    {
        (Index, Exp) = (card.Index, card.Exp);
        card._slots.CopyTo(_slots, 0);
    }

    public void CopyDeployed(UnitCard card) => AttackSlots = card.AttackSlots;

    /// <summary>By id; a card without one equals nothing, not even itself.</summary>
    public bool Equals(UnitCard? other) => Id != 0 && Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as UnitCard);

    public override int GetHashCode() => Id.GetHashCode();

    public static bool operator ==(UnitCard? left, UnitCard? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(UnitCard? left, UnitCard? right) => !(left == right);

    public bool IsEqualsType(Unit.eType type) =>
        type switch
        {
            Unit.eType.Unit => UnitIndex.IsUnit(Index),
            Unit.eType.Hero => UnitIndex.IsHero(Index),
            _ => false,
        };

    internal bool IsDeployed(DeployContext legion) => legion.Slot is { } slot && _slots[slot] != NotDeployed;

    private int Deployed(DeployContext legion)
    {
        if (legion.Slot is { } slot)
            return _slots[slot];
        Log.Error($"Unknown Mode And Formation : {legion.Mode}, {legion.Formation}");
        return NotDeployed;
    }

    private void SetDeployed(int cell, DeployContext legion, bool ignoreSave)
    {
        if (legion.Slot is not { } slot || _slots[slot] == cell)
            return;
        _slots[slot] = cell;
        if (cell != NotDeployed && UnitIndex.IsHero(Index) && legion.HoldsOneHero)
            WithdrawOtherHeroes(legion);
        if (!ignoreSave)
            DeckManager.getInstance.SaveDeckDeployed();
    }

    private void WithdrawOtherHeroes(DeployContext legion)
    {
        foreach (
            var hero in DeckManager.getInstance.GetHeroesList().Where(hero => hero.Id != Id && hero.IsDeployed(legion))
        )
            hero.SetDeployed(NotDeployed, legion, ignoreSave: true);
    }
}
