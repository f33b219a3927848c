/*
 * Splits the gate between bones by what has to move: pillars and sill stay on Root, stakes and
 * beam ride on Gate, and the fires on Flames. The clips then only pose Gate and Flames, and Close
 * ends by handing over to Idle.
 */
namespace Fangfield.Content;

/// <summary>A gate of the door mode: two tusked pillars, and between them a palisade that sinks into the ground.</summary>
public sealed class SpawnDoorModel : ModelRecipe
{
    private Bone Gate => Root.Child("Gate", 0);
    /// <summary>
    /// The pivot is at the base of the fires, so Grow stretches them up from the pillar tops.
    /// </summary>
    private Bone Flames => Root.Child("Flames", (0, 4.2, 0));

    private Pose Unlit => Flames.Hidden;
    /// <summary>
    /// The stakes' tips stand at 3.1, so a drop of 3.2 leaves them .1 below the ground.
    /// </summary>
    private Pose Sunk => Gate.Rise(-3.2);

    protected override double Smoothness => 9;

    protected override void Sculpt()
    {
        Root.Box((4.45, .3, 0), (1.2, .6, 1.9), Paint.DarkStone).Mirrored();
        Root.Box((4.45, 2, 0), (.9, 3.4, 1.4), Paint.Stone).Mirrored();
        Root.Box((4.45, 2.7, 0), (1, .9, 1.5), Paint.Team).Mirrored();
        Root.Ball((4.45, 3.85, 0), (.6, .35, .8), Paint.DarkStone).Mirrored();
        Root.Tube(Paint.Ivory, (4.1, 3, 0, .42), (3.2, 4.2, 0, .36), (1.8, 4.9, 0, .22), (.7, 4.9, 0, .03)).Mirrored();
        Root.Box((0, .06, 0), (8.2, .12, 1), Paint.DarkStone);
        Flames.Cone((4.45, 4.2, 0), (4.45, 6, 0), .6, Paint.Fire).Mirrored();

        Gate.Rod((-3.5, 0, 0), (-3.5, 2.3, 0), .42, Paint.Wood).Repeated(8, (1, 0, 0));
        Gate.Cone((-3.5, 2.3, 0), (-3.5, 3.1, 0), .42, Paint.Cream).Repeated(8, (1, 0, 0));
        Gate.Box((0, 1.5, 0), (8, .5, 1), Paint.Team);
    }

    protected override void Animate()
    {
        Clip("Idle", 30).Looping().Always(Unlit);
        Clip("On", 20).Looping().Wave(Flames.Grow((0, .2, 0)), 3).Bounce(Gate.Rise(.08), 2);
        Clip("Alarm", 8).Looping().Wave(Flames.Grow((0, .4, 0))).Bounce(Gate.Rise(.35), 2).Wave(Gate.Roll(1.5));
        Clip("Off", 30).Key(4, Sunk).Hold();
        // Key 0 starts the gate sunk, where Off leaves it; it waits until frame 14, then rises
        // within ten frames.
        Clip("Close", 24).Always(Unlit).Key(0, Sunk).Hold(14).Key(24, Gate.Rise(0)).Then("Idle");
    }
}
