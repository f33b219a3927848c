/*
 * Shapes a wheeled machine with a skull at the front and scripts its idle, start-up, movement and
 * three attacks. Parts that move alone, such as the jaw, mallets, roller and flames, have bones of
 * their own. WindUp and Strike make the first attack, and WindUp also goes into the start-up clip.
 * Attack clips pass through wrappers: Swing makes the blow, Rolling is applied to it, and Running
 * adds the roller and the fire.
 */
namespace Fangfield.Content;

/// <summary>A fire-driven wagon with a monster's skull for a prow, a spiked roller and two mallets.</summary>
public sealed class WarmachineModel() : RollerModel(chassis: (0, 1.1, 0), hinge: (0, 2.2, 1))
{
    private static readonly Paint Hide = Paint.Of(0xD9482F).Teamed();

    private Bone Jaw => Head.Child("Jaw", (0, 2.1, 1.3));
    private Bone Mallets => Body.Pair("Mallet", (1.5, 2.3, .2));
    /// <summary>
    /// Hung on Root, not Body, so the roller stays level when the hull rocks or pitches. It still
    /// follows the root's lunges.
    /// </summary>
    private Bone Roller => Root.Child("Roller", (0, .75, 2.35));
    private Bone Flames => Body.Child("Flames", (0, 4.3, -1.5));

    protected override double Smoothness => 26;
    protected override Pose WindUp => Body.Pitch(-9) + Head.Pitch(-22) + Jaw.Pitch(30) + Root.Push(-.3);
    protected override Pose Strike => Body.Pitch(4) + Head.Pitch(12) + Head.Push(.6) + Root.Push(.7);

    protected override void Sculpt()
    {
        Wheels((1.75, 1.1, -1.35), .65).Cone((2.2, 1.1, -1.35), (2.9, 1.1, -1.35), .22, Paint.Ivory);
        Wheels((1.7, .78, .75), .55);
        Roller.Rod((-1.3, .75, 2.35), (1.3, .75, 2.35), .52, Paint.DarkStone);
        // Four spikes from -.95 in steps of .63 reach .94, and that row is repeated five times
        // around the roller, 72 degrees apart, for 20 spikes. The ring turns about the bone's
        // pivot, the same axis that Running spins, so the spikes don't wobble.
        Roller
            .Cone((-.95, 1.2, 2.35), (-.95, 1.58, 2.35), .18, Paint.Ivory)
            .Repeated(4, (.63, 0, 0))
            .Around(5, Roller.Pivot, Xyz.Right);
        Body.Tube(Paint.DarkWood, (1.2, 1.3, .9, .2), (1.42, .8, 2.35, .17)).Mirrored();

        Body.Box((0, 1.5, -.35), (2.5, 1.3, 3.5), Paint.DarkWood);
        Body.Rod((1.2, 1.2, -2.3), (1.2, 1.2, 1.5), .26, Paint.Wood)
            .Facing(Xyz.Forward, Paint.Rope, 20)
            .Repeated(3, (0, .45, 0))
            .Mirrored();
        var roof = Body.Ball((0, 2.25, -.45), (1.35, 1.15, 1.9), Hide, boxiness: .1);
        Body.Hoop((0, 2.25, .2), Xyz.Forward, 1.2, .12, Paint.Ivory).Scaled((1.1, .96, 1)).Repeated(2, (0, 0, -.9));
        Body.Spike(roof, 0, 75, .7, Paint.Ivory);
        Body.Lathe((.7, 2.7, -1.5), Xyz.Up, Paint.DarkStone, (.42, 0), (.32, 1.1), (.52, 1.3), (.52, 1.6)).Mirrored();
        Flames
            .Tube(Paint.Fire, (.7, 4.4, -1.5, .36), (.72, 4.8, -1.58, .24), (.7, 5.3, -1.8, 0))
            .Tip(Paint.Gold.Glowing(), .35)
            .Mirrored();

        Mallets.Tube(Paint.Wood, (Mallets.Pivot, .2), (1.95, 3.9, .5, .14));
        // The colour goes where the function is positive, within .25 of the head's centre at z
        // .52. On a head reaching .8 either way, that paints a band from .27 to .77.
        Mallets
            .Ball((1.97, 4, .52), (.48, .48, .8), Paint.Stone, boxiness: .5)
            .Marked(Hide, point => .25 - Math.Abs(point.Position.Z - .52));

        var skull = Head.Ball((0, 3, 1.55), (1.1, .92, 1), Paint.Ivory, boxiness: .12);
        var snout = Head.Ball((0, 2.75, 2.45), (.85, .5, .95), Paint.Ivory, boxiness: .25);
        // The dark socket and the fire ball below share nearly the same angles on the skull, 42,
        // 22 and 41, 21, so the glow sits inside the socket. Move them together.
        Head.Stud(skull, 42, 22, .4, Paint.Ink).Mirrored();
        Head.Ball(skull.Surface(41, 21), .2, Paint.Fire).NoOutline().Mirrored();
        Head.Stud(snout, 18, 30, .13, Paint.Ink).Mirrored();
        Head.Teeth((0, 2.45, 2.45), .72, .82, 4, -.5);
        Head.Tube(Paint.Gold, (.65, 3.6, 1.4, .26), (1, 4.15, 1.5, .18), (.85, 4.65, 1.9, 0)).Mirrored();
        Jaw.Ball((0, 1.92, 2.1), (.75, .24, 1), Paint.Stone, boxiness: .3).Facing(Xyz.Up, Paint.Fire, 25);
    }

