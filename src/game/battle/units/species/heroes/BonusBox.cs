/*
 * Keeps a chest closed to attack until it is the last child of its parent node, then lets it be
 * broken for a win. EngineOn shuts it and starts the routine that waits for its siblings to go;
 * LaunchEnter gives it health by defence level and picks the reward from the current stage. That
 * reward, held in _RewardType, selects both the icon above the lid and the burst that
 * RewardParticle plays when the lid opens. DeadExcute reports the victory.
 */
namespace Fangfield.Game;

/// <summary>The chest of a bonus stage. It cannot be touched while a guard is left, and breaking it wins the battle.</summary>
[Species(UnitIndex.BonusBox, Radius = 1.9f, Height = 2.8f, Weight = Weight.Building)]
public sealed class BonusBox : Hero
{
    private const float HealthPerDefenseLevel = 100;
    private const float _HitAnimDuration = 0.3f;
    private const float IconSize = 2.4f;

    /// <summary>
    /// A reward without an entry here gets no burst and no sound. A new reward also needs a case in
    /// the icon switch of LaunchEnter, or it shows the gift.
    /// </summary>
    private static readonly Dictionary<eReward, (Template Effect, string Sound)> Bursts = new()
    {
        [eReward.Gold] = (Fountain(EffectColors.Gold, ParticleShape.Disc), SoundEffectConfig.Gold),
        [eReward.Gem] = (Fountain(Color.Hex(0xD35BFF), ParticleShape.Shard), SoundEffectConfig.Gem),
        [eReward.GrowthStone] = (Fountain(EffectColors.Heal, ParticleShape.Shard), SoundEffectConfig.Gem),
        [eReward.MysticStone] = (Fountain(EffectColors.Ice, ParticleShape.Shard), SoundEffectConfig.Gem),
        [eReward.UnitBox] = (Fountain(EffectColors.Flame, ParticleShape.Star), SoundEffectConfig.Horn),
        [eReward.HeroBox] = (Fountain(EffectColors.Curse, ParticleShape.Star), SoundEffectConfig.Egg),
    };

    private SpriteRenderer _icon = null!;
    private eReward _RewardType;
    private double _nextHitAnimTime;

    public override void EngineOn()
    {
        base.EngineOn();
        // The health bar goes while the chest cannot be hurt; the routine started below brings it
        // back once the guards are gone.
        DestroyBossHP();
        SetInvincible(true);
        SetNonTargetable(true);
        StartRoutine(InvinsibleCheckRoutine());
    }

    public override bool Hit(float fDealtDamage, Unit? hitter, bool IsPierce = false)
    {
        bool isBroken = base.Hit(fDealtDamage, hitter, IsPierce);
        // Only the animation and sound are held back, not the damage: after a hit at 10.0 seconds,
        // one at 10.2 still counts but plays nothing, and one at 10.3 plays again.
        if (IsInPlay && Time.Now >= _nextHitAnimTime)
        {
            _nextHitAnimTime = Time.Now + _HitAnimDuration;
            PlayAnimation(Rng.Range(0, 2) == 0 ? "Hit01" : "Hit02");
            SoundManager.getInstance.Play(SoundEffectConfig.BonusBoxHit);
        }
        return isBroken;
    }

    public override void Move() { }

    /// <summary>Clip event: the lid flies open.</summary>
    [CalledByName]
    public void RewardParticle()
    {
        // Hidden before the lookup, so the icon also goes for a reward that has no burst.
        _icon.Enabled = false;
        if (!Bursts.TryGetValue(_RewardType, out var burst))
            return;
        Factory.CreateBattleParticle(burst.Effect, Position + Vector3.Up * BodyHeight / 2);
        SoundManager.getInstance.Play(burst.Sound);
    }

    public override void DeadExcute() => BattleManager.getInstance.Victory();

    protected override AttackBase CreateAttack() => new UnableAttack();

    protected override void OnAttach()
    {
        base.OnAttach();
        // Half of IconSize, 1.2, is added to the agent's height because the position is the icon's
        // middle; its lower edge then starts where the body ends.
        _icon = new Node("Bonus", Node) { LocalPosition = Vector3.Up * (_Agent.Height + IconSize / 2) }.Add(
            new SpriteRenderer
            {
                Size = new(IconSize),
                FacesCamera = true,
                Order = DrawOrder.Effect,
                Enabled = false,
            }
        );
    }

    protected override void LaunchEnter()
    {
        // Defence level 12 gives a permanent buff of 1200 health.
        float health = PlayerManager.getInstance.DefenseLevel * HealthPerDefenseLevel;
        ApplyStatusEffect(
            new HealthBuff(health, IStatusEffect.Permanent, UnitIndex.Skill(_Data.Index, 0), this, false)
        );
        var (modes, tables) = (ModeManager.getInstance, DataManager.getInstance);
        var stage = modes.IsHellMode
            ? tables.GetMode1HellStageData(modes.Mode1HellStage)
            : tables.GetMode1StageData(modes.Mode1Stage);
        // A missing stage yields eReward.None, which falls to the gift icon here and finds no
        // burst in RewardParticle.
        _RewardType = stage?.Reward.Key ?? eReward.None;
        _icon.Enabled = true;
        _icon.Sprite = Sprites.Get(
            _RewardType switch
            {
                eReward.Gold => "reward_gold",
                eReward.Gem => "reward_gem",
                eReward.GrowthStone => "reward_growth_stone",
                eReward.MysticStone => "reward_mystic_stone",
                _ => "icon_gift",
            }
        );
    }

    protected override void DeadEnter()
    {
        base.DeadEnter();
        SoundManager.getInstance.Play(SoundEffectConfig.BonusBoxPop);
    }

    protected override void AdditionalDestroy() => _icon.Enabled = false;

    private static Template Fountain(Color color, ParticleShape shape) =>
        BattleEffects.Create(
            "Treasure",
            Emitters.Flash(color) with
            {
                Size = 9,
                Life = 0.3f,
            },
            Emitters.Debris(color, shape) with
            {
                Burst = 24,
                Rate = 50,
                Duration = 0.8f,
                Life = (1.2f, 1.7f),
                Speed = (1.5f, 5),
                Rise = (9, 15),
                Gravity = 22,
                Size = (0.5f, 0.8f),
            },
            Emitters.Motes(ParticleShape.Spark, Color.White) with
            {
                Duration = 1.2f,
                Radius = 2.5f,
                Rise = (2, 4),
                Size = (0.6f, 1),
            }
        );

    private IEnumerator InvinsibleCheckRoutine()
    {
        // Counts the parent's children, this node included, so a sibling of whatever kind keeps
        // the chest shut. The wait runs once: a node added after it has ended does not close the
        // chest again. The node must have a parent by the time this is checked.
        yield return Wait.Until(() => Node.Parent!.ChildCount == 1);
        SetInvincible(false);
        SetNonTargetable(false);
        CreateBossHP();
    }
}
