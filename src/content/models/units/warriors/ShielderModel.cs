/*
 * Builds a bearded fighter whose round shield is fixed to the left hand, so each left arm pose
 * moves it too. Sculpt layers the shield from discs along its forward axis, and Walk adds to the
 * common gait to hold it up.
 */
namespace Fangfield.Content;

/// <summary>A bearded warrior in a horned helmet, half hidden by a great round shield.</summary>
public sealed class ShielderModel : HumanoidModel
{
    private static readonly Paint Beard = 0xD9692B;

    /// <summary>
    /// The head turns back 28 of the body's 32 degrees here, and 18 of 22 in Strike, so the gaze
    /// stays nearly forward.
    /// </summary>
    protected override Pose WindUp =>
        Body.Yaw(-32) + Head.Yaw(28) + Body.Squash(.1) + Root.Push(-.12) + Arms.Right.Pitch(-60);
    protected override Pose Strike =>
        Body.Yaw(22) + Head.Yaw(-18) + Body.Pitch(12) + Arms.Left.Push(.2) + Arms.Right.Pitch(35) + Lunge;

    protected override void Sculpt()
    {
        Warrior(Paint.TeamDark, frown: 26);
        Cap(Paint.Team);
        Head.Hoop((0, 1.385, -.01), (0, 1, -.36), .455, .05, Paint.Stone).Fine();
        Head.Tube(Paint.Ivory, (.38, 1.5, -.02, .11), (.6, 1.62, 0, .085), (.62, 1.9, .04, 0)).Mirrored();
        Head.Ball((0, .92, .26), (.29, .17, .2), Beard).Fine();
        Head.Tube(Beard, (.03, 1.05, .43, .045), (.13, 1.03, .42, .055), (.24, .98, .36, .02)).Mirrored().Fine();

        var shield = Hands.Left.At((.26, .56, .42), pitch: -14, yaw: 14);
        shield.Lathe(0, Xyz.Forward, Paint.Cream, (.5, 0), (.3, .1)).Sides(12).Fine();
        shield.Lathe(0, Xyz.Forward, Paint.Hide, (.53, -.02), (0, .1));
        shield.Hoop(0, Xyz.Forward, .51, .05, Paint.Wood).Fine();
        // The boss begins at depth .07, below the cream disc's peak of .1, and the spike starts
        // inside the boss at .14, so no layer floats.
        shield.Lathe(0, Xyz.Forward, Paint.Team, (.3, .07), (.26, .13), (0, .17));
        shield.Cone((0, 0, .14), (0, 0, .34), .09, Paint.Ivory);
        // Radius .4 puts the studs between the boss, which ends at .3, and the wooden rim at .51.
        shield.Ball((0, .4, .06), .04, Paint.DarkStone).Around(8, 0, Xyz.Forward).NoOutline();

        Grip(Hands.Right).Tube(Paint.Wood, (0, -.1, 0, .04), (0, .42, 0, .11));
    }

    // The shield arm stays up in front instead of swinging.
    protected override void Walk(ClipScript move)
    {
        // The base call supplies the whole gait; without it the clip would hold only the arm wave
        // below.
        base.Walk(move);
        move.Wave(Arms.Left.Pitch(-22));
    }
}
