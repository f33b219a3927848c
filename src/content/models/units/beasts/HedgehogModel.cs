/*
 * Shapes a hedgehog whose coat can bristle apart from the rest of it. Sculpt puts the coat ball
 * and its spikes on the Quills bone, while face and legs go on other bones. The attack poses scale
 * Quills, so the spikes puff up without swelling the face.
 */
namespace Fangfield.Content;

/// <summary>A sad-eyed ball of quills on four stubs.</summary>
public sealed class HedgehogModel()
    : QuadrupedModel(
        hip: (.28, .3, -.25),
        shoulder: (.26, .3, .25),
        neck: (0, .5, .35),
        jaw: (0, .42, .55),
        tail: [(0, .35, -.55), (0, .35, -.7)]
    )
{
    private static readonly Paint Face = 0xF7D9A8;
    private static readonly Paint Coat = Paint.Of(0x8A5230).Teamed(.8);
    private static readonly Paint Quill = Paint.Cream;

    private Bone Quills => Body.Child("Quills", (0, .55, -.1));

    protected override int? DistantTriangles => 300;
    protected override Bone Focus => Root;
    /// <summary>
    /// The quills shrink by .08 before the blow and grow by .22 in Strike, which makes the
    /// bristling look larger than either value alone.
    /// </summary>
    protected override Pose WindUp => base.WindUp + Quills.Grow(-.08);
    protected override Pose Strike => Root.Push(.4) + Body.Pitch(28) + Quills.Grow(.22) + EyesShut;

    protected override void Sculpt()
    {
        var coat = Quills.Ball((0, .66, -.1), (.54, .52, .58), Coat);
        // Each pair is a heading and a height in degrees on the coat ball. No heading is 0 or 180,
        // where a mirrored spike would land on its own twin.
        foreach (var (right, up) in ((int, int)[])[(30, 48), (110, 66), (80, 26), (135, 30), (155, 2)])
            Quills.Spike(coat, right, up, .46, Quill, girth: .36).Tip(Paint.DarkWood, .62).Mirrored();
        // Shorter spikes fill the gaps. The Fine flag is true for the four with a height below 45
        // and false for those at 70, 52 and 48.
        foreach (
            var (right, up) in ((int, int)[])[(10, 70), (65, 52), (105, 40), (70, 4), (110, 6), (165, 48), (170, 22)]
        )
            Quills.Spike(coat, right, up, .34, Coat, girth: .4).Tip(Paint.Ivory, .7).Mirrored().Fine(up < 45);
        foreach (var legs in (Bone[])[ForeLegs, HindLegs])
            legs.Ball(legs.Pivot * (1.1, .42, 1.1), (.12, .14, .15), Face.Shaded(.85));

        var skull = Head.Ball((0, .58, .42), (.36, .33, .32), Face);
        Head.Tube(Face, (0, .5, .6, .17), (0, .53, .86, .07)).Fine();
        Head.Ball((0, .56, .93), .075, Paint.Ink).Polished();
        // The negative frown tilts the brows the other way from a scowl and gives the sad look.
        Head.Eyes(skull, 33, 18, .098, Paint.DarkWood, frown: -16);
        Head.Stud(skull, 55, -12, .06, 0xF59AA0).Mirrored();
        Head.Ball((.29, .85, .42), (.09, .1, .05), Face).Mirrored();
    }
}
