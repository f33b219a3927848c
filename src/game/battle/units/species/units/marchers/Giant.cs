namespace Fangfield.Game;

/// <summary>Marches in front, and stamps the crowd round it away.</summary>
[Species(110300, Radius = 1.1f, Height = 3.6f, Weight = Weight.Heavy)]
public sealed class Giant : CountSkillUnit
{
    private const float StampAhead = 2.5f;

    protected override bool IsAimed => true;

    private OpeningMarch March => field ??= new(this);

    public override void Skill00()
    {
        var (center, radius) = (Position, Skill.SkillParam00);
        PlayAudio("skill00");
        Factory.CreateBattleParticle(BattleEffects.Blast, center + Node.Forward * StampAhead, scale: radius);
        HitEnemiesWithin(radius, Skill.SkillParam01, enemy => AddForceAtPosition(enemy, center, Skill.SkillParam02));
    }

    public override void RefreshAnimationSpeed()
    {
        base.RefreshAnimationSpeed();
        March.KeepStep(StrideSpeed);
    }

    protected override void LaunchEnter() => March.Begin(_Data.ExtParam00);

    protected override void LaunchUpdate() => March.Update();
}
