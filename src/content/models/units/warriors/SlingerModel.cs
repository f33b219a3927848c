/*
 * Builds a slinger whose whirling sling is a chain of bones: Stone hangs on Sling, and Sling on
 * the right hand. Spinning Sling in AnimateSkills therefore swings rope and stone together.
 * AnimateSkills adds to the clips by name and leaves the attack itself to WindUp and Strike.
 */
namespace Fangfield.Content;

/// <summary>A small, freckled herder under a wide straw hat, whose sling never stops whirling.</summary>
public sealed class SlingerModel : HumanoidModel
{
    private static readonly Paint Straw = 0xF7D774;
    private static readonly Paint Cloth = Paint.Of(0x63B843).Teamed();

    private Bone Sling => Hands.Right.Child("Sling", Hands.Pivot);
    private Bone Stone => Sling.Child("Stone", (.66, 1.14, .14));

    protected override double Magnification => .95;
    protected override Pose WindUp =>
        Arms.Right.Roll(55) + Body.Yaw(35) + Head.Yaw(-30) + Body.Pitch(-12) + Arms.Left.Pitch(-70);
    /// <summary>
    /// Only the stone is hidden as it flies off; the rope belongs to Sling and keeps whirling.
    /// </summary>
    protected override Pose Strike =>
        Arms.Right.Pitch(-70) + Body.Yaw(-35) + Head.Yaw(30) + Body.Pitch(18) + Stone.Hidden + Lunge;

    protected override void Sculpt()
    {
        var skull = Warrior(Cloth.Shaded(.85), frown: 4);
        Head.Stud(skull, 44, -22, .06, 0xF08C78).Mirrored();
        Head.Box(skull.Surface(0, -38), (.09, .07, .04), Paint.Ivory).NoOutline();
        Head.Ball((0, 1.28, -.1), (.45, .3, .38), 0xC8562B).Fine();
        var hat = Head.At((0, 1.46, -.03), pitch: -16);
        hat.Lathe(0, Xyz.Up, Straw, (.64, -.04), (.66, .01), (0, .26));
        hat.Lathe(0, Xyz.Up, Cloth, (.46, .08), (.3, .34), (0, .52));
        hat.Hoop((0, .12, 0), Xyz.Up, .45, .04, 0xC8562B).Fine();
        hat.Leaf(Paint.Leaf, .04, (0, .48, 0), (.04, .68, .08), (.2, .8, 0), (.16, .58, -.06)).Fine();

        Body.Ball((-.24, .42, .2), (.17, .16, .15), Paint.Hide).Fine();
        Body.Ball((-.29, .57, .22), .07, Paint.Stone).Repeated(2, (.1, 0, .02));
        // The rope runs from pivot to pivot, and the stone sits on the second one, so moving
        // Stone's pivot moves both and keeps them joined.
        Sling.Rod(Hands.Pivot, Stone.Pivot, .028, Paint.Rope);
        Stone.Ball(Stone.Pivot, .18, Paint.Stone).Chipped();
    }

    protected override void AnimateSkills()
    {
        // The spins are whole turns, so the sling ends each clip at the angle where it began and a
        // loop shows no jump. The raised arm is held throughout, with the hand rolled 50 degrees
        // back against the arm's 35.
        Clip("Idle").Always(Arms.Right.Roll(35) + Hands.Right.Roll(-50)).Spin(Sling.Pitch(360 * 3));
        Clip("Move").Spin(Sling.Pitch(360));
        Clip("Attack").Spin(Sling.Pitch(360 * 4));
    }
}
