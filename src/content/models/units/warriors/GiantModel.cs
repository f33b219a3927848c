/*
 * Passes its own joint positions to the humanoid base, since this body is far larger, and sculpts
 * the trunk and limbs itself without the Warrior helper. Limbs are tubes that start at the joints'
 * pivots, and the club hangs in the right hand's grip. AnimateSkills adds a stamping skill.
 */
namespace Fangfield.Content;

/// <summary>A one-eyed, pot-bellied oaf with a tree trunk for a club.</summary>
public sealed class GiantModel()
    : HumanoidModel(hip: (.42, .85, 0), shoulder: (.8, 2.1, 0), hand: (1.25, 1.2, .35), neck: (0, 2.3, .15))
{
    private static readonly Paint Skin = 0xE8A877;
    private static readonly Paint Pelt = Paint.Of(0x6B4FA8).Teamed();

    protected override int MoveFrames => 32;
    protected override int? DistantTriangles => 900;

    protected override void Sculpt()
    {
        var belly = Body.Ball((0, 1.55, .05), (.92, .92, .82), Skin);
        // The last mark is positive within .2 of the line x + y = 1.6, giving a slanting strap: at
        // (0, 1.6) it is .2, at (.3, 1.6) it is -.1.
        belly
            .Below(1.2, Pelt)
            .Facing((0, .7, -1), Pelt, 66)
            .Marked(Pelt, point => .2 - Math.Abs(point.Position.X + point.Position.Y - 1.6));
        // The centre's z of .05 matches the belly's, so the eight flaps keep an even distance from
        // it.
        Body.Cone((0, 1.08, .56), (0, .5, .62), .28, Pelt).Around(8, (0, 0, .05), Xyz.Up).Fine();
        Body.Stud(belly, 2, 2, .17, Paint.Ivory);
        Legs.Tube(Skin, (Legs.Pivot, .33), (.46, .28, 0, .27));
        Legs.Ball((.48, .16, .16), (.32, .17, .46), Skin);
        // Three toes at x .32, .48 and .64 are centred on the foot at .48.
        Legs.Ball((.32, .12, .56), .1, Skin).Repeated(3, (.16, 0, -.01));
        // Running through both pivots ties the arm to shoulder and hand, so changed joints in the
        // constructor reshape it.
        Arms.Tube(Skin, (Arms.Pivot, .35), (1.15, 1.65, .08, .26), (Hands.Pivot, .25));
        Hands.Ball(Hands.Pivot, .33, Skin, boxiness: .15);
        Hands.Hoop((1.22, 1.48, .2), (-.1, 1, -.5), .27, .07, Paint.DarkWood).Fine();

        var skull = Head.Ball((0, 2.78, .28), (.56, .54, .52), Skin);
        skull.Back(Pelt, 52);
        Head.Tube(Pelt, (0, 3.25, .18, .13), (0, 3.52, .08, .21), (0, 3.62, -.3, .03));
        // The single eye goes on the bone named by Bone.EyesName and is centred on that bone's
        // pivot, so scaling or turning the bone leaves it in place.
        Head.Child(Bone.EyesName, (0, 2.88, .76)).At((0, 2.88, .76), pitch: -8, scale: .22).Eye(0x45B03A);
        Head.Tube(Paint.DarkWood, (-.3, 3.14, .66, .05), (0, 3.08, .8, .075), (.3, 3.14, .66, .05)).Fine();
        Head.Ball((0, 2.44, .5), (.48, .22, .4), Skin.Shaded(.94)).Facing(Xyz.Up, Paint.Mouth, 24);
        Head.Cone((.27, 2.52, .76), (.32, 2.82, .82), .08, Paint.Ivory).Mirrored();
        Head.Ball(skull.Surface(88, 0), (.12, .17, .1), Skin).Mirrored().Fine();

        var club = Grip(Hands.Right, pitch: 32, roll: -14);
        club.Tube(Paint.Wood, (0, -.4, 0, .11), (0, .6, 0, .2), (0, 1.55, 0, .4));
        club.Cone((0, 1.45, .32), (0, 1.55, .66), .13, Paint.Ivory).Around(5, 0, Xyz.Up).Fine();
    }

    /// <summary>
    /// The first pose raises the right leg and tips the body back; the second drives the leg
    /// forward and squashes the body at frame 24. Dropping the leg's -80 pitch between them makes
    /// the stamp, and six held frames give it weight.
    /// </summary>
    protected override void AnimateSkills() =>
        UnitSkill(
            Legs.Right.Pitch(-80) + Legs.Right.Rise(.25) + Root.Roll(12) + Body.Pitch(-14) + ArmsOut(55),
            Legs.Right.Push(.4) + Body.Squash(.18) + Body.Pitch(18) + Root.Push(.3) + ArmsOut(25),
            blowFrame: 24,
            holdFrames: 6
        );
}
