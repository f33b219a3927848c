/*
 * Shapes a two-legged model on the joints given to the base constructor, and builds its skill from
 * the same two poses it defines for striking. Sculpt lays the body along the spine first, then
 * adds limbs, head and a tilted crown that has its own frame. AnimateSkills scales WindUp and
 * extends Strike, so tuning either pose also changes the skill.
 */
namespace Fangfield.Content;

/// <summary>A hothead whose skull is a polished battering ram in a wreath of knobs.</summary>
public sealed class PachyceModel()
    : BipedModel(
        hip: (.78, 1.45, -.4),
        shoulder: (.68, 2.25, .55),
        neck: (0, 2.6, .45),
        jaw: (0, 2.75, .8),
        tail: [(0, 1.5, -1.1), (0, 1.4, -1.8), (0, 1.55, -2.5), (0, 1.9, -3.1)]
    )
{
    private static readonly Paint Skin = 0xF08A4B;
    private static readonly Paint Stripes = Paint.Of(0xB8492F).Teamed();
    private static readonly Paint Dome = Paint.Of(0xFFDDA8).Teamed(1.1);

    protected override int? DistantTriangles => 2400;
    protected override Pose WindUp =>
        Body.Pitch(-20) + Head.Pitch(-16) + Arms.Pitch(-40) + Root.Push(-.4) + Tail.Pitch(10);
    protected override Pose Strike =>
        Body.Pitch(38) + Head.Pitch(34) + Arms.Pitch(50) + Root.Push(.6) + Legs.Stride(-22) + EyesShut;

    protected override void Sculpt()
    {
        // Rows are x, y, z and radius. The last one ends on the final tail joint from the
        // constructor, (0, 1.9, -3.1), so move the two together or the skin will no longer follow
        // the joints.
        Spine
            .Tube(
                Skin,
                (0, 2.65, .45, .58),
                (0, 1.85, -.05, 1),
                (0, 1.48, -1.2, .68),
                (0, 1.5, -2.2, .36),
                (0, 1.9, -3.1, .06)
            )
            .Facing((0, -1, .75), Paint.Cream, 52)
            .Saddle(Stripes, .75);
        Haunches(Skin, .72).Back(Stripes, 38);
        Forearms(Skin, .75, .17);

        var skull = Head.Ball((0, 3.35, .8), (.95, .85, .95), Skin);
        Maw((0, 3.05, 1.55), (.6, .4, .66), Skin, Paint.Cream, teeth: 0).Beyond((0, 0, 1.98), Xyz.Forward, Paint.Gold);
        Head.Eyes(skull, 40, 5, .28, Stripes, frown: 30);

        // Shapes added through this frame use its centre as zero and share its tilt, so the dome
        // and both rings of knobs move as one when this line changes.
        var crown = Head.At((0, 3.8, .62), pitch: -24);
        crown.Ball((0, .2, 0), (1, .98, 1.02), Dome).Facing((.4, 1, .7), Paint.Ivory.Teamed(1.5), 18);
        crown.Cone((0, .02, .88), (0, .2, 1.28), .22, Stripes).Around(12, 0, Xyz.Up);
        // Five copies 45 degrees apart, starting from a yaw of 90, stand at 90, 135, 180, 225 and
        // 270, which puts the long knobs around the back half.
        crown.At(0, yaw: 90).Cone((0, .04, .9), (0, .5, 1.55), .22, Paint.Ivory).Around(5, 0, Xyz.Up, 45);
        Head.Cone((.2, 3.38, 1.7), (.26, 3.68, 1.8), .11, Paint.Ivory).Mirrored();
    }

    /// <summary>
    /// WindUp pulls the root back .4 * 1.5 = .6 and the blow pushes it .6 + 1.6 = 2.2 forward, a
    /// far longer lunge than the plain strike. The leg shake ends at frame 24, before the blow at
    /// 28.
    /// </summary>
    protected override void AnimateSkills() =>
        Skill("Skill01", WindUp * 1.5 + Body.Squash(.1), Strike + Root.Push(1.6) + Head.Grow(.25), blowFrame: 28)
            .Shake(2, 24, Legs.Stride(24));
}
