/*
 * Shapes a large-headed, two-legged model and gives it two skills, a roar and a heavy bite, both
 * made from inherited poses. Sculpt keeps the spine tube and the skull in variables because the
 * ridge, eyes and head spikes are placed on their surfaces. Neither WindUp nor Strike is
 * overridden here, so changes to them in the base class reach both skills.
 */
namespace Fangfield.Content;

/// <summary>The tyrant: mostly head, the head mostly teeth, and two very small arms.</summary>
public sealed class TyranoModel()
    : BipedModel(
        hip: (1, 1.6, -.5),
        shoulder: (.85, 2.5, .75),
        neck: (0, 3, .5),
        jaw: (0, 3.15, .7),
        tail: [(0, 1.6, -1.4), (0, 1.4, -2.2), (0, 1.5, -3), (0, 1.9, -3.7)]
    )
{
    private static readonly Paint Skin = 0x4DB85C;
    private static readonly Paint Stripes = Paint.Of(0x349A52).Teamed();
    private static readonly Paint Spikes = Paint.Of(0xFF9F1C).Teamed(1.25);

    protected override void Sculpt()
    {
        // Rows are x, y, z and radius. The final row meets the last tail joint given to the
        // constructor, so change them together.
        var body = Spine.Tube(
            Skin,
            (0, 3, .5, .85),
            (0, 2.05, -.1, 1.25),
            (0, 1.6, -1.3, .88),
            (0, 1.42, -2.5, .48),
            (0, 1.9, -3.7, .08)
        );
        body.Facing((0, -1, .75), Paint.Cream, 52).Saddle(Stripes, .95);
        Spine.Ridge(body, .14, .9, 7, .7, Spikes);
        Haunches(Skin, .85).Back(Stripes, 40);
        Forearms(Skin, .75, .17);

        var skull = Head.Ball((0, 3.95, .9), (1.15, 1.05, 1.1), Skin, boxiness: .08);
        skull.Facing((0, 1, -.1), Stripes, 68);
        Maw((0, 3.72, 1.95), (.98, .62, 1.15), Skin, Paint.Cream, teeth: 6, toothLength: .48).Back(Stripes, 24);
        Head.Eyes(skull, 47, 27, .33, Spikes, frown: 24, iris: Paint.Gold);
        // Set at 0 and 180 degrees, front and back, these spikes lie on the middle line and need
        // no mirrored twin.
        Head.Spike(skull, 0, 80, .55, Spikes);
        Head.Spike(skull, 180, 55, .6, Spikes);
    }

    protected override void AnimateSkills()
    {
        // The shake covers 26 frames, 22 to 48, to go with a hold of 24. In the bite below, 23 to
        // 38 goes with a hold of 14. If a hold changes, move its shake as well, or the head will
        // stop trembling early or keep on too long.
        Skill("Skill01", WindUp + Body.Pitch(-10) + Body.Squash(-.08) + Jaw.Pitch(-30), Roar, holdFrames: 24)
            .Shake(22, 48, Head.Roll(7) + Jaw.Pitch(4));
        Skill("Skill02", WindUp * 1.5, Strike * 1.4, holdFrames: 14).Shake(23, 38, Head.Yaw(20));
    }
}
