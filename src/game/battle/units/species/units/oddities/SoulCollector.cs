namespace Fangfield.Game;

/// <summary>Remembers the allies that fall near it, and calls some of them back as clones.</summary>
[Species(130400, Radius = 0.6f, Height = 2.6f)]
public sealed class SoulCollector : CountSkillUnit
{
    private static readonly Template Wisp = Spells.Missile(ParticleShape.Skull, EffectColors.Curse);
    private static readonly Template _prefabSkillReadyEffect = Spells.Gathering(
        ParticleShape.Skull,
        EffectColors.Curse
    );

    private static readonly Template _prefabSkillEffect = BattleEffects.Create(
        "SoulCall",
        Emitters.Mark(ParticleShape.Soft, EffectColors.Curse, 0.9f) with
        {
            Size = 7,
        },
        Emitters.Shockwave(EffectColors.Curse) with
        {
            Size = 6.5f,
            Life = 0.7f,
        },
        Emitters.Motes(ParticleShape.Skull, Color.White) with
        {
            Rate = 14,
            Duration = 0.5f,
            Radius = 2.4f,
            Rise = (2.5f, 4),
            Size = (0.6f, 0.9f),
            EndColor = EffectColors.Curse,
        }
    );

    /// <summary>The index is noted at death: by the time of the revival the body may be somebody else's.</summary>
    private readonly List<(UnitRef Body, int Index)> _ReviveQueue = [];

    private List<SoulCollector> Registry => UnitManager.getInstance.SoulCollectorsOf(_isPlayer);

    public void ReviveQueue(Unit unit, float fDistance)
    {
        if (IsInPlay && fDistance <= Skill.SkillParam00)
            _ReviveQueue.Add((unit, unit._Data.Index));
    }

    public void RemoveUnitReviveQueue(UnitRef unit) => _ReviveQueue.RemoveAll(fallen => fallen.Body == unit);

    public void ClearReviveQueue() => _ReviveQueue.Clear();

    public override void EngineOn()
    {
        base.EngineOn();
        ClearReviveQueue();
        if (!Registry.Contains(this))
            Registry.Add(this);
    }

    public override void Skill00()
    {
        if (!InBattle)
            return;
        int count = Math.Min(_ReviveQueue.Count, (int)Skill.SkillParam01);
        for (int i = 0; i < count; i++)
            ReviveOne();
        if (count > 0)
            PlayAudio("spawn");
        ShowEffect(_prefabSkillEffect);
    }

    protected override AttackBase CreateAttack() => Spells.Attack(Wisp);

    protected override void Skill00Enter()
    {
        base.Skill00Enter();
        PlayAudio("skill00");
        ShowEffect(_prefabSkillReadyEffect);
    }

    protected override void AdditionalDestroy()
    {
        ClearReviveQueue();
        Registry.Remove(this);
    }

    protected override void QueueRevivePool() { }

    private void ReviveOne()
    {
        var inFront = new Vector3(Rng.Range(-2f, 2f), 0, Rng.Range(-0.1f, 2f));
        var (body, index) = Rng.Pick(_ReviveQueue);
        Factory
            .CreateCloneUnit(index, _isPlayer, Position + Node.Rotation.Rotate(inFront), Skill.SkillParam02)
            ?.StatusFX(eStatusFX.Revive, true);
        UnitManager.getInstance.PopingSoulRevivePool(_isPlayer, body);
    }
}
