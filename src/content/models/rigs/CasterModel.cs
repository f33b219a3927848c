namespace Fangfield.Content;

/// <summary>A robed figure, a head taller than a warrior, who casts with what the right hand holds.</summary>
public abstract class CasterModel : HumanoidModel
{
    protected override double Magnification => 1.2;
    protected override int? DistantTriangles => 520;
    protected override int MoveFrames => 24;
    protected override Pose WindUp =>
        ArmsOut(40) + Arms.Right.Pitch(-30) + Body.Pitch(-12) + Body.Yaw(22) + Head.Yaw(-18);
    protected override Pose Strike =>
        Arms.Right.Pitch(-60)
        + Hands.Right.Pitch(105)
        + Arms.Left.Pitch(30)
        + Body.Pitch(14)
        + Body.Yaw(-22)
        + Head.Yaw(18)
        + Lunge * .6;

    /// <summary>Off the ground with both arms raised.</summary>
    protected Pose Invoking =>
        ArmsOut(85) + Arms.Rise(.1) + Root.Rise(.3) + Body.Squash(-.1) + Head.Pitch(-20) + Legs.Roll(12);

    /// <summary>What crowns the staff. It throbs, and swells for a spell.</summary>
    protected Bone Charm => Hands.Right.Child("Charm", (.66, 1.55, .3));

    protected void Robe(Paint cloth, Paint hem)
    {
        Body.Lathe(0, Xyz.Up, cloth, (.42, .1), (.33, .5), (.2, .95)).Below(.22, hem);
        Arms.Cone(Hands.Pivot, Arms.Pivot + (-.12, .16, -.08), .16, cloth);
        Hands.Ball(Hands.Pivot + (.03, -.03, .03), .105, Paint.Skin).Fine();
        Legs.Ball((.16, .06, .26), (.12, .07, .2), Paint.DarkWood).Fine();
    }

    /// <summary>Returns the space at its top to sculpt the <see cref="Charm"/> in.</summary>
    protected Bone Staff(Paint wood)
    {
        Hands.Right.Tube(wood, (.36, .06, .11, .035), (Charm.Pivot, .055));
        return Charm.At(Charm.Pivot);
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Charm.Squash(.07), 4);
    }

    protected override void Walk(ClipScript move)
    {
        base.Walk(move);
        move.Wave(Arms.Right.Pitch(18));
    }

    protected override void AnimateSkills() =>
        UnitSkill(Invoking + Charm.Grow(.6), Strike, blowFrame: 22).Shake(6, 19, Charm.Roll(14));
}
