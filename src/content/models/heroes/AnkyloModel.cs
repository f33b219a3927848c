/*
 * Builds a squat armoured quadruped whose weapon is the club on its tail. The constructor fixes
 * the joints, Sculpt hangs hide, shell and spikes on the bones that come of them, and
 * AnimateSkills turns the whole animal round to strike. Spikes are placed by angle on a shape
 * already made, right counting from the front and up from the level, so they move with the shell,
 * club or skull they are given.
 */
namespace Fangfield.Content;

/// <summary>A low, spiked fortress that swings a boulder of a tail.</summary>
public sealed class AnkyloModel()
    : QuadrupedModel(
        hip: (1.15, 1.05, -.9),
        shoulder: (1.1, 1.05, .8),
        neck: (0, 1.4, 1.5),
        jaw: (0, 1.15, 2),
        tail: [(0, 1.4, -1.6), (0, 1.4, -2.3), (0, 1.65, -3), (0, 2.2, -3.6)]
    )
{
    private static readonly Paint Skin = 0xC9C760;
    private static readonly Paint Armour = Paint.Of(0xA8552F).Teamed();
    private static readonly Paint Seams = Paint.Of(0x7D3A24).Teamed(.68);

    protected override double Smoothness => 34;

    protected override void Sculpt()
    {
        Body.Ball((0, 1.35, 0), (1.5, .85, 1.9), Skin).Belly(Paint.Cream);
        var shell = Body.Ball((0, 1.8, -.1), (1.62, 1.12, 1.95), Armour);
        // The value is above zero where the cosine exceeds .3, which gives seams about .5 wide,
        // repeating every 1.26 along Z.
        shell.Marked(Seams, point => Math.Cos(point.Position.Z * 5) - .3).Sides(32);
        Body.Hoop((0, 1.55, -.1), Xyz.Up, 1.56, .17, Seams).Scaled((1, 1, 1.2));
        foreach (int right in (int[])[48, 76, 104, 134])
            Body.Spike(shell, right, 2, .85, Paint.Ivory, girth: .34).Mirrored();
        foreach (var (right, up) in ((int, int)[])[(28, 36), (90, 42), (152, 36), (40, 68), (140, 68)])
            Body.Spike(shell, right, up, .48, Paint.Ivory, girth: .6).Mirrored();
        Pillars(Skin, .48);

        Tail.Tube(Skin, (0, 1.4, -1.5, .62), (0, 1.45, -2.5, .38), (0, 2.1, -3.5, .26)).Back(Armour, 65);
        // The tail tube ends inside this ball, so no gap shows between tail and club.
        var club = Tail.Ball((0, 2.35, -3.7), (.85, .62, .68), Paint.Stone);
        Tail.Spike(club, 90, 0, .5, Paint.Ivory, girth: .55).Mirrored();
        Tail.Spike(club, 180, 50, .45, Paint.Ivory, girth: .55);

        var skull = Head.Ball((0, 1.6, 2.2), (.95, .74, .8), Skin, boxiness: .12);
        skull.Facing((0, 1, -.25), Armour, 32);
        Maw((0, 1.4, 2.75), (.8, .42, .62), Skin, Paint.Cream, teeth: 0);
        Head.Eyes(skull, 36, 24, .27, Seams, frown: 16);
        Head.Spike(skull, 100, 35, .6, Paint.Ivory).Mirrored();
        Head.Spike(skull, 95, -15, .42, Paint.Ivory).Mirrored();
    }

    // It leaps, turns about in the air and brings the club down where its head was.
    protected override void AnimateSkills()
    {
        // Keys 30 and 42 share this pose, so between them only the squash of the impact fades. The
        // half turn puts the tail where the head was, and the push carries the blow forward.
        var landed = Root.Yaw(180) + Root.Push(1.2) + Tail.Pitch(-9) + Tail.Grow(.14);
        Clip("Skill01_start", 60)
            .Key(10, Body.Squash(.16) + Root.Yaw(-18) + Tail.Pitch(14))
            .Event("Skill01_Ready")
            .Key(25, Root.Yaw(175) + Root.Rise(2.2) + Body.Pitch(18) + Tail.Pitch(26) + Tail.Grow(.14))
            .Key(30, landed + Body.Squash(.14))
            .Event("Skill01_Effect")
            .Event(31, "Skill01")
            .Key(42, landed)
            .Swell(42, 60, Root.Rise(.6))
            .Finishes("Skill01");
    }
}
