/*
 * Shapes a heavy ape-like model on the joints given to the base constructor, and scripts one
 * skill, a snowball throw. Sculpt keeps the chest, hood and face in variables, because fur tufts
 * and eyes are placed by angle on their surfaces. The snowball is part of the model from the
 * start, and AnimateSkills brings it into view by scaling and lifting its bone.
 */
namespace Fangfield.Content;

/// <summary>A snow ape with ram's horns, an underbite and fists like boulders.</summary>
public sealed class YetiModel()
    : HumanoidModel(hip: (.72, 1.15, -.1), shoulder: (1.35, 2.9, 0), hand: (2.05, 1.1, .55), neck: (0, 3.1, .35))
{
    private static readonly Paint Fur = 0xF4F8FF;
    private static readonly Paint Hide = 0x7FB5E6;
    private static readonly Paint Mane = Paint.Of(0xA5D5FA).Teamed(1.1);

    /// <summary>
    /// The pivot lies inside the chest and is also the ball's centre, so growing the bone enlarges
    /// the ball in place without shifting it.
    /// </summary>
    private Bone Snowball => Body.Child("Snowball", (0, 2.2, 0));

    protected override int MoveFrames => 28;
    protected override int? DistantTriangles => 2600;
    protected override double Smoothness => 29;
    /// <summary>
    /// The arms go up to -155 degrees here and come down to -62 in Strike, a swing of 93 degrees.
    /// The skill uses both poses as well, so retiming or reshaping them alters the throw.
    /// </summary>
    protected override Pose WindUp => Arms.Pitch(-155) + Body.Pitch(-16) + Body.Squash(-.06);
    protected override Pose Strike => Arms.Pitch(-62) + Arms.Yaw(-22) + Body.Pitch(32) + Head.Pitch(-22) + Lunge;

    protected override void Sculpt()
    {
        var chest = Body.Ball((0, 2.2, -.05), (1.45, 1.42, 1.2), Fur);
        chest.Facing((0, -.2, 1), Hide, 36).Facing((0, 1, -.9), Mane, 62);
        // Pairs of angles around and up the chest, mirrored to make six tufts. The cast gives the
        // collection expression a type, which foreach requires.
        foreach (var (right, up) in ((int, int)[])[(105, 50), (150, 48), (160, 15)])
            Body.Spike(chest, right, up, .6, Mane, girth: .65).Mirrored();
        // Nine tufts stand 40 degrees apart around z -.05, the chest's own centre, so the skirt
        // stays even with the body above it.
        Body.Cone((0, 1.5, .8), (0, .65, .9), .34, Fur).Around(9, (0, 0, -.05), Xyz.Up);
        Legs.Tube(Fur, (Legs.Pivot, .58), (.8, .5, -.05, .48));
        Legs.Ball((.85, .24, .25), (.55, .26, .75), Hide, boxiness: .1);
        Legs.Claws((.85, .2, .92), .3, .25);

        Arms.Tube(Fur, (Arms.Pivot, .62), (1.9, 2.2, .05, .52), (2.03, 1.55, .4, .6)).Facing((.3, 1, 0), Mane, 58);
        Arms.Cone((1.95, 2.3, -.15), (2.6, 2.3, -.65), .32, Fur);
        Hands.Ball((2.05, .95, .6), (.6, .58, .62), Hide, boxiness: .15);
        // Knuckles at 1.75, 2.05 and 2.35 are centred on the hand's x of 2.05. Moving the hand
        // means moving the first knuckle too.
        Hands.Ball((1.75, .75, 1.05), .2, Hide).Repeated(3, (.3, 0, .02));

        var hood = Head.Ball((0, 3.75, .5), (1.1, 1, .98), Fur);
        hood.Back(Mane, 58);
        Head.Spike(hood, 0, 70, .55, Mane, girth: .6);
        Head.Spike(hood, 95, -22, .5, Fur, girth: .65).Mirrored();
        var face = Head.Ball((0, 3.7, .95), (.84, .68, .62), Hide, boxiness: .1);
        Head.Eyes(face, 27, 24, .22, Fur, frown: 22);
        Head.Ball((0, 3.72, 1.56), (.2, .12, .11), 0x3A4F86);
        Head.Ball((0, 3.42, 1.36), (.56, .17, .24), Paint.Mouth).NoOutline();
        Head.Ball((0, 3.2, 1.25), (.7, .24, .42), Hide);
        Head.Cone((.42, 3.3, 1.52), (.5, 3.82, 1.62), .13, Paint.Ivory).Mirrored();
        Head.Tube(0xE0B06A, (.75, 4.35, .55, .3), (1.35, 4.6, .4, .27), (1.65, 4.1, .6, .2), (1.45, 3.8, 1.05, .03))
            .Bands(0xC48A48, 4)
            .Mirrored();

        // Sculpted as a speck inside the chest, and grown only for the throw.
        Snowball.Ball(Snowball.Pivot, .12, Fur).Sides(12);
    }

    /// <summary>
    /// Growth of 9 is added to a scale of 1, so the .12 speck becomes a ball of radius 1.2, and the
    /// lift puts its centre at 2.2 + 3.6 = 5.8, clear of the hood's top at 4.75. Strike has no
    /// snowball term, so by the blow at frame 30 it is back to a speck in the chest. The key at
    /// frame 9 puts a stoop before the lift, as if scooping up snow.
    /// </summary>
    protected override void AnimateSkills() =>
        Skill("Skill01", WindUp + Snowball.Grow(9) + Snowball.Rise(3.6), Strike, blowFrame: 30)
            .Key(9, Body.Pitch(36) + Arms.Pitch(-50) + Body.Squash(.1));
}
