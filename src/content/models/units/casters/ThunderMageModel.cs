/*
 * Dresses the caster figure as an old storm shaman with a cloud overhead. Cloud is a child of
 * Head, so it follows him and can still bob, shake or swell by itself. Sculpt fills that bone with
 * puffs and a bolt, and AnimateSkills moves it in the skill, Idle and Move clips.
 */
namespace Fangfield.Content;

/// <summary>The storm shaman: an old man with a beard to his knees, who goes everywhere under his own cloud.</summary>
public sealed class ThunderMageModel : CasterModel
{
    private static readonly Paint Cloth = Paint.Of(0x5B48C8).Teamed();
    private static readonly Paint Whiskers = 0xF4F8FF;
    private static readonly Paint Storm = 0x8A93B8;

    /// <summary>
    /// The pivot at y 1.9 is below the main puff's centre at 2.08, so Grow swells the cloud mostly
    /// upwards, away from the hat.
    /// </summary>
    private Bone Cloud => Head.Child("Cloud", (0, 1.9, -.1));

    protected override int? DistantTriangles => 640;

    protected override void Sculpt()
    {
        Robe(Cloth, Paint.Gold);
        Cloak(Cloth);
        Face(Paint.Skin, frown: 30).Facing((0, 1, -.5), Cloth, 52);
        Head.Tube(Whiskers, (0, .92, .2, .24), (0, .68, .34, .19), (.04, .32, .46, .02));
        Head.Tube(Whiskers, (.03, 1.05, .44, .05), (.17, 1.02, .43, .065), (.34, 1.06, .38, .01)).Mirrored().Fine();
        Head.Tube(Whiskers, (.08, 1.32, .42, .04), (.24, 1.38, .37, .055), (.42, 1.47, .3, .01)).Mirrored().Fine();
        Head.Ball((0, 1.2, -.16), (.47, .24, .32), Whiskers);

        Cloud.Ball((0, 2.08, -.14), (.4, .3, .36), Storm);
        Cloud.Ball((.38, 1.98, -.16), (.29, .21, .28), Storm).Mirrored();
        Cloud.Ball((-.12, 1.95, .14), (.26, .17, .2), Storm.Shaded(1.1)).Fine();
        // The bolt is placed beside the head but belongs to Cloud, so it moves and grows with it.
        Cloud.At((-.52, 1.42, -.1), scale: .45).Bolt();
        Staff(Paint.Gold).At((.02, -.12, 0), roll: -10, scale: .95).Bolt();
    }

    protected override void AnimateSkills()
    {
        UnitSkill(
                Body.Squash(.16) + Head.Pitch(14) + EyesShut,
                Invoking + Cloud.Grow(.5) + Cloud.Rise(.3) + Charm.Grow(.5),
                holdFrames: 14
            )
            .Shake(16, 38, Cloud.Roll(8));
        Clip("Idle").Wave(Cloud.Rise(.05), 2).Wave(Cloud.Roll(4));
        // The constant push of -.14 makes the cloud trail behind him as he walks.
        Clip("Move").Always(Cloud.Push(-.14)).Wave(Cloud.Rise(.05));
    }
}
