/*
 * Puts a bear's pelt, a roaring mouth and two clubs on the shared humanoid. Sculpt places the
 * mouth on the skull Warrior returns and the beast's ears and eyes on the hood, so both sets
 * follow their own surface. The poses drive a two-armed smash, and AnimateSkills adds restlessness
 * to the idle clip.
 */
namespace Fangfield.Content;

/// <summary>A bellowing brawler in a bear's pelt, with a spiked club in each hand.</summary>
public sealed class BerserkModel : HumanoidModel
{
    private static readonly Paint Pelt = Paint.Of(0x8A4B2A).Teamed(.85);

    protected override int MoveFrames => 14;
    protected override int? DistantTriangles => 240;
    protected override Pose WindUp =>
        Arms.Pitch(-140) + Arms.Roll(25) + Hands.Pitch(40) + Body.Pitch(-20) + Root.Rise(.2);
    /// <summary>
    /// The arms come down 90 degrees from WindUp's -140 while the hands whip from 40 to 110, and
    /// the head tips back against the body's lean to keep the face up.
    /// </summary>
    protected override Pose Strike => Arms.Pitch(-50) + Hands.Pitch(110) + Body.Pitch(30) + Head.Pitch(-18) + Lunge;

    protected override void Sculpt()
    {
        var skull = Warrior(Pelt, skin: 0xF29A74, frown: 42);
        Head.Ball(skull.Surface(0, -33), (.17, .1, .07), Paint.Mouth)
            .Above(1.05, Paint.Ivory)
            .Polished()
            .NoOutline()
            .Fine();
        var pelt = Hood(Pelt);
        Head.Ball(pelt.Surface(75, 48), (.19, .19, .11), Paint.DarkWood)
            .Facing(Xyz.Forward, Paint.Cream, 28)
            .Mirrored();
        Head.Ball((0, 1.58, .34), (.25, .15, .24), Paint.Cream);
        Head.Ball((0, 1.65, .55), (.09, .06, .06), Paint.Ink);
        Head.Stud(pelt, 36, 48, .05, Paint.Ink).Mirrored();
        Head.Cone((.15, 1.52, .48), (.15, 1.36, .5), .045, Paint.Ivory).Mirrored();

        var club = Grip(Hands, roll: -30);
        club.Tube(Paint.DarkWood, (0, -.1, 0, .045), (0, .6, 0, .16));
        // The spikes start at .12, inside the club's thick end of about .16, so their bases stay
        // buried.
        club.Cone((0, .56, .12), (0, .6, .3), .06, Paint.Ivory).Around(5, 0, Xyz.Up).Fine();
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Arms.Stride(10), 4).Shake(14, 34, Head.Yaw(12));
        Clip("Move").Always(ArmsOut(45));
    }
}
