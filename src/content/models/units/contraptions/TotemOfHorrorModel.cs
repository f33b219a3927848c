/*
 * Stacks two howling faces on Body and puts the winged eye on Head, so the crown can move apart
 * from the pole. Howler carves one face around the origin of the frame it is given, and Sculpt
 * calls it twice with different heights, turns and scales. Breathe then flaps the wings and barely
 * squashes the pole.
 */
namespace Fangfield.Content;

/// <summary>A pole of howling faces, crowned by a winged and horned eye. It can sink to its top head and still be known.</summary>
public sealed class TotemOfHorrorModel() : BuildingModel(top: (0, 2.7, 0))
{
    private static readonly Paint Stain = Paint.Of(0x7A3FC0).Teamed();
    private static readonly Paint Ember = Paint.Of(0xFF5A3C).Glowing();

    /// <summary>
    /// As children of Head, the wings go wherever the crown goes, and their own roll comes on top.
    /// </summary>
    private Bone Wings => Head.Pair("Wing", (.55, 3.3, -.1));

    protected override int? DistantTriangles => 900;
    protected override double Smoothness => 24;

    protected override void Sculpt()
    {
        Body.Ball((0, .12, .78), (.32, .24, .28), Paint.DarkStone).Chipped(sides: 5).Around(7, 0, Xyz.Up);
        Howler(Body.At((0, .75, 0), scale: 1.08), Paint.DarkWood);
        Howler(Body.At((0, 2.02, 0), yaw: -8, scale: .95), 0xB5643C);

        Head.Ball((0, 3.35, 0), (.74, .7, .62), Stain, boxiness: .3);
        Head.Hoop((0, 3.38, .58), Xyz.Forward, .44, .08, Paint.Gold).Fine();
        Head.Child(Bone.EyesName, (0, 3.38, .6)).At((0, 3.38, .6), scale: .37).Eye(Ember);
        Head.Socket("Eye", (0, 3.38, .55));
        // Repeating comes before mirroring, so two fangs at x .14 and .40 become four.
        Head.Cone((.14, 2.9, .55), (.14, 2.56, .66), .1, Paint.Ivory).Repeated(2, (.26, .03, -.08)).Mirrored().Fine();
        Head.Tube(Paint.Ivory, (.42, 3.85, 0, .19), (.75, 4.2, 0, .14), (.55, 4.65, .05, 0)).Mirrored();
        Wings.At(Wings.Pivot, roll: -76, scale: 1.2).Plumes(3, 24, Stain, Paint.Ink);
    }

    protected override void Breathe(ClipScript idle) => idle.Wave(Wings.Roll(14), 2).Wave(Body.Squash(.015), 2);

    /// <summary>
    /// Sizes and positions here are local to the log, so a change shows on both faces, scaled by
    /// 1.08 and .95.
    /// </summary>
    private static void Howler(Bone log, Paint wood)
    {
        log.Ball(0, (.68, .68, .62), wood, boxiness: .5).Above(.5, Stain);
        log.Ball((.27, .2, .58), (.17, .11, .07), Ember).Turned(roll: 24).NoOutline().Mirrored();
        log.Box((.28, .36, .6), (.48, .12, .16), Paint.Ink).Turned(roll: 22).Mirrored().Fine();
        log.Cone((0, .04, .55), (0, -.06, .92), .14, Paint.Gold);
        log.Ball((0, -.32, .55), (.42, .18, .1), Paint.Ink, boxiness: .4).NoOutline();
        // Four teeth step by .18 from -.27 to .27, which already spans both sides, so this row
        // needs no mirroring.
        log.Cone((-.27, -.17, .63), (-.27, -.38, .67), .07, Paint.Ivory).Repeated(4, (.18, 0, 0)).NoOutline().Fine();
    }
}
