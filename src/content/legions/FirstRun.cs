using static Fangfield.Content.Roster;

namespace Fangfield.Content;

/// <summary>
/// Stages 0 to 10, set by hand around the lessons. The camera zooms in on the archers, the shielders and the catapult
/// where they stand here.
/// </summary>
public static class FirstRun
{
    /// <summary>The player's side of the prologue: a proud army, and no match for what comes.</summary>
    public static Legion Prologue() =>
        new Legion("Mode1_Prologue")
            .Line(1, new(Shielder, 2), 3, 4, 5)
            .Line(2, new(Axeman, 2), 1, 2, 3, 5, 6, 7)
            .Line(4, Stego, 4)
            .Line(5, new(Bowman, 2), 1, 2, 6, 7)
            .Line(6, new(Catapult, 2), 3, 5);

    public static Legion Enemy(int stage, Legion legion) =>
        stage switch
        {
            0 => legion
                .Line(1, new(Axeman, 4), 2, 3, 4, 5, 6)
                .Line(2, new(Shielder, 4), 1, 7)
                .Line(4, new(Tyrano.AsBoss(), 4), 4)
                .Line(6, new(Bowman, 4), 2, 3, 5, 6)
                .Line(7, new(Catapult, 4), 3, 5),
            // Far back, so that the first summon is charged before they are reached.
            1 => legion.Line(5, Slinger, 4),
            2 => legion.Line(2, Axeman, 4),
            3 => legion.Line(3, Bowman, 4).Line(4, Bowman, 4),
            4 => legion.Line(2, Axeman, 3, 5),
            5 => legion.Line(1, Shielder, 4).Line(4, Bowman, 4),
            6 => legion.Line(1, Shielder, 4).Line(2, Axeman, 3, 5),
            7 => legion.Line(1, Shielder, 4).Line(5, Catapult, 4),
            8 => legion.Line(2, Axeman, 3, 5).Line(5, Bowman, 4),
            9 => legion.Line(4, Stego.AsBoss(), 4),
            // The hero's volley is ten times as strong here, and wants a crowd to fall on.
            10 => legion.Line(3, Shielder, 4).Line(4, Axeman, 2, 3, 5, 6).Line(7, Bowman, 3, 5),
            _ => throw new ArgumentOutOfRangeException(nameof(stage)),
        };

    /// <summary>The size of the deck picks the lesson, so the gold buys each scripted draw and never one more.</summary>
    public static Reward Pay(int stage) =>
        stage switch
        {
            1 or 3 or 5 or 7 => Reward.Gold(Progress.DrawPrice(stage / 2)),
            8 => Reward.UnitBoxes(1),
            9 => Reward.HeroBoxes(1),
            10 => Reward.Gold(300),
            _ => Reward.Gold(10),
        };
}
