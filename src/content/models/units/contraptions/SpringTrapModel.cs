/*
 * Builds a trap whose lower jaw sits on Body and whose lid hangs from Head, hinged behind the
 * bait. The lid is sculpted open by 40 degrees, so a positive Head pitch shuts it and a negative
 * one opens it wider. WindUp, Strike, Breathe and Walk share that convention and must be retuned
 * if the sculpted angle changes.
 */
namespace Fangfield.Content;

/// <summary>A pair of toothed jaws on a spring and two feet, with a drumstick for bait.</summary>
public sealed class SpringTrapModel() : FighterModel(hips: (0, .3, 0), neck: (0, .62, -.42))
{
    private static readonly Paint Lid = Paint.Of(0x4E9A45).Teamed();

    /// <summary>
    /// The feet hang from Root, not Body, so squashing or rolling the body leaves them planted.
    /// </summary>
    private Bone Feet => Root.Pair("Foot", (.24, .3, 0));

    protected override int MoveFrames => 14;
    protected override int? DistantTriangles => 280;
    protected override Bone Focus => Root;
    protected override Pose WindUp => Head.Pitch(-35) + Body.Squash(.2);
    /// <summary>
    /// Pitching by 38 against the sculpted -40 leaves the jaws 2 degrees short of level.
    /// </summary>
    protected override Pose Strike => Head.Pitch(38) + Root.Push(.4) + Root.Rise(.25);

    protected override void Sculpt()
    {
        Feet.Ball((.26, .08, .1), (.15, .08, .24), Paint.Gold);
        Body.Hoop((0, .16, 0), (.15, 1, 0), .17, .04, Paint.Stone).Repeated(3, (0, .09, 0)).Fine();
        Body.Lathe((0, .6, .05), (0, -1, 0), Paint.Wood, (.54, 0), (.46, .16), (.2, .24))
            .Facing(Xyz.Up, Paint.Mouth, 20);
        Fangs(Body.At((0, .58, .05)), .26);
        Body.Ball((0, .7, .1), (.17, .13, .2), 0xD9692B).Fine();
        Body.Tube(Paint.Ivory, (0, .72, .24, .035), (0, .8, .42, .055)).Fine();
        Body.Rod((-.36, .62, -.42), (.36, .62, -.42), .1, Paint.Rope).Fine();

        // The first step tilts about the hinge, the second moves out to the lid's centre: -.42 +
        // .47 = .05, the z of the lower jaw, so the rims meet when shut.
        var lid = Head.At(Head.Pivot, pitch: -40).At((0, .04, .47));
        lid.Lathe(0, Xyz.Up, Paint.Wood, (.54, 0), (.46, .17), (.2, .28))
            .Facing(Xyz.Up, Lid, 50)
            .Facing((0, -1, 0), Paint.Mouth, 20);
        lid.Hoop(0, Xyz.Up, .53, .045, Paint.DarkWood).Fine();
        lid.Cone((.2, .22, -.14), (.3, .5, -.2), .11, Paint.Ivory).Mirrored();
        Fangs(lid, -.28);
        // This pitch undoes the lid's -40, so the eyes look straight ahead at rest.
        var brow = lid.At((0, .26, .3), pitch: 40);
        brow.Eyes(brow.Ball(0, (.32, .2, .2), Lid), 34, 12, .1, Paint.DarkWood, frown: 30, iris: Paint.Gold);
    }

    protected override void Breathe(ClipScript idle) =>
        idle.Wave(Head.Pitch(6), 2).Wave(Body.Squash(.05), 2).Swell(28, 36, Head.Pitch(34));

    protected override void Walk(ClipScript move) =>
        move.Wave(Feet.Stride(45) + Body.Roll(7)).Bounce(Body.Rise(.16), 2).Pulse(Head.Pitch(30));

    /// <summary>
    /// Six teeth at 36-degree steps run from -90 to 90, filling the front half of the rim. The sign
    /// of length picks the direction: .26 points up from the lower jaw, -.28 down from the lid.
    /// </summary>
    private static void Fangs(Bone jaw, double length) =>
        jaw.At(0, yaw: -90).Cone((0, 0, .44), (0, length, .44), .1, Paint.Ivory).Around(6, 0, Xyz.Up, 36);
}
