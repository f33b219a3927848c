/*
 * Shapes a small two-legged model and gives it a leap split over two clips. Sculpt works from the
 * spine out to the limbs, then the neckerchief, and last the head with its crest. AnimateSkills
 * defines one mid-air pose that closes the first clip and opens the second, so the leap can be
 * held between them for as long as needed.
 */
namespace Fangfield.Content;

/// <summary>One of a gang of six: a lean raptor in a neckerchief, with a feather crest and sickle claws.</summary>
public sealed class RaptorGangModel()
    : BipedModel(
        hip: (.34, .78, -.15),
        shoulder: (.28, 1.12, .32),
        neck: (0, 1.35, .35),
        jaw: (0, 1.52, .5),
        tail: [(0, .9, -.5), (0, .92, -1), (0, 1.2, -1.6)]
    )
{
    private static readonly Paint Skin = 0xF5CF45;
    private static readonly Paint Stripes = Paint.Of(0x8A5230).Teamed(.85);
    private static readonly Paint Feathers = Paint.Of(0xE8483C).Teamed(1.1);

    protected override int? DistantTriangles => 900;
    protected override double Smoothness => 34;

    protected override void Sculpt()
    {
        Spine
            .Tube(Skin, (0, 1.45, .38, .22), (0, 1, .08, .42), (0, .88, -.55, .27), (0, 1.2, -1.6, .05))
            .Facing((0, -1, .75), Paint.Cream, 52)
            .Saddle(Stripes, .42);
        // The first feather is turned to a yaw of -32 and the copies step by 32, giving -32, 0 and
        // 32: a fan centred on the tail. Changing the count means changing the starting yaw too.
        Tail.At((0, 1.12, -1.4), pitch: 22, yaw: -32)
            .Leaf(Feathers, .06, 0, (.13, 0, -.4), (0, 0, -.7), (-.13, 0, -.4))
            .Around(3, 0, Xyz.Up, 32);
        Haunches(Skin, .34);
        // The radius falls from .06 to 0 along the tube, which draws the sickle claw to a point.
        Legs.Tube(Paint.Ivory, (.27, .16, .05, .06), (.26, .36, .14, .05), (.26, .34, .33, 0)).Fine();
        Forearms(Skin, .42, .075);
        Body.Hoop((0, 1.33, .33), (0, 1, .4), .27, .075, Feathers).Fine();
        // Squeezed to half its depth, the downward cone reads as the hanging corner of the cloth
        // tied by the hoop above.
        Body.Cone((0, 1.3, .5), (0, .92, .58), .2, Feathers).Scaled((1, 1, .5)).Fine();

        var skull = Head.Ball((0, 1.82, .52), (.44, .42, .46), Skin);
        skull.Back(Stripes, 45);
        Maw((0, 1.72, 1), (.32, .21, .52), Skin, Paint.Cream, teeth: 4, toothLength: .16);
        Head.Eyes(skull, 44, 20, .155, Stripes, frown: 28, iris: 0x7FD84A);
        // Copies step by -36 degrees from a pitch of 5, giving 5, -31 and -67, so the feathers fan
        // backwards. They turn about a point .15 below the frame's centre, which also spreads
        // their roots.
        Head.At((0, 2.05, .5), pitch: 5)
            .Leaf(Feathers, .13, 0, (0, .35, .1), (0, .68, -.1), (0, .3, -.15))
            .Around(3, (0, -.15, 0), Xyz.Right, -36);
    }

    protected override void AnimateSkills()
    {
        // Last key of Skill01_start and first key of Skill01_end. If the two differed, the body
        // would snap between clips.
        var pouncing = Body.Pitch(-14) + Legs.Pitch(-65) + Arms.Pitch(-50) + Jaw.Pitch(36) + Tail.Pitch(16);
        // The crouch at frame 9 squashes by .2, then frame 13 stretches by .15 as the legs drive,
        // and the event is chained to that push-off. The remaining seven frames ease into the
        // flight pose.
        Clip("Skill01_start", 20)
            .Key(9, Body.Squash(.2) + Body.Rise(-.2) + Body.Pitch(18))
            .Key(13, Body.Squash(-.15) + Legs.Pitch(45))
            .Event("Skill01")
            .Key(20, pouncing);
        Clip("Skill01_end", 16)
            .Key(0, pouncing)
            .Key(3, Body.Squash(.25) + Body.Rise(-.2) + Body.Pitch(22))
            .Finishes("Skill01");
    }
}
