namespace Fangfield.Game;

/// <summary>A boon that the shaman can grant between waves.</summary>
public sealed class ShamanicPower : IProcessedData
{
    private const float Lasting = -1;

    /// <summary>Its hundreds and thousands digits give its kind.</summary>
    public int Index { get; init; }

    /// <summary>The description, as a format of the two parameters.</summary>
    public string Comment { get; init; } = "";
    public bool DisableInFirst { get; init; }

    /// <summary>Gems, waves or a share of health, by kind.</summary>
    public float Param00 { get; init; }

    /// <summary>The bonus in percent.</summary>
    public float Param01 { get; init; }

    public object GetKey() => Index;

    public void Grant()
    {
        switch (Index / 100 % 100)
        {
            case 0:
                BattleManager.getInstance.AddEarnReward(new RewardData(eReward.Gem, (int)Param00));
                break;
            case 1 or 2:
                Bless(new AttackBuff(Param01, Lasting, Index, null, isAmountPercent: true));
                break;
            case 3 or 4:
                Bless(new AttackSpeedBuff(Param01, Lasting, Index, null, isAmountPercent: true));
                break;
            case 5:
                HealAllBut(Unit.eType.Hero);
                break;
            case 6:
                HealAllBut(Unit.eType.Unit);
                break;
            default:
                Log.Error("알 수 없는 주술사의 힘 인덱스입니다.");
                break;
        }
    }

    private void Bless(IStatusEffect effect)
    {
        StatusEffectManager.getInstance.AddGlobalStatusEffect(isPlayer: true, effect);
        BattleManager.getInstance.RegisterShamanicPowerWave(Index, (int)Param00);
    }

    private void HealAllBut(Unit.eType spared)
    {
        foreach (
            var unit in Battlefield
                .getInstance.PlayerUnits.Children.Select(node => node.Require<Unit>())
                .Where(unit => unit._Type != spared)
        )
            unit.Heal(unit._Data.Health * Param00, unit);
    }
}
