/*
 * Builds a javelin thrower with separate bones for throwing arm and weapon. Sculpt hangs the held
 * javelin on its own bone below the right hand and the spares on the body. Poised is the common
 * base of WindUp and Strike, so the throw is mostly the difference between the two.
 */
namespace Fangfield.Content;

/// <summary>A shaven runner with a towering crest, a javelin longer than he is and more on his back.</summary>
public sealed class JavelinerModel : HumanoidModel
{
    private static readonly Paint Crest = Paint.Of(0x1FB5A0).Teamed();

    /// <summary>
    /// Sculpt, Poised and Strike all reach the weapon through this property, so what is gripped
    /// here is what the poses turn and hide.
    /// </summary>
    private Bone Javelin => Hands.Right.Child("Javelin", Hands.Pivot);
    /// <summary>
    /// The hand rolls back the 85 degrees that the arm rolls out, so the two cancel at the grip.
    /// </summary>
    private Pose Poised => Arms.Right.Roll(85) + Hands.Right.Roll(-85) + Javelin.Pitch(66);

    protected override Pose WindUp =>
        Poised + Arms.Right.Push(-.22) + Body.Pitch(-18) + Arms.Left.Pitch(-80) + Legs.Stride(20);
    /// <summary>
    /// Only the held javelin vanishes as it is thrown; the spares hang on Body and stay visible.
    /// </summary>
    protected override Pose Strike =>
        Poised + Arms.Right.Push(.25) + Body.Pitch(24) + Body.Yaw(-25) + Arms.Left.Pitch(45) + Javelin.Hidden + Lunge;

    protected override void Sculpt()
    {
        var skull = Warrior(Crest.Shaded(.85), skin: 0xB9784E);
        skull.Back(Crest, 38);
        Head.Plate(
            Crest,
            .34,
            (0, 1.5, .36),
            (0, 1.95, .46),
            (0, 1.85, .2),
            (0, 2.16, .02),
            (0, 1.86, -.15),
            (0, 2, -.5),
            (0, 1.64, -.42),
            (0, 1.5, -.76),
            (0, 1.2, -.34)
        );
        Head.Tube(Paint.Ivory, (skull.Surface(30, -22), .02), (skull.Surface(54, -19), .02))
            .NoOutline()
            .Mirrored()
            .Fine();
        Head.Hoop((.45, 1.02, .04), Xyz.Forward, .08, .022, Paint.Gold).Mirrored();

        var javelin = Grip(Javelin, pitch: 10, roll: -12);
        javelin.Rod((0, -.52, 0), (0, 1.25, 0), .04, Paint.Wood);
        // The tip starts at 1.2, inside the shaft that ends at 1.25, so no gap shows.
        javelin.Cone((0, 1.2, 0), (0, 1.72, 0), .13, Paint.Ivory);
        javelin.Cone((0, 1.2, 0), (0, .9, 0), .1, Crest).Fine();

        var spares = Body.At((0, .6, -.34), pitch: -14, roll: 42);
        spares.Rod((0, -.4, 0), (0, .75, 0), .03, Paint.Wood).Repeated(2, (.12, .08, 0)).Fine();
        spares.Cone((0, .72, 0), (0, 1.02, 0), .075, Paint.Ivory).Repeated(2, (.12, .08, 0)).Fine();
    }
}
