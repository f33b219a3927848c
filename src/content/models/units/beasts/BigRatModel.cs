/*
 * Shapes a four-legged rat and supplies its attack poses and an idle twitch. The joint positions
 * go to the base constructor, and Sculpt then hangs the shapes on the bones, in part at those same
 * coordinates. Moving a joint therefore means checking the matching shapes too.
 */
namespace Fangfield.Content;

/// <summary>An overgrown rat: dish ears, chisel teeth and a bald tail as long as the rest.</summary>
public sealed class BigRatModel()
    : QuadrupedModel(
        hip: (.28, .4, -.3),
        shoulder: (.22, .38, .25),
        neck: (0, .65, .3),
        jaw: (0, .58, .55),
        tail: [(0, .45, -.55), (0, .35, -.9), (0, .6, -1.2), (0, 1.05, -1.2)]
    )
{
    private static readonly Paint Fur = 0x8E8AA0;
    private static readonly Paint Pink = 0xF79AA8;
    private static readonly Paint Stripe = Paint.Of(0x5E5878).Teamed();

    protected override int MoveFrames => 12;
    protected override int? DistantTriangles => 280;
    /// <summary>
    /// The root's own push runs from -.12 here to .45 in Strike, a lunge of .57 on top of what
    /// Rearing adds.
    /// </summary>
    protected override Pose WindUp => Rearing + Root.Push(-.12);
    protected override Pose Strike =>
        Root.Push(.45) + Head.Pitch(16) + Body.Squash(.1) + HindLegs.Pitch(35) + Tail.Pitch(-14);

    protected override void Sculpt()
    {
        var back = Body.Ball((0, .6, -.12), (.42, .42, .56), Fur);
        back.Belly(Paint.Cream).Back(Stripe, 66);
        foreach (int up in (int[])[45, 70])
            Body.Spike(back, 180, up, .2, Stripe, girth: .6).Fine();
        // These points repeat the tail joints given to the constructor, with a thickness added to
        // each. Keep the two lists in step so that the skin bends where the bones do.
        Tail.Tube(Pink, (0, .45, -.55, .08), (0, .35, -.9, .065), (0, .6, -1.2, .05), (0, 1.05, -1.2, .015))
            .Bands(Pink.Shaded(.85), 5);
        foreach (var legs in (Bone[])[ForeLegs, HindLegs])
        {
            // The lower end is scaled from the pivot, so one line serves both pairs: a pivot of
            // (.28, .4, -.3) gives (.308, .08, -.3), slightly splayed and close to the ground.
            legs.Tube(Fur, (legs.Pivot, .14), (legs.Pivot * (1.1, .2, 1), .07));
            legs.Ball(legs.Pivot * (1.1, .13, 1) + (0, 0, .08), (.09, .055, .15), Pink).Fine();
        }

        var skull = Head.Ball((0, .85, .48), (.33, .3, .33), Fur);
        skull.Back(Stripe, 58);
        Head.Tube(Fur, (0, .78, .62, .21), (0, .74, .95, .09));
        Head.Ball((0, .78, 1.04), .075, Pink);
        Head.Box((.045, .58, .95), (.08, .2, .04), 0xFFE9A0).Mirrored();
        Jaw.Ball((0, .58, .68), (.13, .06, .18), Paint.Cream).Fine();
        Head.Eyes(skull, 36, 20, .095, Fur.Shaded(.5), frown: 32, iris: 0xE8483C);
        Head.Ball((.32, 1.18, .38), (.22, .24, .06), Stripe).Facing(Xyz.Forward, Pink, 25).Turned(yaw: 18).Mirrored();
        // Around turns about the cone's own base point, so the whiskers on a side fan out from one
        // spot.
        Head.Cone((.08, .76, .92), (.44, .84, .95), .012, Paint.Ivory)
            .Around(2, (.08, .76, .92), Xyz.Forward, -24)
            .Mirrored()
            .NoOutline()
            .Fine();
    }

    /// <summary>
    /// Replaces the base version without calling it. No clip length is given, so frames 10 to 34
    /// have to fit the Idle clip as it stands.
    /// </summary>
    protected override void AnimateSkills() => Clip("Idle").Shake(10, 34, Head.Pitch(4));
}
