namespace Fangfield.Content;

/// <summary>A fighter with a jaw and a tail. It bites, unless its poses say otherwise.</summary>
public abstract class BeastModel(Xyz hips, Xyz neck, Xyz jaw, Xyz[] tail) : FighterModel(hips, neck)
{
    protected Bone Jaw => Head.Child("Jaw", jaw);
    protected Bone Tail => Body.Child("Tail", tail);

    /// <summary>For one tube from the chest to the tip of the tail.</summary>
    protected Bone Spine => Body.With(Tail);

    protected override int MoveFrames => Stature > 1 ? 28 : 18;
    protected override Pose WindUp =>
        Body.Pitch(-13) + Head.Pitch(-20) + Jaw.Pitch(34) + Tail.Pitch(9) + Root.Push(Stature * -.15);
    protected override Pose Strike =>
        Body.Pitch(20) + Head.Pitch(8) + Jaw.Pitch(-9) + Tail.Pitch(6) + Root.Push(Stature * .5);
    protected override Pose Fallen => base.Fallen + Jaw.Pitch(22) + Tail.Yaw(-5);

    /// <summary>Head thrust out and jaw wide.</summary>
    protected Pose Roar => Body.Pitch(12) + Head.Pitch(-32) + Head.Push(Stature * .15) + Jaw.Pitch(46) + Tail.Pitch(10);

    /// <summary>A snout with nostrils over a lower jaw with a tongue, and so many teeth a side. Returns the snout.</summary>
    protected BallShape Maw(Xyz centre, Xyz radii, Paint skin, Paint chin, int teeth, double toothLength = 0)
    {
        var snout = Head.Ball(centre, radii, skin, boxiness: .22);
        snout.Facing((0, -1, 0), Paint.Mouth, 22);
        Head.Stud(snout, 20, 32, radii.X * .13, skin.Shaded(.45)).Mirrored();
        Head.Teeth(centre - (0, radii.Y * .6, 0), radii.X * .84, radii.Z * .86, teeth, -toothLength, 112);

        var hinged = Jaw.At(jaw, pitch: teeth > 0 ? 9 : 2);
        var lower = radii * (.84, .5, 0) + (0, 0, (centre.Z + radii.Z * .86 - jaw.Z) * .56);
        Xyz middle = (0, centre.Y - radii.Y * (teeth > 0 ? 1.12 : .92) - jaw.Y, lower.Z * .76);
        hinged.Ball(middle, lower, chin, boxiness: .2).Facing(Xyz.Up, Paint.Mouth, 20);
        hinged.Ball(middle + (0, lower.Y * .85, 0), lower * (.5, .35, .66), Paint.Tongue).NoOutline();
        hinged.Teeth(middle + (0, lower.Y * .55, 0), lower.X * .8, lower.Z * .86, teeth * 2 / 3, toothLength * .75, 70);
        return snout;
    }

    protected override void Breathe(ClipScript idle)
    {
        base.Breathe(idle);
        idle.Wave(Tail.Yaw(7)).Wave(Jaw.Pitch(3), 2, .1).Wave(Body.Pitch(1.2), 2);
    }

    protected override void Cheer(ClipScript victory)
    {
        base.Cheer(victory);
        victory.Wave(Tail.Yaw(16), 2).Always(Jaw.Pitch(14)).Bounce(Jaw.Pitch(20), 2);
    }
}
