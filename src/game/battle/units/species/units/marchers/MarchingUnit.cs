namespace Fangfield.Game;

/// <summary>Opens the battle by marching straight ahead for a while, before it looks for a target.</summary>
public abstract class MarchingUnit : Unit
{
    /// <summary>By default each member of a squad breaks step at a slightly different moment.</summary>
    protected virtual float MarchSeconds => _Data.ExtParam00 + Rng.Range(-0.5f, 0.5f);

    private OpeningMarch March => field ??= new(this);

    public override void RefreshAnimationSpeed()
    {
        base.RefreshAnimationSpeed();
        March.KeepStep(StrideSpeed);
    }

    protected override void LaunchEnter() => March.Begin(MarchSeconds);

    protected override void LaunchUpdate() => March.Update();
}
