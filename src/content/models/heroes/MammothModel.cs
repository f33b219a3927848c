/*
 * Builds a mammoth whose trunk is a chain of bones under Head, so that it can curl by itself while
 * the head swings. Sculpt paints the war blanket straight onto the body through Drape instead of
 * adding a shape for it. The base's poses do not include the trunk, so wind-up, strike and skills
 * each add a trunk term to them.
 */
namespace Fangfield.Content;

/// <summary>A shaggy hill under a war blanket, with tusks that sweep and a trunk that calls the blizzard.</summary>
public sealed class MammothModel()
    : QuadrupedModel(
        hip: (1.05, 1.6, -1.3),
        shoulder: (1.1, 1.7, .6),
        neck: (0, 3, 1),
        jaw: (0, 2.5, 1.6),
        tail: [(0, 2.7, -2.2), (0, 1.6, -2.8)]
    )
{
    private static readonly Paint Fur = 0xA5643A;
    private static readonly Paint DarkFur = 0x74412A;
    private static readonly Paint Blanket = Paint.Of(0x58C4F0).Teamed();
    private static readonly Paint Forelock = Paint.Of(0xE08A3C).Teamed();

    private Bone Trunk =>
        Head.Child("Trunk", (0, 3.05, 2.6), (0, 2.3, 3.15), (0, 1.5, 3.2), (0, .95, 3.5), (0, 1.1, 4));

    protected override int MoveFrames => 32;
    protected override double Smoothness => 34;
    protected override Pose WindUp => base.WindUp + Trunk.Pitch(8);
    protected override Pose Strike => base.Strike + Trunk.Pitch(-22);

    protected override void Sculpt()
    {
        var body = Body.Ball((0, 2.65, -.4), (1.65, 1.6, 2.05), Fur, boxiness: .06);
        // Order matters: the ivory area is the larger by .16 on every edge, and the blanket
        // painted over it leaves only a border showing.
        body.Turned(pitch: -10)
            .Below(1.9, DarkFur)
            .Marked(Paint.Ivory, point => Drape(point, .16))
            .Marked(Blanket, point => Drape(point, 0));
        Body.Cone((0, 2, 1.35), (0, .85, 1.45), .42, DarkFur).Around(14, 0, Xyz.Up);
        Body.Cone((0, 2, -1.9), (0, .9, -2.1), .45, DarkFur).Around(2, (0, 0, -.6), Xyz.Up, 30).Mirrored();
        Pillars(Fur, .6);
        Tail.Tube(Fur, (0, 2.7, -2.3, .16), (0, 1.9, -2.75, .1));
        Tail.Ball((0, 1.7, -2.82), (.22, .36, .22), DarkFur);

        var skull = Head.Ball((0, 3.55, 1.7), (1.2, 1.28, 1.15), Fur);
        Head.Eyes(skull, 35, 6, .3, DarkFur, frown: 20);
        Head.Ball((0, 4.55, 1.6), (.85, .62, .85), Forelock);
        Head.Cone((0, 4.75, 2.15), (0, 4.2, 2.95), .32, Forelock).Around(3, (0, 0, 1.6), Xyz.Up, 38).Mirrored();
        // The ear is a flat ball turned 22 degrees. The pink patch faces (.37, 0, 1), about 20
        // degrees from forward, and so lands on the flat front; change the two together.
        Head.Ball((1.5, 3.55, 1.25), (.68, .85, .2), DarkFur)
            .Turned(yaw: 22)
            .Facing((.37, 0, 1), 0xE3A184, 14)
            .Mirrored();
        Head.Tube(
                Paint.Ivory,
                (.62, 2.75, 2.3, .3),
                (1.15, 1.85, 3.1, .3),
                (1.55, 2.05, 4.1, .24),
                (1.2, 3.1, 4.5, .02)
            )
            .Mirrored();
        // The ring sits near the middle of the tusk's first stretch, its axis along that stretch
        // and its radius just over the tusk's .3. It must be moved if the tusk is.
        Head.Hoop((.85, 2.3, 2.66), (.5, -.9, .8), .32, .09, Paint.Gold).Mirrored();
        Trunk
            .Tube(
                Fur,
                (0, 3.15, 2.45, .58),
                (0, 2.3, 3.12, .42),
                (0, 1.5, 3.2, .33),
                (0, .98, 3.5, .27),
                (0, 1.15, 4, .25)
            )
            .Tip(0xE3A184, .95);
    }

    protected override void AnimateSkills()
    {
        var trumpeting = Head.Pitch(-14) + Trunk.Pitch(-24);
        Clip("Idle").Wave(Trunk.Pitch(5), 2);
        Clip("Move").Wave(Trunk.Roll(7));
        Clip("Victory").Bounce(trumpeting);
        Skill("Skill01", Rearing + trumpeting, Stamping + trumpeting, blowFrame: 30).Shake(8, 26, Trunk.Roll(6));
        // Head and root turn the same way, so their swings add up: 78 degrees from the head and 30
        // from the root. The reversed roll tips the tusks into the sweep.
        Skill(
            "Skill02",
            Head.Yaw(38) + Head.Roll(-18) + Head.Pitch(18) + Root.Yaw(14),
            Head.Yaw(-40) + Head.Roll(22) + Head.Pitch(-14) + Root.Yaw(-16) + Root.Push(.9)
        );
    }

    /// <summary>
    /// Above zero inside the blanket: higher than 2.75 and within 1.15 of z -.55, each limit
    /// widened by hem. At y 3.5, z .7 the smaller term is -.1, so hem 0 leaves the point bare and
    /// hem .16 gives .06, which is border. X plays no part, so both flanks match.
    /// </summary>
    private static double Drape(SurfacePoint point, double hem) =>
        hem + Math.Min(point.Position.Y - 2.75, 1.15 - Math.Abs(point.Position.Z + .55));
}
