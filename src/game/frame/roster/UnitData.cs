namespace Fangfield.Game;

/// <summary>A row of the table "Unit": one level of a unit, hero or boss.</summary>
public sealed class UnitData : IProcessedData
{
    public UnitData() { }

    /// <summary>The face of a random card of the given reward kind; it stands in no table.</summary>
    public UnitData(eReward reward, int level)
    {
        if (RewardData.IsGradedUnitCard(reward))
            Grade = reward - eReward.UnitCommonCard;
        if (reward == eReward.HeroRandomCard)
            UnitType = (int)Unit.eType.Hero;
        Level = Math.Max(1, level);
    }

    public int Index { get; init; }

    /// <summary>0 for a level that is not released, and so cannot be reached by a merge.</summary>
    public int Status { get; init; }

    public string Name { get; init; } = "";

    /// <summary>A <see cref="Unit.eType"/>.</summary>
    public int UnitType { get; init; }

    /// <summary>Forms the terms "Unit/{0}", "Unit/{0}Comment" and "Unit/{0}Flavor".</summary>
    public string LocalKey { get; init; } = "";

    public int UnlockStage { get; init; }

    /// <summary>A <see cref="Unit.eGrade"/>.</summary>
    public int Grade { get; init; }

    public int Level { get; init; }
    public float Health { get; init; }
    public float Attack { get; init; }
    public float Defense { get; init; }
    public float AttackSpeed { get; init; }
    public float MoveSpeed { get; init; }
    public float AttackRange { get; init; }
    public float AttackRadius { get; init; }
    public float AttackAngle { get; init; }
    public float ProjectileSpeed { get; init; }

    /// <summary>Bodies in the squad that one card places.</summary>
    public int UnitCount { get; init; }

    /// <summary>The row where automatic deployment looks first.</summary>
    public int PreferredLine { get; init; }

    public float Scale { get; init; }
    public float ExtParam00 { get; init; }
    public float ExtParam01 { get; init; }
    public float ExtParam02 { get; init; }
    public int Skill00Index { get; init; }
    public int Skill01Index { get; init; }
    public int Skill02Index { get; init; }

    public object GetKey() => Index;

    /// <summary>A unit that the campaign has not unlocked yet; heroes never are.</summary>
    public bool IsLockedByStage() => !UnitIndex.IsHero(Index) && ModeManager.getInstance.Mode1Stage < UnlockStage;

    /// <summary>Falls back on <see cref="UnitType"/>, so that the face of a random card answers by its kind.</summary>
    public bool IsEqualsType(Unit.eType type) =>
        type switch
        {
            Unit.eType.Boss => UnitIndex.IsBoss(Index),
            Unit.eType.Hero => UnitIndex.IsHero(Index) || UnitType == (int)Unit.eType.Hero,
            Unit.eType.Unit => UnitIndex.IsUnit(Index) || UnitType == (int)Unit.eType.Unit,
            _ => false,
        };
}
