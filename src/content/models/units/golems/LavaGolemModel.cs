/*
 * Builds a molten core wrapped in boulders, with a tilted volcano on the back and a flame on its
 * own bone above it. Sculpt places the shapes on the inherited golem skeleton. AnimateSkills lets
 * GolemModel fill its clips, then adds the flame's flicker and its burst during the skill.
 */
namespace Fangfield.Content;

/// <summary>A heap of black boulders round a molten heart, with a live volcano for a back.</summary>
public sealed class LavaGolemModel : GolemModel
{
    private static readonly Paint Basalt = 0x54465A;
    private static readonly Paint Crust = Paint.Of(0x9A3B32).Teamed(.9);
    private static readonly Paint Magma = Paint.Of(0xFFB52E).Glowing();

    /// <summary>
    /// The pivot sits at the crater's mouth: 1.6 up an axis tilted by -8 from (0, 1.5, -.3) comes
    /// to about (0, 3.08, -.52). Move it whenever the cone below changes.
    /// </summary>
    private Bone Plume => Body.Child("Plume", (0, 3.05, -.52));

    protected override void Sculpt()
    {
        Body.Ball((0, 1.55, 0), (.84, .82, .7), Paint.Fire).Facing((0, -.1, 1), Magma, 30);
        Body.Ball((.48, 1.85, .32), (.48, .38, .42), Basalt).Chipped().Mirrored();
        Body.Ball((.5, 1.15, .18), (.42, .34, .48), Basalt).Chipped().Mirrored();
        Body.At((0, 1.5, -.3), pitch: -8)
            .Lathe(0, Xyz.Up, Crust, (.7, -.4), (.95, .3), (.55, 1), (.42, 1.6))
            .Marked(Paint.Fire, point => point.Position.Y - 1.3 + .22 * Math.Sin(point.Position.X * 12));
        Plume.At(Plume.Pivot + (0, -.1, 0), scale: 1.05).Flame();
        Legs.Ball((.52, .4, .05), (.42, .46, .48), Basalt, boxiness: .2).Chipped(.08);
        Arms.Ball((1.1, 2.1, 0), (.5, .44, .48), Basalt).Chipped().Back(Crust, 65);
        // Ending the tube at Hands.Pivot keeps the arm joined to the fist if the skeleton's
        // proportions change.
        Arms.Tube(Paint.Fire, (1.1, 1.9, 0, .24), (Hands.Pivot, .26));
        Hands.Ball((1.4, .85, .42), .56, Basalt, boxiness: .15).Chipped(.1);
        // Three knuckles at x 1.18, 1.41 and 1.64 lie about evenly round the fist's centre at 1.4.
        Hands.Cone((1.18, .85, .88), (1.18, .85, 1.15), .12, Magma).Repeated(3, (.23, 0, -.02)).Fine();

        Head.Ball((0, 2.4, .56), (.5, .42, .42), Basalt, boxiness: .3).Chipped(.03, 8);
        Glare((.2, 2.48, .95), Magma, Basalt.Shaded(.7));
        Head.Ball((0, 2.2, .9), (.3, .09, .1), Magma).NoOutline();
        Head.Cone((.16, 2.1, .97), (.17, 2.28, 1.01), .07, Basalt).Mirrored();
    }

    protected override void AnimateSkills()
    {
        // The base call must stay, or GolemModel's own work on these clips would be lost.
        base.AnimateSkills();
        Clip("Idle").Wave(Plume.Squash(.16), 6);
        Clip("Move").Wave(Plume.Squash(.2), 2);
        Clip("Skill00").Swell(20, 56, Plume.Grow((.6, 1.4, .6)));
    }
}
