/*
 * Marches the actors already in the player's cast towards the goal while the camera follows, then
 * lifts the view, shows the title and fades to black. It casts nobody, so an earlier timeline must
 * have filled set.Actors, or reading the first actor throws.
 */
namespace Fangfield.Game;

/// <summary>The five set off for their place on the board, and the camera rises to the chapter's title.</summary>
public sealed class MarchTimeline(Vector3 goal) : Timeline
{
    private const float Arrival = 2.8f;

    public override float Duration => 5f;

    protected override void Write(FilmScript script, TimelinePlayer set)
    {
        // One shared offset keeps the formation: the first actor stops one Forward short of the
        // goal.
        var way = goal - set.Actors[0].Node.Position - Vector3.Forward;
        foreach (var actor in set.Actors)
            Run(script, actor, actor.Node.Position, actor.Node.Position + way, 0.1f, Arrival);
        Shot(Arrival, CameraPose.Looking(goal + new Vector3(3f, 7f, -13f), goal + Vector3.Forward * 7f, 48f));
        Shot(Duration, CameraPose.Looking(goal + new Vector3(0f, 24f, -30f), goal + Vector3.Forward * 10f, 44f));
        script.At(0.1f, () => Play(SoundEffectConfig.BattleCry));
        script.At(Arrival - 0.4f, () => Play(SoundEffectConfig.GameStart)).Shows(set.Title, Arrival - 0.4f);
        script.During(Duration - 0.5f, Duration, Motions.Fade(set.Curtain, 0f, 1f));
    }
}
