/*
 * Builds its shape from chained calls on three bones and moves those same bones to animate it.
 * Sculpt hangs the plinth on Body, the carved stone on Head and the rocks on Orbit, so the Fallen
 * pose can tip the stone while the rocks drop by their own amount. Breathe and Cheer don't create
 * clips; they add movement to the one they are handed.
 */
namespace Fangfield.Content;

/// <summary>A standing stone with a stern carved face and burning runes, circled by floating rocks.</summary>
public sealed class MonolithModel() : BuildingModel(top: (0, 1, 0))
{
    /// <summary>
    /// Shared by Sculpt, which spaces the rocks, and Breathe, which divides a full turn by it, so
    /// changing the count keeps the two in step.
    /// </summary>
    private const int Satellites = 4;

    private static readonly Paint Granite = 0x8C93AD;
    private static readonly Paint Moss = 0x6DBE4B;
    private static readonly Paint Rune = Paint.Of(0x5CF2E0).Teamed(1.25).Glowing();

    private Bone Orbit => Body.Child("Orbit", 0);

    protected override double Smoothness => 24;
    /// <summary>
    /// The rocks are centred at height 3.1 and drop by 2.6 to .5, which matches their upright
    /// radius of .5, so they end up resting on the ground. Moving or resizing them in Sculpt calls
    /// for a new drop here.
    /// </summary>
    protected override Pose Fallen => Head.Pitch(-84) + Head.Push(-1) + Orbit.Rise(-2.6);

    protected override void Sculpt()
    {
        Body.Lathe(0, Xyz.Up, Paint.DarkStone, (2.2, 0), (2.05, .45), (1.6, .5), (1.5, .9))
            .Chipped(.04, 9)
            .Facing(Xyz.Up, Moss, 20);
        Body.Cone((0, .3, 1.9), (0, 1.35, 2.3), .26, Rune).Chipped(0, 5).Around(6, 0, Xyz.Up);

        Head.Lathe((0, .8, 0), Xyz.Up, Granite, (1.45, 0), (1.7, 1.6), (1.65, 3.9), (1.2, 4.6))
            .Sides(4)
            .Chipped(0)
            .Turned(yaw: 45)
            .Scaled((1.1, 1, .75));
        Head.Box((0, 5.35, 0), (2.5, .5, 1.75), Paint.Of(0x3FA9A0).Teamed());
        Head.Cone((0, 5.5, 0), (0, 6.7, 0), .45, Rune).Chipped(0, 5);
        Head.Cone((.75, 5.5, 0), (1.15, 6.25, 0), .3, Rune).Chipped(0, 5).Mirrored();

        Head.Box((.62, 4.45, .95), (1.25, .36, .55), Granite.Shaded(.85)).Turned(roll: 12).Mirrored();
        Head.Box((.62, 3.98, .88), (.86, .62, .14), Paint.Ink).NoOutline().Mirrored();
        Head.Child("Eyes", (0, 3.98, .95)).Ball((.6, 3.98, .95), (.3, .21, .08), Rune).NoOutline().Mirrored();
        Head.Lathe((0, 3, .9), Xyz.Up, Granite.Shaded(1.08), (.58, 0), (.22, 1.35)).Sides(4).Chipped(0).Turned(yaw: 45);
        Head.Box((0, 2.4, .92), (1.5, .5, .16), Paint.Ink).NoOutline();
        // Four teeth starting at -.51 and stepping by .34 land at -.51, -.17, .17 and .51, which
        // centres the row without mirroring.
        Head.Box((-.51, 2.5, .98), (.28, .28, .14), Paint.Ivory).Repeated(4, (.34, 0, 0)).NoOutline();
        Head.Box((0, 2.05, .98), (1.7, .26, .4), Granite.Shaded(.85));
        Head.Box((1.42, 3.6, 0), (.4, 1.4, .6), Granite.Shaded(.85)).Mirrored();
        Head.Hoop((0, 3.8, -.88), Xyz.Forward, .6, .1, Rune).NoOutline();
        Head.Box((0, 2.7, -.9), (1.3, .18, .1), Rune).Repeated(3, (0, -.42, 0)).NoOutline();
        Head.Ball((-1, 1.3, .55), (.55, .5, .4), Moss).Chipped();

        Orbit.Ball((2.5, 3.1, 0), (.36, .5, .36), Granite).Chipped().Below(2.95, Rune).Around(Satellites, 0, Xyz.Up);
    }

    /// <summary>
    /// The spin is 360 / 4 = 90 degrees, which carries each rock to its neighbour's place. The
    /// rocks are alike, so the clip can repeat without a visible jump.
    /// </summary>
    protected override void Breathe(ClipScript idle) =>
        idle.Spin(Orbit.Yaw(360.0 / Satellites)).Wave(Orbit.Rise(.25)).Wave(Head.Rise(.06), phase: .25);

    protected override void Cheer(ClipScript victory) =>
        victory.Spin(Orbit.Yaw(360)).Bounce(Head.Rise(.7), 2).Wave(Head.Roll(4));
}
