using static Fangfield.Content.Roster;

namespace Fangfield.Content;

/// <summary>The campaign's enemies, in blocks of ten: a treasure chest at the fifth stage and a boss at the tenth.</summary>
public static class Campaign
{
    public const int BlockLength = 10;

    private const int FirstBossStage = 9;

    /// <summary>Each block climbs to its boss, with a breather at the chest and another after the boss.</summary>
    private static readonly double[] Swell = [1.05, 0.88, 0.92, 0.96, 1, 0.7, 0.96, 1, 1.02, 1.03];

    private static readonly Family[] Bosses =
    [
        Pachyce,
        RaptorGang,
        Archelon,
        Tricera,
        Yeti,
        Ammonite,
        Dilopho,
        Tyrano,
        Brachio,
        Ptera,
        Ankylo,
        Mammoth,
        GiantSpider,
        Spino,
        Warmachine,
        Stego,
        EarthWorm,
        Deino,
    ];

    public static int LegionNumber(int stage) => 100000 + stage;

    public static StageKind Kind(int stage) =>
        stage >= Progress.TutorialEndStage ? KindInBlock(stage)
        : stage == FirstBossStage ? StageKind.Boss
        : StageKind.Normal;

    public static StageKind KindInBlock(int stage) =>
        (stage % BlockLength) switch
        {
            0 => StageKind.Boss,
            BlockLength / 2 => StageKind.Bonus,
            _ => StageKind.Normal,
        };

    public static Family Boss(int turn) => Bosses[turn % Bosses.Length].AsBoss();

    public static IEnumerable<Legion> Legions() =>
        [FirstRun.Prologue(), .. Enumerable.Range(0, Progress.LastStage + 1).Select(Enemy)];

    public static Legion Enemy(int stage)
    {
        var name = $"Mode1_{LegionNumber(stage)}";
        if (stage < Progress.TutorialEndStage)
            return FirstRun.Enemy(stage, new Legion(name));

        var boss =
            stage == Progress.LastStage ? Tyrano.AsBoss() : Boss((stage - Progress.TutorialEndStage) / BlockLength);
        // A unit is met one stage before it can be drawn.
        var debutant = Units.FirstOrDefault(family => family.UnlockStage == stage + 1);
        return (InBlock(name, stage, stage, boss) with { Debutant = debutant }).Raise();
    }

    /// <summary>The legion at a place in a block of ten, as strong as the campaign is at <paramref name="stage"/>.</summary>
    public static Muster InBlock(string name, int number, int stage, Family boss) =>
        new(name, number, stage, Progress.EnemyWorth(stage) * Swell[number % BlockLength])
        {
            Leader = KindInBlock(number) switch
            {
                StageKind.Boss => boss,
                StageKind.Bonus => BonusBox,
                _ => null,
            },
        };
}
