namespace Fangfield.Content;

/// <summary>A model that fights: it gets Idle, Move, Attack, Victory and Dead from a few poses that its rig supplies.</summary>
public abstract class FighterModel : ModelRecipe
{
    // Attack speed stretches only the wind-up, so all that must look snappy comes after the ready frame.
    protected const int SwingFrames = 60;
    protected const int ReadyFrame = 42;
    protected const int StrikeFrame = 46;

    private readonly Xyz _neck;

    protected FighterModel(Xyz hips, Xyz neck)
    {
        Body = Root.Child("Body", hips);
        _neck = neck;
    }

    protected Bone Body { get; }
    protected virtual Bone Head => Body.Child("Head", _neck);

    protected override Bone Focus => Head;
    protected override double Smoothness => Stature < 1 ? 24 : 42;

    /// <summary>The height of the hips, by which the rigs scale every hop and lunge.</summary>
    protected double Stature => Body.Pivot.Y;

    /// <summary>The length of two steps.</summary>
    protected virtual int MoveFrames => 18;

    protected abstract Pose WindUp { get; }
    protected abstract Pose Strike { get; }

    /// <summary>How it lies when it has keeled over.</summary>
    protected virtual Pose Fallen => Root.Roll(82) + Root.Shift(Stature, 0, 0);

    protected Pose EyesShut => Eyelids.Grow((0, -.88, 0));

    protected sealed override void Animate()
    {
        Breathe(Clip("Idle", 72).Looping().Swell(50, 56, EyesShut));
        Walk(Clip("Move", MoveFrames).Looping());
        Cheer(Clip("Victory", 40).Looping());
        Swing("Attack", WindUp, Strike);
        var fall = Clip("Dead", 45)
            .Key(7, Body.Pitch(-16) + Head.Pitch(-22) + Body.Squash(-.08))
            .Key(20, Fallen + EyesShut)
            .Key(24, Fallen * .9 + EyesShut)
            .Key(29, Fallen + EyesShut)
            .Hold();
        // A hero leaves the field when its fall is over; a unit leaves as it dies, and its fall tells nobody.
        if (Roster.Heroes.Any(hero => hero.Name == Name))
            fall.Event("DeadExcute");
        fall.Grounded();
        AnimateSkills();
    }

    /// <summary>Writes the species' own clips, and adds to the standard ones.</summary>
    protected virtual void AnimateSkills() { }

    protected virtual void Breathe(ClipScript idle) =>
        idle.Wave(Body.Squash(.025), 2).Wave(Head.Pitch(2.5), 2, -.15).Wave(Head.Yaw(5));

    protected abstract void Walk(ClipScript move);

    protected virtual void Cheer(ClipScript victory) =>
        victory
            .Bounce(Root.Rise(.3 + Stature * .2), 2)
            .Wave(Body.Squash(.07), 2, .25)
            .Always(Head.Pitch(-14))
            .Wave(Head.Roll(9));

    /// <summary>An attack clip with the events that the attack cycle waits for.</summary>
    protected ClipScript Swing(string name, Pose windUp, Pose strike) =>
        Clip(name, SwingFrames)
            .Key(30, windUp * .85)
            .Key(ReadyFrame, windUp)
            .Event("AttackReady")
            .Key(StrikeFrame, strike)
            .Event("Attack")
            .Key(StrikeFrame + 4, strike * .92)
            .Event(SwingFrames, "AttackDone");

    /// <summary>The clip "{skill}_start": a wind-up, the event named after the skill at the blow, and its end.</summary>
    protected ClipScript Skill(string skill, Pose windUp, Pose blow, int blowFrame = 22, int holdFrames = 10) =>
        Perform($"{skill}_start", skill, windUp, blow, blowFrame, holdFrames);

    /// <summary>The clip "Skill00" of an ordinary unit, with the same course as a hero's <see cref="Skill"/>.</summary>
    protected ClipScript UnitSkill(Pose windUp, Pose blow, int blowFrame = 18, int holdFrames = 4) =>
        Perform("Skill00", "Skill00", windUp, blow, blowFrame, holdFrames);

    /// <summary>Lets the hero screen, which shows some heroes by their cheer, know when one round of it is over.</summary>
    protected void ReportEndOfVictory() => Clip("Victory").Finishes("Victory");

    private ClipScript Perform(string clip, string skill, Pose windUp, Pose blow, int blowFrame, int holdFrames) =>
        Clip(clip, blowFrame + holdFrames + 12)
            .Key(blowFrame - 9, windUp * .92)
            .Key(blowFrame - 4, windUp)
            .Key(blowFrame, blow)
            .Event(skill)
            .Hold(blowFrame + holdFrames)
            .Finishes(skill);
}
