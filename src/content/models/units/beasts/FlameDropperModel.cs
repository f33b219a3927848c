/*
 * Shapes a heavy bird carrying a burning pot, and animates it with the pot held and with the pot
 * gone. Sculpt puts the pot on a bone of its own under Body, apart from the legs. That separation
 * lets AnimateSkills sway or hide the pot without touching the bird.
 */
namespace Fangfield.Content;

/// <summary>A stout, big-billed bird that labours along with a pot of fire in its claws.</summary>
public sealed class FlameDropperModel()
    : FlyerModel(
        hips: (0, 1.9, 0),
        shoulder: (.45, 2.15, 0),
        wrist: (1, 2.4, .1),
        neck: (0, 2.3, .3),
        jaw: (0, 2.55, .6),
        tail: [(0, 1.85, -.45), (0, 1.95, -.8)]
    )
{
    private static readonly Paint Down = 0xFFF0D8;
    private static readonly Paint Bill = 0xFFB52E;
    private static readonly Paint Feathers = Paint.Of(0xF0562F).Teamed().Glowing(.4);

    /// <summary>
    /// The pivot at y 1.15 lies above the pot's rim at y 1, so a roll swings the pot from the claws
    /// instead of spinning it in place.
    /// </summary>
    private Bone Pot => Body.Child("Pot", (0, 1.15, .15));

    protected override int? DistantTriangles => 640;
    protected override double Smoothness => 26;

    protected override void Sculpt()
    {
        Body.Ball((0, 1.95, 0), (.58, .54, .66), Down).Back(Feathers, 70);
        Tail.At((0, 1.95, -.5), pitch: -62, scale: .85).Plumes(3, 28, Feathers, Paint.Gold);
        // The legs end at y 1.02, just over the rim, which makes them seem to grip it. Move the
        // legs and the pot together.
        Body.Tube(Bill, (.26, 1.55, .05, .08), (.36, 1.02, .15, .06)).Mirrored();
        Wings.Plate(Feathers, .14, (.4, 2.15, .25), (1, 2.4, .2), (1.05, 2.2, -.55), (.4, 1.95, -.45));
        // The second frame is nested in the first, so its roll acts on axes already pitched by 76
        // degrees. Swapping the two would point the plumes elsewhere.
        WingTips.At((.85, 2.33, -.08), pitch: 76).At(0, roll: -105, scale: 1.1).Plumes(4, 17, Feathers, Paint.Gold);

        var skull = Head.Ball((0, 2.72, .42), (.42, .4, .42), Down);
        skull.Back(Feathers, 55);
        Head.Eyes(skull, 40, 14, .14, Feathers, frown: 20);
        Head.Tube(Bill, (0, 2.64, .72, .2), (0, 2.63, 1.2, .15), (0, 2.48, 1.55, .03)).Tip(0xE8483C, .75);
        Jaw.Ball((0, 2.4, .95), (.23, .25, .44), 0xFF9A5C);
        Head.At((0, 3, .35), pitch: -25, scale: .55).Plumes(3, 26, Feathers, Paint.Gold).Fine();

        Pot.Ball((0, .68, .15), (.46, .4, .46), 0xB5643C).Bands(Paint.Cream, 1.5);
        Pot.Hoop((0, 1, .15), Xyz.Up, .32, .07, Paint.DarkWood).Fine();
        Pot.At((0, .92, .3), pitch: 22, scale: .75).Flame();
    }

    protected override void AnimateSkills()
    {
        // The base runs first, and the lines below then add to Idle and set up Skill00.
        base.AnimateSkills();
        Clip("Idle").Always(Wings.Pitch(-30)).Wave(Pot.Roll(5), 2);

        // There is only one pot, so this clip loops without it until the landing.
        Flapping(Clip("Skill00", 20).Looping().Always(Pot.Hidden + Jaw.Pitch(22) + Head.Pitch(-12)), vigour: 2);
    }
}
