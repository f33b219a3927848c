/*
 * Shapes a horned four-legged model with a tilted frill, and scripts a charge as three clips:
 * pawing the ground, galloping and skidding to a stop. Sculpt gives the frill its own frame, so
 * its rim, studs and spots are laid out around a local zero. The head-down pose in AnimateSkills
 * joins the three clips.
 */
namespace Fangfield.Content;

/// <summary>Three horns and a studded frill, with a body behind them to do the pushing.</summary>
public sealed class TriceraModel()
    : QuadrupedModel(
        hip: (.95, 1.35, -1.2),
        shoulder: (.95, 1.3, .5),
        neck: (0, 1.9, 1),
        jaw: (0, 1.5, 1.7),
        tail: [(0, 1.65, -1.9), (0, 1.35, -2.6), (0, 1.3, -3.4)]
    )
{
    private static readonly Paint Skin = 0x3FB4C4;
    private static readonly Paint Stripes = Paint.Of(0x277FA6).Teamed();
    private static readonly Paint Frill = Paint.Of(0xFFA426).Teamed();
    private static readonly Paint FrillRim = Paint.Of(0xF0642B).Teamed(.72);

    protected override void Sculpt()
    {
        Spine
            .Tube(Skin, (0, 1.8, .4, 1.15), (0, 1.85, -.8, 1.35), (0, 1.4, -2.4, .55), (0, 1.3, -3.4, .08))
            .Belly(Paint.Cream)
            .Saddle(Stripes, .9);
        Pillars(Skin, .52);

        var skull = Head.Ball((0, 2.15, 1.75), (1.02, .95, 1.05), Skin);
        Maw((0, 1.8, 2.6), (.7, .52, .78), Skin, Paint.Cream, teeth: 0);
        Head.Tube(Paint.Gold, (0, 1.88, 3.1, .32), (0, 1.68, 3.42, .22), (0, 1.32, 3.48, 0));
        Head.Eyes(skull, 46, 14, .3, Stripes, frown: 24);
        Head.Tube(Paint.Ivory, (.48, 2.8, 2.1, .27), (.66, 3.3, 2.8, .2), (.66, 4, 3.35, 0)).Mirrored();
        Head.Tube(Paint.Ivory, (0, 2.15, 2.9, .24), (0, 2.55, 3.08, .15), (0, 2.9, 3.05, 0));

        // The frame sits at the frill's centre and is tipped by 26 degrees, so the shapes below
        // can be placed as if the frill stood upright at the origin.
        var frill = Head.At((0, 2.85, 1.05), pitch: -26);
        // Positions are measured from the frame's centre, so the length is the distance from the
        // middle of the disc. Points beyond 1.25 take the rim colour, leaving a band .35 wide on a
        // radius of 1.6.
        frill.Ball(0, (1.6, 1.6, .24), Frill).Marked(FrillRim, point => point.Position.Length() - 1.25);
        // Nine studs 25 degrees apart from a roll of -100 end at 100, so the arc is even on both
        // sides and open at the bottom. They begin at 1.45, inside the 1.6 edge, so their bases
        // are buried.
        frill.At(0, roll: -100).Cone((0, 1.45, 0), (0, 2.1, 0), .24, Paint.Ivory).Around(9, 0, Xyz.Forward, 25);
        // Four spots 40 degrees apart start at -60 and end at 60, again centred on the top.
        frill
            .At(0, roll: -60)
            .Ball((0, .98, .17), (.16, .22, .06), Paint.Cream)
            .Around(4, 0, Xyz.Forward, 40)
            .NoOutline();
    }

    protected override void AnimateSkills()
    {
        // Ends the first clip, underlies the gallop and opens the last clip, so a change here
        // keeps the joins intact.
        var lowered = Head.Pitch(26) + Body.Pitch(3) + Tail.Pitch(18);
        // The body draws back .4 by frame 8 and returns by frame 30, so the gallop starts with no
        // offset left over. One foreleg paws three times meanwhile.
        Clip("Skill01_start", 30)
            .Key(8, lowered + Root.Push(-.4))
            .Key(30, lowered)
            .Wave(ForeLegs.Right.Pitch(36), 3)
            .Shake(4, 30, Head.Roll(4));
        // Fore and hind legs swing in opposite directions, 42 degrees each way, as in a bounding
        // gallop. The body's rocking lags by a quarter cycle, so it tilts most between the
        // extremes of the stride.
        Clip("Skill01_play", 10)
            .Looping()
            .Always(lowered)
            .Wave(ForeLegs.Pitch(42) + HindLegs.Pitch(-42))
            .Wave(Body.Pitch(5) + Tail.Pitch(8), phase: .25)
            .Bounce(Root.Rise(.35));
        Clip("Skill01_end", 44)
            .Key(0, lowered)
            .Key(7, Body.Pitch(-7) + ForeLegs.Pitch(-30) + HindLegs.Pitch(-26) + Head.Pitch(-12) + Jaw.Pitch(22))
            .Hold(24)
            .Shake(22, 44, Head.Yaw(12))
            .Finishes("Skill01");
    }
}
