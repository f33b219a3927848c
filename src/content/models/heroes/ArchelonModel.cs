/*
 * Builds a sea turtle that fights by shutting itself in its shell. Sculpt sets flippers, head and
 * tail on bones of their own, apart from the shell on Body, and the skill depends on that: it
 * hides or shrinks those bones and leaves the shell whole. The skill is split into a start clip
 * that holds its last pose and an end clip that begins from the same pose. Neither clip turns the
 * body about its upright axis.
 */
namespace Fangfield.Content;

/// <summary>An old sea turtle who pulls in his head and flippers and spins like a top.</summary>
public sealed class ArchelonModel()
    : QuadrupedModel(
        hip: (1.2, .75, -1.2),
        shoulder: (1.35, .85, .9),
        neck: (0, 1.2, 1.3),
        jaw: (0, 1.6, 2.15),
        tail: [(0, .9, -1.7), (0, .7, -2.9)]
    )
{
    private static readonly Paint Skin = 0x86D68A;
    private static readonly Paint Freckles = 0x4FA86A;
    private static readonly Paint Shell = Paint.Of(0x1F7F86).Teamed(.66);
    private static readonly Paint Scutes = Paint.Of(0x35BDB0).Teamed(1.08);

    protected override int MoveFrames => 30;
    protected override double Smoothness => 38;
    protected override Pose WindUp => Head.Push(-.55) + Head.Pitch(-14) + Jaw.Pitch(32) + Body.Pitch(-6);
    protected override Pose Strike => Head.Push(.6) + Head.Pitch(20) + Root.Push(.5) + ForeLegs.Yaw(25);
    protected override Pose Fallen => Root.Roll(172) + Root.Shift(2, 0, 0) + Head.Pitch(35) + Jaw.Pitch(20);

    protected override void Sculpt()
    {
        var shell = Body.Ball((0, 1.35, -.2), (1.85, 1.6, 2.05), Shell);
        shell.Below(1, Paint.Cream).Scaled((1, .85, 1));
        Body.Hoop((0, 1.1, -.2), Xyz.Up, 1.85, .24, 0xF2C86B).Scaled((1, 1, 1.1));
        Scute(shell, 0, 89);
        // Plates at 30, 90, 150, 210, 270 and 330 degrees already match left to right, so they
        // need no mirroring.
        for (int right = 0; right < 360; right += 60)
            Scute(shell, right + 30, 38);

        // Coordinates after At are the flipper's own, with X running outwards. The ball reaches
        // .65 + 1.2 = 1.85, so the freckled colour covers the last .5 of it.
        ForeLegs
            .At((1.45, .75, 1), yaw: -28, roll: -20)
            .Ball((.65, 0, 0), (1.2, .26, .58), Skin)
            .Beyond((1.35, 0, 0), Xyz.Right, Freckles);
        HindLegs
            .At((1.25, .55, -1.4), yaw: 42, roll: -18)
            .Ball((.45, 0, 0), (.85, .24, .5), Skin)
            .Beyond((.95, 0, 0), Xyz.Right, Freckles);
        Tail.Cone((0, .9, -2), (0, .7, -3), .35, Skin);

        Head.Tube(Skin, (0, 1.15, 1.3, .62), (0, 1.7, 2.15, .55)).Belly(Paint.Cream, 70);
        var skull = Head.Ball((0, 2.2, 2.35), (.88, .82, .88), Skin);
        Maw((0, 1.95, 2.9), (.7, .42, .6), Skin, Paint.Cream, teeth: 0);
        Head.Cone((0, 1.9, 3.4), (0, 1.45, 3.58), .2, Paint.Gold);
        Head.Eyes(skull, 40, 22, .29, Paint.Ivory, frown: -8);
        Head.Stud(skull, 30, 64, .15, Freckles).Mirrored();
        Head.Stud(skull, 125, 50, .2, Freckles).Mirrored();
    }

    protected override void Walk(ClipScript move) =>
        move.Wave(ForeLegs.Yaw(28) + HindLegs.Yaw(-20) + Head.Push(.12))
            .Wave(ForeLegs.Roll(14) + Body.Rise(-.08) + Body.Pitch(2), phase: -.25)
            .Wave(Tail.Yaw(16));

    protected override void AnimateSkills()
    {
        // Shared by both clips so that they join without a jump. The head cannot just be hidden
        // like the limbs, since it has to be seen sliding back; it shrinks to .3 of its size as it
        // goes.
        var withdrawn = Head.Shift(0, -.2, -1) + Head.Grow(-.7) + ForeLegs.Hidden + HindLegs.Hidden + Tail.Hidden;
        Clip("Skill01_start", 18)
            .Key(6, Body.Squash(-.1) + Root.Rise(.7))
            .Key(13, withdrawn + Body.Squash(.1))
            .Key(17, withdrawn)
            .Event("Skill01")
            .Hold();
        Clip("Skill01_end", 26)
            .Key(0, withdrawn)
            .Key(7, Head.Push(.3) + Root.Rise(.5) + Jaw.Pitch(20))
            .Shake(8, 26, Head.Roll(12))
            .Finishes("Skill01");
    }

    /// <summary>
    /// Six sides make the lathe a hexagon. Its profile starts .3 beneath the surface, so the flat
    /// plate's edges stay buried where the shell curves away.
    /// </summary>
    private void Scute(BallShape shell, double right, double up)
    {
        var (centre, outward) = (shell.Surface(right, up), shell.Normal(right, up));
        Body.Lathe(centre, outward, Scutes, (.76, -.3), (.68, .02), (.42, .14)).Sides(6);
        Body.Cone(centre, centre + outward * .55, .24, Paint.Ivory);
    }
}
