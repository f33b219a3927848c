using static Fangfield.Content.Param;

namespace Fangfield.Content;

/// <summary>The hell stages' enemies and meteors. Hell runs beside the campaign, from its unlock stage to the end.</summary>
public static class Hell
{
    /// <summary>The levels that the game adds to every card of a hell legion.</summary>
    public const int AddedLevels = 1;

    /// <summary>Every seven seconds: radius, damage, meteors, burn a second and its duration. Both damages rise by stage.</summary>
    public static Skill Meteor => Skill.Active(7, Metres(2.5), Damage(50), Count(3), Damage(10), Seconds(3));

    /// <summary>The campaign stage whose enemies are as strong as this hell stage's, meteors aside.</summary>
    public static int Pace(int stage) =>
        (int)
            double.Lerp(
                Unlocks.Hell - Campaign.BlockLength,
                Progress.LastStage,
                (double)stage / Progress.LastHellStage
            );

    public static IEnumerable<Legion> Legions() =>
        from stage in Enumerable.Range(1, Progress.LastHellStage)
        let muster = Campaign.InBlock(
            $"Mode1Hell_{stage}",
            stage,
            Pace(stage),
            Campaign.Boss(stage / Campaign.BlockLength + 7)
        )
        select (muster with { AddedLevels = AddedLevels }).Raise();
}
