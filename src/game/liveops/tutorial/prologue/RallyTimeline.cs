/*
 * Opens on a single axeman who gets up, brings in four more from the sides and ends with all of
 * them cheering. Write casts everyone at once, before the first frame, and only schedules their
 * movements. The curtain goes from black to clear at the start, which picks up the black that
 * RoutTimeline ends on.
 */
namespace Fangfield.Game;

/// <summary>One axeman picks himself up on the empty field, and four more come running.</summary>
public sealed class RallyTimeline : Timeline
{
    private const float Rising = 1.5f;
    private const float Cheer = 3.9f;

    private static readonly Vector3 Spot = new(0, 0, -6);

    /// <summary>Where each of the others ends up, seen from the first.</summary>
    private static readonly Vector3[] Places =
    [
        new(-1.3f, 0, 0.8f),
        new(1.3f, 0, 0.8f),
        new(-0.8f, 0, 2.4f),
        new(0.8f, 0, 2.4f),
    ];

    private static readonly Quaternion ToCamera = Quaternion.Euler(0f, 180f, 0f);

    public override float Duration => 5.2f;

    protected override void Write(FilmScript script, TimelinePlayer set)
    {
        // Prepare has already put a shot at second 0. The later of two equal times wins in PoseAt,
        // so the camera cuts here instead of gliding from where it stood.
        Shot(0f, CameraPose.Looking(Spot + new Vector3(0.5f, 8f, -2f), Spot + Vector3.Forward * 0.7f, 45f));
        Shot(Rising + 0.6f, CameraPose.Looking(Spot + new Vector3(1f, 4.5f, -7f), Spot + Vector3.Up, 45f));
        Shot(Cheer, CameraPose.Looking(Spot + new Vector3(1.5f, 6f, -10.5f), Spot + Vector3.Up * 0.6f, 45f));
        script.During(0f, 0.8f, Motions.Fade(set.Curtain, 1f, 0f));

        var survivor = set.Cast(nameof(Axeman), Material.Player, Spot);
        script.During(
            Rising,
            Rising + 0.45f,
            share =>
            {
                // He tips from 88 degrees back to upright; OutBack overshoots, so he sways a
                // little past it before settling.
                survivor.Node.Rotation = ToCamera * Quaternion.Euler(-88f * (1f - Ease.OutBack.At(share)), 0f, 0f);
                // The height goes from 0.3 through 0.15 + 0.8 = 0.95 halfway to 0, a small hop
                // onto his feet.
                survivor.Node.Position = Spot + Vector3.Up * (0.3f * (1f - share) + 0.8f * MathF.Sin(share * MathF.PI));
            }
        );
        script.At(
            Rising,
            () =>
            {
                Play(SoundEffectConfig.Numbered(SoundEffectConfig.ReinforcePrefix, 0));
                ObjectFactory.getInstance.CreateBattleParticle(BattleEffects.Dust, Spot, scale: 1.5f);
            }
        );
        foreach (var (i, place) in Places.Index())
        {
            // Stretches the final place outwards: (-1.3, 0, 0.8) becomes (-11.7, 0, 1.6) from
            // Spot.
            var hiding = Spot + place * new Vector3(9f, 0f, 2f);
            Run(
                script,
                set.Cast(nameof(Axeman), Material.Player, hiding),
                hiding,
                Spot + place,
                Rising + 0.4f + 0.15f * i,
                Cheer - 0.5f + 0.1f * i
            );
        }
        script.At(
            Cheer,
            () =>
            {
                Play(SoundEffectConfig.Hurray);
                // Run leaves each runner facing its direction of travel, so all are turned to the
                // camera here.
                foreach (var actor in set.Actors)
                {
                    actor.Node.TweenRotation(ToCamera, 0.3f);
                    actor.Play("Victory");
                }
            }
        );
    }
}
