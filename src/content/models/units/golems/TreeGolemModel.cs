/*
 * Turns the golem skeleton into a tree: trunk on Body, roots on Legs, boughs on Arms and a face on
 * Head. The foliage has its own Crown bone under Head, so it can sway on top of the head's motion.
 * Sculpt hangs leaves and blossoms there, and AnimateSkills adds the swaying after GolemModel has
 * set up its clips.
 */
namespace Fangfield.Content;

/// <summary>An old tree up on its roots, with a mossy beard, boughs for arms and a crown in blossom.</summary>
public sealed class TreeGolemModel : GolemModel
{
    private static readonly Paint Bark = 0x96643A;
    private static readonly Paint Blossom = Paint.Of(0x7FD84A).Teamed(1.1);

    private Bone Crown => Head.Child("Crown", (0, 2.7, 0));

    protected override void Sculpt()
    {
        // The sine gives five streaks round the trunk, and adding the height makes them twist as
        // they climb. Subtracting .75 leaves it positive for about 23% of each wave, so the
        // streaks stay narrow.
        Body.Lathe(0, Xyz.Up, Bark, (.74, .65), (.6, 1.3), (.66, 2.1))
            .Marked(
                Paint.DarkWood,
                point => Math.Sin(Math.Atan2(point.Position.X, point.Position.Z) * 5 + point.Position.Y) - .75
            );
        Legs.Tube(Bark, (Legs.Pivot, .32), (.52, .25, 0, .3));
        // Four roots at -25, 30, 85 and 140 degrees fan over part of the circle instead of ringing
        // the foot.
        Legs.At((.52, 0, 0), yaw: -25).Cone((0, .2, .1), (0, .02, .72), .2, Paint.DarkWood).Around(4, 0, Xyz.Up, 55);
        Arms.Tube(Bark, (.55, 1.85, 0, .26), (1.2, 1.65, .05, .19), (Hands.Pivot, .28));
        Arms.Ball((1.2, 1.86, 0), (.3, .2, .28), Paint.Leaf).Fine();
        // Moving the origin to the hand's pivot lets one finger be written locally and then copied
        // three times round it.
        Hands
            .At(Hands.Pivot)
            .Tube(Paint.DarkWood, (0, 0, .15, .13), (0, -.3, .3, .11), (0, -.62, .18, .01))
            .Around(3, 0, Xyz.Up);

        var face = Head.Ball((0, 2.25, .06), (.7, .62, .68), Bark, boxiness: .15);
        Head.Eyes(face, 24, 4, .17, Paint.Leaf, frown: 6, iris: 0xFFC933);
        Head.Tube(Paint.DarkWood, (0, 2.14, .7, .11), (0, 2.08, 1.02, .08)).Fine();
        Head.Ball((0, 1.9, .62), (.22, .07, .1), 0x33261F).NoOutline().Fine();
        Head.Cone((0, 1.78, .56), (0, 1.15, .72), .22, 0x8FC04A);
        Head.Cone((.24, 1.85, .52), (.3, 1.35, .64), .17, 0x8FC04A).Mirrored().Fine();

        var top = Crown.Ball((0, 3.4, -.1), (1, .66, .94), Blossom);
        // Five clumps 72 degrees apart, starting at 36, leave the front between two of them, over
        // the face.
        Crown.At((0, 0, -.1), yaw: 36).Ball((0, 3, .72), (.56, .42, .52), Paint.Leaf).Around(5, 0, Xyz.Up);
        // Blossoms are placed by angle on the top ball, and mirroring turns three into six.
        foreach (var (right, up) in ((int, int)[])[(25, 22), (85, 40), (150, 35)])
            Crown.Ball(top.Surface(right, up), .12, 0xFF9EC4).Mirrored().Fine();
    }

    protected override void AnimateSkills()
    {
        base.AnimateSkills();
        Clip("Idle").Wave(Crown.Roll(3), 2, .2);
        Clip("Move").Wave(Crown.Roll(6));
        Clip("Skill00").Swell(32, 54, Crown.Grow(.4));
    }
}
