/*
 * Shapes a raptor with a rider and animates the two as one figure. Rider hangs from Body and Lance
 * from Rider, so the mount's movement carries both, while each can still be posed alone. The
 * attack poses extend the base ones, and the leap is split into a start clip and an end clip that
 * share a pose.
 */
namespace Fangfield.Content;

/// <summary>A plumed lancer on the back of a green raptor.</summary>
public sealed class RaptorRiderModel()
    : BipedModel(
        hip: (.28, .66, -.12),
        shoulder: (.22, .88, .36),
        neck: (0, 1.05, .48),
        jaw: (0, 1.16, .68),
        tail: [(0, .78, -.45), (0, .8, -.85), (0, 1, -1.3)]
    )
{
    private static readonly Paint Skin = 0x62C25A;
    private static readonly Paint Livery = Paint.Of(0xE8483C).Teamed();

    private Bone Rider => Body.Child("Rider", (0, 1.1, -.15));
    private Bone Lance => Rider.Child("Lance", (.42, 1.38, 0));

    protected override int MoveFrames => 16;
    protected override int? DistantTriangles => 480;
    protected override Bone Focus => Body;
    /// <summary>
    /// Lance.Pitch(35) also stands in Strike, so between the poses the lance keeps its pitch and
    /// slides from -.25 to .4, a thrust of .65.
    /// </summary>
    protected override Pose WindUp => base.WindUp + Rider.Pitch(-10) + Lance.Push(-.25) + Lance.Pitch(35);
    protected override Pose Strike => base.Strike + Rider.Pitch(10) + Lance.Push(.4) + Lance.Pitch(35);

    protected override void Sculpt()
    {
        Spine
            .Tube(Skin, (0, 1.15, .55, .17), (0, .8, .05, .35), (0, .78, -.55, .21), (0, 1, -1.3, .04))
            .Belly(Paint.Cream)
            .Saddle(Livery, .4, 45);
        Haunches(Skin, .27);
        Arms.Tube(Skin, (Arms.Pivot, .07), (.26, .76, .6, .05)).Fine();
        var skull = Head.Ball((0, 1.36, .68), (.31, .29, .33), Skin);
        skull.Back(Livery, 35);
        Maw((0, 1.29, 1.02), (.23, .15, .36), Skin, Paint.Cream, teeth: 3, toothLength: .11);
        Head.Eyes(skull, 46, 18, .1, Skin.Shaded(.55), frown: 28, iris: Paint.Gold);

        Rider.Tube(Livery, (0, 1.2, -.15, .21), (0, 1.45, -.15, .19));
        Rider.Tube(Paint.Skin, (.18, 1.2, -.1, .09), (.37, .95, .08, .08)).Mirrored().Fine();
        Rider.Tube(Paint.Skin, (.18, 1.5, -.15, .07), (Lance.Pivot, .08)).Mirrored().Fine();
        // This lower-case head is the rider's and sits on the Rider bone; Head is the raptor's.
        var head = Rider.At((0, 1.86, -.13), scale: .82);
        head.CrewHead(Livery);
        head.At((0, .35, -.15), pitch: -25, scale: .7).Plumes(3, 28, Paint.Ivory, Livery).Fine();
        // The lance is built upright and tilted 35 degrees at rest. Posed pitch comes on top:
        // another 35 makes about 70 in the attack, and 60 makes about 95, close to level, in the
        // leap.
        var lance = Lance.At(Lance.Pivot, pitch: 35, roll: -8);
        lance.Rod((0, -.45, 0), (0, 1.05, 0), .035, Paint.Wood);
        lance.Cone((0, 1, 0), (0, 1.45, 0), .11, Paint.Stone);
    }

    protected override void AnimateSkills()
    {
        Clip("Move").Wave(Rider.Pitch(7), 2, .2);
        var crouched = Body.Squash(.2) + Body.Rise(-.15) + Body.Pitch(14);
        // Skill00_start ends on this pose and Skill00_end begins with it, so the join does not
        // jump.
        var leaping = Body.Pitch(-16) + Legs.Pitch(-55) + Jaw.Pitch(34) + Tail.Pitch(14) + Lance.Pitch(60);
        // The Skill00 event follows key 11, the push-off, and so comes before the full leap at 18.
        Clip("Skill00_start", 18)
            .Key(8, crouched)
            .Key(11, Body.Squash(-.14) + Legs.Pitch(45))
            .Event("Skill00")
            .Key(18, leaping);
        Clip("Skill00_end", 14).Key(0, leaping).Key(3, crouched + Rider.Pitch(20)).Finishes("Skill00_end");
    }
}
