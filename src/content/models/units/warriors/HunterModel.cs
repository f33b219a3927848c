/*
 * Builds a humanoid figure from painted primitives and gives it two attack clips. Sculpt dresses
 * the shared warrior body with headgear, cloak, antlers and a spear hung on the right hand. WindUp
 * and Strike are sums of single part motions, and AnimateSkills feeds both to Swing, so changing
 * either pose changes both attacks.
 */
namespace Fangfield.Content;

/// <summary>A tracker under a stag's antlers and hide, with a barbed fork of a spear.</summary>
public sealed class HunterModel : HumanoidModel
{
    private static readonly Paint Buckskin = Paint.Of(0x4E9A45).Teamed();

    protected override int? DistantTriangles => 320;
    /// <summary>
    /// Head.Yaw(-25) turns back by as much as Body.Yaw(25) turns out, which keeps the face towards
    /// the foe.
    /// </summary>
    protected override Pose WindUp =>
        Hands.Right.Pitch(40)
        + Arms.Right.Pitch(35)
        + Arms.Right.Push(-.15)
        + Body.Yaw(25)
        + Head.Yaw(-25)
        + Body.Squash(.08);
    protected override Pose Strike =>
        Hands.Right.Pitch(120) + Arms.Right.Pitch(-60) + Body.Yaw(-14) + Body.Pitch(16) + Lunge * 1.4;

    protected override void Sculpt()
    {
        var skull = Warrior(Paint.Hide, skin: 0xE0A070, frown: 26);
        // The value is above zero only for heights between 1.11 and 1.29, and peaks at .09 at
        // height 1.2.
        skull.Marked(0x3F7A3A, point => .09 - Math.Abs(point.Position.Y - 1.2));
        Cap(Buckskin);
        Headband(Paint.Hide);
        Cloak(Buckskin);
        Head.Tube(Paint.Cream, (.22, 1.58, 0, .065), (.52, 1.88, -.06, .06), (.56, 2.32, -.1, .02)).Mirrored();
        Head.Cone((.4, 1.76, -.04), (.24, 2.14, .06), .055, Paint.Cream).Mirrored();
        Head.Cone((.52, 1.9, -.06), (.84, 2.1, -.08), .055, Paint.Cream).Mirrored().Fine();
        Body.Cone((0, .84, .25), (0, .68, .29), .04, Paint.Ivory).Repeated(2, (.1, .03, -.02)).Mirrored();

        var spear = Grip(Hands.Right, pitch: 16, roll: -16);
        spear.Rod((0, -.5, 0), (0, .85, 0), .04, Paint.DarkWood);
        spear.Cone((0, .8, 0), (0, 1.36, 0), .1, Paint.Stone);
        spear.Tube(Paint.Ivory, (0, .72, 0, .045), (.17, .84, 0, .045), (.2, 1.16, 0, 0)).Mirrored().Fine();
    }

    // A stab for marked prey, and a leaping one that sets the mark.
    protected override void AnimateSkills()
    {
        Swing("Attack00", WindUp, Strike);
        // These come on top of the shared poses: Strike already pitches the body by 16, and this
        // adds 18.
        Swing("Attack01", WindUp + Body.Squash(.12), Strike + Root.Rise(.4) + Body.Pitch(18));
    }
}
