/*
 * Armours the shared humanoid in gold, with horns, a cloak and a great sword, at a larger
 * magnification. Sweep is the heart of the motion: one angle yields a whole-body pose with the
 * sword held out. WindUp and Strike are two such angles, and AnimateSkills pairs them with a
 * second swing the other way, so the two attacks mirror each other roughly.
 */
namespace Fangfield.Content;

/// <summary>The tribe's finest: gold helm, bull's horns, a cloak and a slab of a sword edged with obsidian.</summary>
public sealed class ChampionModel : HumanoidModel
{
    private static readonly Paint Royal = Paint.Of(0xD8323C).Teamed();

    protected override double Magnification => 1.5;
    protected override int? DistantTriangles => 800;
    protected override int MoveFrames => 24;
    protected override Pose WindUp => Sweep(70) + Body.Squash(.08);
    protected override Pose Strike => Sweep(-105) + Lunge;

    protected override void Sculpt()
    {
        Warrior(Royal, skin: 0xE0A070, frown: 30);
        Body.Ball((0, .72, .03), (.33, .22, .28), Paint.Gold).Fine();
        Arms.Ball((.34, .86, 0), (.21, .15, .2), Paint.Gold);
        Arms.Cone((.42, .92, 0), (.64, 1.08, 0), .08, Paint.Ivory).Fine();
        var cloak = Cloak(Royal);
        cloak.Tube(Paint.Ivory, (-.3, .92, -.16, .1), (0, .92, -.28, .11), (.3, .92, -.16, .1)).Fine();

        Cap(Paint.Gold);
        Headband(Paint.Gold.Shaded(.85));
        Head.Ball((0, 1.53, .43), (.08, .1, .05), Royal.Glowing(.5)).Chipped(0, 6);
        Head.Ball((.39, 1.12, .1), (.08, .22, .17), Paint.Gold).Mirrored().Fine();
        Head.Ball((0, .91, .25), (.25, .13, .18), 0x3A2A26).Fine();
        Head.Tube(Paint.Ivory, (.38, 1.5, 0, .11), (.68, 1.54, .08, .09), (.76, 1.8, .26, 0)).Mirrored();
        Head.Tube(Royal, (0, 1.72, .2, .1), (0, 1.92, -.08, .2), (0, 1.7, -.52, .17), (0, 1.25, -.66, .03));

        var sword = Grip(Hands.Right, pitch: 38, roll: -26);
        sword.Rod((0, -.18, 0), (0, .2, 0), .045, Paint.DarkWood).Fine();
        sword.Box((0, .18, 0), (.46, .09, .13), Paint.Gold);
        // The half width grows from .13 at y .2 to .21 at 1.15, then closes to a point at 1.48.
        sword.Plate(0xE6EAF2, .15, (.13, .2, 0), (.21, 1.15, 0), (0, 1.48, 0), (-.21, 1.15, 0), (-.13, .2, 0));
        // The blade widens by about .084 per unit of height, so a chip .21 higher must sit .018
        // further out to stay on the edge. Four chips mirrored make eight.
        sword
            .Plate(0x3B3358, .05, (.12, .32, 0), (.29, .48, 0), (.13, .53, 0))
            .Repeated(4, (.018, .21, 0))
            .Mirrored()
            .Fine();
    }

    protected override void AnimateSkills()
    {
        Swing("Attack_right", WindUp, Strike);
        // This swing runs from -115 to 55, against the other's 70 to -105.
        Swing("Attack_left", Sweep(-115) + Body.Squash(.08), Sweep(55) + Lunge);
    }

    /// <summary>
    /// Terms with degrees turn the pose and the fixed ones hold the sword out. Sweep(70) gives body
    /// 49, head -35 and right arm 21; the head turns back so that he keeps his eyes near the front.
    /// </summary>
    private Pose Sweep(double degrees) =>
        Body.Yaw(degrees * .7)
        + Head.Yaw(degrees * -.5)
        + Arms.Right.Pitch(-55)
        + Arms.Right.Yaw(degrees * .3)
        + Hands.Right.Pitch(100)
        + Arms.Left.Roll(35);
}
