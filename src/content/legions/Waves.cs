namespace Fangfield.Content;

/// <summary>Wave survival: three difficulties of nine waves, with a boss in every third.</summary>
public static class Waves
{
    public const int WavesPerRun = 9;

    private const int WavesPerBoss = 3;

    /// <summary>For each difficulty, the campaign stage at which a player can hope to clear it.</summary>
    public static IReadOnlyList<int> Paces { get; } = [28, 80, 200];

    public static IEnumerable<Wave> All() =>
        from difficulty in Paces.Index()
        from number in Enumerable.Range(1, WavesPerRun)
        select new Wave(difficulty.Index + 1, number, difficulty.Item);

    public static IEnumerable<Legion> Legions() =>
        All().Select(Enemy).Append(new Legion("Mode2_1000").Line(2, Roster.Axeman, 3, 4, 5));

    /// <summary>The fallen stay fallen, so each wave is only a fraction of a stage's enemy.</summary>
    private static Legion Enemy(Wave wave) =>
        new Muster(
            $"Mode2_{wave.Index}",
            wave.Index,
            wave.Pace,
            Progress.EnemyWorth(wave.Pace) * (0.14 + 0.035 * wave.Number)
        )
        {
            Leader = wave.HasBoss
                ? Campaign.Boss(((wave.Difficulty - 1) * WavesPerRun + wave.Number) / WavesPerBoss - 1)
                : null,
        }.Raise();

    public sealed record Wave(int Difficulty, int Number, int Pace)
    {
        public int Index => Difficulty * 1000 + Number;

        public bool HasBoss => Number % WavesPerBoss == 0;
    }
}
