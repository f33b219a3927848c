/*
 * Builds a huge spider on the skeleton of its base, which supplies the legs, abdomen, fangs and
 * the heading of each leg. Sculpt places everything on the abdomen and skull by angle, and draws
 * one leg design again for every heading. AnimateSkills works mostly through the abdomen, which is
 * a separate bone and can pitch and shake while the legs stand still.
 */
namespace Fangfield.Content;

/// <summary>The brood mother: eight banded legs, too many eyes and a swollen abdomen that she shakes eggs from.</summary>
public sealed class GiantSpiderModel : SpiderModel
{
    private static readonly Paint Chitin = 0x54407F;
    private static readonly Paint Fuzz = 0x7B5FB5;
    private static readonly Paint Warning = Paint.Of(0xFF8A2B).Teamed();

    protected override int? DistantTriangles => 2600;
    protected override double Smoothness => 30;

    protected override void Sculpt()
    {
        Body.Ball((0, 1.5, .1), (.95, .72, 1), Chitin);
        var abdomen = Abdomen.Ball((0, 2.55, -1.75), (1.6, 1.5, 1.8), Chitin);
        // The coloured back goes on first; the studs keep the abdomen's own dark colour and so
        // show up as spots against it.
        abdomen.Back(Warning, 70);
        foreach (
            var (right, up, radius) in ((int, int, double)[])
                [(20, 52, .26), (70, 66, .2), (125, 64, .3), (165, 38, .24)]
        )
            Abdomen.Stud(abdomen, right, up, radius, Chitin).Mirrored();
        foreach (var (right, up) in ((int, int)[])[(50, 45), (95, 35), (140, 40)])
            Abdomen.Spike(abdomen, right, up, .5, Paint.Ivory).Mirrored();

        for (int i = 0; i < LegHeadings.Length; i++)
        {
            // Turning the frame to the heading lets one set of points serve every leg: X runs
            // outwards and the origin is the pivot. The tip ends 1.42 below the pivot, so the
            // leg's length has to suit the pivot's height.
            var leg = Legs(i).At(Legs(i).Pivot, yaw: LegHeadings[i]);
            leg.Tube(Chitin, (0, 0, 0, .24), (1.25, 1, 0, .22));
            leg.Ball((1.3, 1.05, 0), .33, Warning);
            leg.Tube(Fuzz, (1.35, 1, 0, .25), (2.05, -.1, 0, .25), (2.2, -1.42, 0, .04)).Tip(Chitin, .7);
        }

        var skull = Head.Ball((0, 1.9, 1.3), (1.05, .9, .92), Fuzz);
        Head.Eyes(skull, 25, 8, .34, Chitin, frown: 22, iris: 0x8FE04A);
        Head.Stud(skull, 62, 16, .17, Paint.Of(0xB8FF5C).Glowing()).Mirrored();
        Head.Stud(skull, 26, 48, .14, Paint.Of(0xB8FF5C).Glowing()).Mirrored();
        Head.Spike(skull, 120, 60, .45, Warning, girth: .55).Mirrored();
        Fangs.Ball(Fangs.Pivot, (.3, .32, .3), Chitin);
        Fangs.Tube(Paint.Ivory, (.38, 1.2, 2.02, .17), (.4, .8, 2.2, .13), (.2, .48, 2.1, 0));
    }

    /// <summary>
    /// The egg clip reports its end as Skill01, not under its own name. Its shake begins before the
    /// pose is reached at frame 8 and lasts four frames past the hold.
    /// </summary>
    protected override void AnimateSkills()
    {
        // Longer than the brood takes, so that the last egg is out before the clip reports its end.
        Clip("Skill01_A", 80)
            .Key(8, Abdomen.Pitch(38) + Head.Pitch(8) + EyesShut + Fangs.Roll(25))
            .Hold(68)
            .Shake(4, 72, Abdomen.Squash(.14) + Abdomen.Roll(7))
            .Finishes("Skill01");
        Clip("Victory").Bounce(Legs(0).Roll(55) + Legs(1).Roll(25), 2).Wave(Abdomen.Yaw(14), 2);
        ReportEndOfVictory();
    }
}
