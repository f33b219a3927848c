/*
 * Adds hair, a bone and an axe to the shared humanoid; Sculpt is the one override, so the poses
 * and clips come from HumanoidModel.
 */
namespace Fangfield.Content;

/// <summary>The first warrior: a wild mop with a bone through it, and a stone axe as big as himself.</summary>
public sealed class AxemanModel : HumanoidModel
{
    protected override void Sculpt()
    {
        Warrior(Paint.Team, frown: 22);
        var hair = Cap(Paint.Team);
        Head.Spike(hair, 0, 72, .32, Paint.Team, girth: .55);
        Head.Spike(hair, 62, 42, .2, Paint.Team, girth: .65).Mirrored().Fine();
        Head.Spike(hair, 135, 32, .22, Paint.Team, girth: .65).Mirrored().Fine();
        Head.Rod((-.24, 1.79, 0), (.24, 1.79, 0), .04, Paint.Ivory).Fine();
        // Two knobs, one above the other, are mirrored to four, a pair for either end of the bone.
        Head.Ball((.25, 1.75, 0), .055, Paint.Ivory).Repeated(2, (0, .08, 0)).Mirrored();

        var axe = Grip(Hands.Right, roll: -16);
        axe.Tube(Paint.Wood, (0, -.2, 0, .045), (0, .9, 0, .055));
        // The outline is drawn in the plane x = 0. Its three corners at z .4, .52 and .4 lie
        // beyond .37, so the pale paint falls on the cutting edge.
        axe.Plate(
                Paint.Stone,
                .17,
                (0, .6, -.16),
                (0, .8, -.16),
                (0, .86, .12),
                (0, 1.02, .4),
                (0, .7, .52),
                (0, .38, .4),
                (0, .54, .12)
            )
            .Beyond((0, 0, .37), Xyz.Forward, 0xE6EAF2);
        // Turning the slanted axis (0, 1, .9) halfway round gives (0, 1, -.9), so the two loops
        // cross over the shaft.
        axe.Hoop((0, .7, 0), (0, 1, .9), .1, .028, Paint.Rope).Around(2, (0, .7, 0), Xyz.Up).Fine();
    }
}
