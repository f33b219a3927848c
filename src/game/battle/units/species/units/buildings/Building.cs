namespace Fangfield.Game;

/// <summary>Never moves or attacks. Its routines are all it does, from the start of the battle until it falls or wins.</summary>
public abstract class Building : Unit
{
    protected SkillData Skill => SkillAt(0);

    public override void EngineOn()
    {
        base.EngineOn();
        SetState(STATE.None);
        StopAllRoutines();
        StartWork();
    }

    public override void Victory()
    {
        base.Victory();
        StopAllRoutines();
    }

    protected abstract void StartWork();

    protected override AttackBase CreateAttack() => new UnableAttack();
}
