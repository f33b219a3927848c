namespace Fangfield.Content;

/// <summary>A hulk, twice a warrior's height, that pounds with both fists and bursts when it falls.</summary>
public abstract class GolemModel()
    : HumanoidModel(hip: (.45, .8, 0), shoulder: (.9, 2, 0), hand: (1.35, .9, .35), neck: (0, 2.1, .25))
{
    protected override int MoveFrames => 32;
    protected override int? DistantTriangles => 900;
    protected override Bone Focus => Body;
    protected override Pose WindUp => Arms.Pitch(-150) + Body.Pitch(-15) + Body.Squash(-.06);
    protected override Pose Strike => Arms.Pitch(-60) + Arms.Yaw(-22) + Body.Pitch(28) + Head.Pitch(-14) + Lunge;

    /// <summary>Two slanted slits of light on a face, under heavy brows; the place given is the right one's.</summary>
    protected void Glare(Xyz eye, Paint light, Paint brow)
    {
        Head.Child(Bone.EyesName, eye * (0, 1, 1))
            .Ball(eye, (.15, .11, .08), light.Glowing())
            .Turned(roll: 18)
            .Polished()
            .NoOutline()
            .Mirrored();
        Head.Box(eye + (0, .15, 0), (.42, .14, .24), brow).Turned(roll: 20).Mirrored().Fine();
    }

    protected override void Walk(ClipScript move) =>
        move.Wave(Legs.Stride(28) + Arms.Stride(-22) + Body.Yaw(8))
            .Wave(Root.Roll(5), phase: .25)
            .Bounce(Root.Rise(.1), 2)
            .Always(Body.Pitch(6));

    protected override void AnimateSkills()
    {
        var clenched = Body.Squash(.16) + Body.Pitch(20) + Arms.Pitch(-50) + Arms.Yaw(-35) + EyesShut;
        var bursting = Arms.Roll(95) + Body.Pitch(-14) + Head.Pitch(-18) + Root.Grow(.28);
        UnitSkill(clenched + Root.Grow(.12), bursting, blowFrame: 42, holdFrames: 3)
            .Key(10, clenched)
            .Key(57, Root.Squash(.6) + Arms.Roll(70) + EyesShut)
            .Shake(6, 44, Root.Roll(5));
    }
}
