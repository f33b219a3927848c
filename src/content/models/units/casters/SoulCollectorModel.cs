/*
 * Shapes a legless, floating reaper and keeps it aloft in its clips. The figure is sculpted at
 * ground level, and the animation methods lift the root. Lantern hangs from the left hand and the
 * blade sits on Charm, so each can move apart from the cloak and skull.
 */
namespace Fangfield.Content;

/// <summary>A hooded skull that drifts above the ground, with a scythe and a lantern full of souls.</summary>
public sealed class SoulCollectorModel : CasterModel
{
    private static readonly Paint Shroud = Paint.Of(0x46307A).Teamed(.75);
    private static readonly Paint Soul = Paint.Of(0x6CFFD8).Glowing();

    private Bone Lantern => Hands.Left.Child("Lantern", Hands.Pivot);

    protected override double Magnification => 1.3;
    protected override int MoveFrames => 40;

    protected override void Sculpt()
    {
        Body.Tube(0x2F2748, (0, .78, 0, .27), (0, .48, -.06, .28), (0, .22, -.3, .14), (0, .22, -.62, .01))
            .Tip(Soul, .68);
        Cloak(Shroud);
        Arms.Cone(Hands.Pivot, (.12, .98, -.08), .17, Shroud);
        Hands.Ball(Hands.Pivot + (.03, -.03, .03), .09, Paint.Ivory).Fine();

        Hood(Shroud);
        Head.Tube(Shroud, (0, 1.55, -.2, .3), (0, 1.86, -.46, .15), (0, 1.8, -.84, .01));
        Head.Hoop((0, 1.25, .2), Xyz.Forward, .41, .08, Shroud.Shaded(.7)).Fine();
        var skull = Head.Ball((0, 1.26, .14), (.36, .31, .33), Paint.Ivory);
        Head.Stud(skull, 27, -2, .125, Paint.Ink).Polished().Mirrored();
        Head.Ball(skull.Surface(26, -2), .055, Soul).NoOutline().Mirrored();
        Head.Stud(skull, 0, -26, .04, Paint.Ink);
        // Four teeth spaced .07 from x -.105 end at .105, so the row is already centred and needs
        // no mirroring. A width of .062 leaves gaps of .008.
        Head.Box((-.105, .98, .36), (.062, .13, .08), Paint.Ivory).Repeated(4, (.07, 0, 0));

        Hands.Right.Tube(Paint.DarkWood, (.36, .1, .11, .035), (.75, 2.05, .36, .05));
        var blade = Charm.At((.75, 2, .36));
        blade
            .Tube(0xE6EAF2, (.08, 0, 0, .11), (-.35, .16, .1, .14), (-.75, .06, .2, .09), (-1.02, -.2, .27, 0))
            .Facing((0, -1, 0), Soul, 55);
        var lantern = Lantern.At(Hands.Pivot + (.08, -.24, .06));
        lantern.Ball(0, (.15, .17, .15), Soul);
        lantern.Cone((0, .1, 0), (0, .26, 0), .16, Paint.Gold).Fine();
    }

    /// <summary>
    /// The base is not called, so this defines what is added to idle. The left hand's -28 roll
    /// undoes the arm's 28, which keeps the lantern hand level as the arm lifts.
    /// </summary>
    protected override void Breathe(ClipScript idle) =>
        idle.Always(Root.Rise(.22) + Arms.Left.Roll(28) + Hands.Left.Roll(-28))
            .Wave(Root.Rise(.08), 2)
            .Wave(Lantern.Roll(12), 2, .2)
            .Wave(Head.Roll(5));

    /// <summary>
    /// The head's -12 offsets most of the body's 16 degree lean, so the skull still faces ahead.
    /// </summary>
    protected override void Walk(ClipScript move) =>
        move.Always(Root.Rise(.22) + Body.Pitch(16) + Head.Pitch(-12)).Wave(Root.Rise(.08)).Wave(Lantern.Pitch(18), 2);

    protected override void AnimateSkills()
    {
        // The .22 lift matches the one in Breathe and Walk. A different height here or in Attack
        // would make the figure hop when clips change.
        UnitSkill(Body.Pitch(20) + Arms.Pitch(-40), Invoking + Lantern.Grow(1), blowFrame: 26, holdFrames: 8)
            .Always(Root.Rise(.22));
        Clip("Attack").Always(Root.Rise(.22));
    }
}
