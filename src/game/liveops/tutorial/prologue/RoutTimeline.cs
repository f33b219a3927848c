/*
 * Swaps the living boss for an actor, moves the camera in on it in three glides, shakes the
 * picture during the roar and fades to black. The swap happens while the script is being written,
 * so it is done before the film starts. The actor is dismissed at the end, which leaves the cast
 * empty for the next timeline.
 */
namespace Fangfield.Game;

/// <summary>The battle is lost: the camera dives onto the tyrant, who roars the screen black.</summary>
public sealed class RoutTimeline : Timeline
{
    private const float Roar = 2.3f;

    public override float Duration => 4.6f;

    protected override void Write(FilmScript script, TimelinePlayer set)
    {
        var tyrant = TakeOverBoss(set);
        var place = tyrant.Node.Position;
        var head = place + Vector3.Up * 4.5f;
        Shot(1.6f, CameraPose.Looking(place + new Vector3(8f, 14f, -17f), head, 46f));
        Shot(Roar, CameraPose.Looking(place + new Vector3(6f, 12.5f, -15f), head, 46f));
        Shot(Duration, CameraPose.Looking(place + new Vector3(2.5f, 9.5f, -10.5f), head, 52f));
        // Adds to the pose that Prepare's script sets anew from the shots, so the offsets do not
        // pile up. The last sine is 0 at both ends, so the shake swells and dies away without a
        // jump.
        script.During(
            Roar,
            Roar + 1.3f,
            share =>
                Camera.Main.Node.Position +=
                    new Vector3(MathF.Sin(share * 70f), MathF.Sin(share * 95f), 0f)
                    * 0.25f
                    * MathF.Sin(share * MathF.PI)
        );
        script.At(0.1f, () => Play(SoundEffectConfig.CameraZoomIn));
        script.At(Roar - 0.6f, () => tyrant.Play("Skill01_start"));
        script.At(
            Roar,
            () =>
            {
                SoundManager.getInstance.Play("Tyrano", "skill01");
                ObjectFactory.getInstance.CreateBattleParticle(BattleEffects.Dust, place, scale: 9f);
            }
        );
        script.During(Duration - 0.8f, Duration - 0.1f, Motions.Fade(set.Curtain, 0f, 1f));
        // The curtain is fully black from 0.1 seconds earlier, so the actor is not seen to vanish.
        script.At(Duration, set.DismissActors);
    }

    /// <summary>An actor takes the boss's place, since the fighter would act on the cues of its own roar.</summary>
    private static Animator TakeOverBoss(TimelinePlayer set)
    {
        var boss = Battlefield
            .getInstance.EnemyUnits.Children.Select(body => body.Get<Hero>())
            .OfType<Hero>()
            .FirstOrDefault();
        // Without a boss on the field the actor stands in the middle, unrotated.
        var tyrant = set.Cast("Tyrano", Material.Enemy, boss?.Position ?? Battlefield.Middle);
        tyrant.Node.LocalScale = new Vector3(1.25f);
        tyrant.Node.Rotation = boss?.Node.Rotation ?? Quaternion.Identity;
        tyrant.Node.TweenRotation(Quaternion.Euler(0f, 180f, 0f), 1f);
        boss?.Destroy();
        return tyrant;
    }
}