    protected override void AnimateSkills()
    {
        Clip("Idle").Wave(Flames.Squash(.18), 8);
        Running(Clip("Move"), 1).Wave(Mallets.Stride(8), 2);
        Clip("Victory").Wave(Mallets.Stride(35) + Jaw.Pitch(10), 2);
        // The flames start hidden and flare up by frame 28 as the machine rears into its wind-up,
        // while a shake across the full 45 frames gives the engine's rattle.
        Clip("EngineOn", 45)
            .Key(0, Flames.Hidden + Head.Pitch(14))
            .Hold(14)
            .Key(28, Flames.Grow((.2, .9, .2)) + WindUp + Mallets.Pitch(-30))
            .Shake(0, 45, Body.Rise(.1) + Body.Roll(2))
            .Finishes("EngineOn");
        // Read from the inside out: the swing is scripted first, then the two wrappers add their
        // motion to the same clip. Both get 2, which keeps the added movements at matching rates.
        Running(Rolling(Swing("Attack00", WindUp, Strike), 2), 2);
        Running(
            Rolling(
                Swing(
                    "Attack01",
                    Mallets.Pitch(-55) + Body.Pitch(-6),
                    Mallets.Pitch(118) + Mallets.Grow(.3) + Body.Pitch(5)
                ),
                2
            ),
            2
        );
        // The fire shrinks to 40 percent for the wind-up, then bursts to 2.6 times its height for
        // the blow, since growth is added to a scale of 1.
        Running(
            Rolling(
                Swing(
                    "Attack02",
                    Body.Squash(.16) + Flames.Grow(-.6),
                    Body.Squash(-.14) + Head.Pitch(-25) + Jaw.Pitch(45) + Flames.Grow((.4, 1.6, .4))
                ),
                2
            ),
            2
        );
    }

    /// <summary>
    /// One turn gives 720 degrees of spin and five flickers; two give 1440 and ten. Taking a whole
    /// number makes the roller and flames end as they began, which a looping clip such as Move
    /// depends on.
    /// </summary>
    private ClipScript Running(ClipScript clip, int turns) =>
        clip.Spin(Roller.Pitch(720 * turns)).Wave(Flames.Squash(.22), 5 * turns);
}
