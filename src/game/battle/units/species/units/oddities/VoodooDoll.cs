namespace Fangfield.Game;

/// <summary>Turns into a clone of the species that it strikes, unless that is a hero, a boss or another doll.</summary>
[Species(110800)]
public sealed class VoodooDoll : Unit
{
    private const float EffectHeight = 0.75f;

    private static readonly Template _prefabSkill00Effect = BattleEffects.Create(
        "Mimic",
        Emitters.Puffs(EffectColors.Curse) with
        {
            Burst = 9,
            Size = (1, 1.5f),
            Speed = (3, 6),
            EndColor = Color.White,
        },
        Emitters.Flash(EffectColors.Curse) with
        {
            Shape = ParticleShape.Swirl,
            Size = 3,
            Life = 0.5f,
            Spin = 600,
        }
    );

    /// <summary>Clip event: it has touched its target.</summary>
    [CalledByName]
    public void Skill00()
    {
        if (_Attack.ValidTarget is not { } target || target is Hero or VoodooDoll)
            return;
        if (
            Factory.CreateCloneUnit(IndexToBecome(target.Family), _isPlayer, Position, _Health / OverallMaxHealth())
            is null
        )
            return;
        PlayAudio("skill");
        Factory.CreateBattleParticle(_prefabSkill00Effect, Position + Vector3.Up * EffectHeight);
        Destroy();
    }

    /// <summary>The doll's own level plus its bonus, as far as that family goes.</summary>
    private int IndexToBecome(int family)
    {
        int index = family + _Data.Level - 1 + (int)SkillAt(0).SkillParam00;
        while (index > family && DataManager.getInstance.GetUnit(index) is null)
            index--;
        return index;
    }
}
