namespace Fangfield.Server;

/// <summary>Puts an account at the start of a stage with about what a player would have gathered by then.</summary>
internal sealed class FastForward(
    Database database,
    Tables tables,
    Deck deck,
    Roster roster,
    Rewards rewards,
    Lessons lessons
) : Feature
{
    private const int StagesPerHero = 8;
    private const int DrawsPerStage = 2;

    /// <summary>The stages from which the common cards have one level more.</summary>
    private static readonly int[] LevelStages = [0, 12, 21, 33, 62, 100, 135, 190];

    /// <summary>Cards and lessons are replaced; balances are added to.</summary>
    public void To(Player player, int stage, Lesson[] pending)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stage);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(stage, tables.Config.Mode01_LastStage);
        database.Update<ModeProgress>(
            player,
            progress => (progress.Mode1Stage, progress.Mode1ClearedStage) = (stage, Math.Max(stage - 1, 0))
        );

        database.DeleteAllOf<LessonFlags>(player);
        foreach (
            Lesson lesson in Enum.GetValues<Lesson>().Except(pending).Where(each => lessons.UnlockStage(each) <= stage)
        )
            lessons.Finish(player, lesson);

        bool isFirstRun = stage < tables.Config.TutorialEndStage;
        int draws =
            FirstRun.Draws.Count(draw => draw.Stage < stage)
            + DrawsPerStage * Math.Max(0, stage - tables.Config.TutorialEndStage);
        int price = Math.Min(RaffleState.FirstPrice + RaffleState.PriceStep * draws, tables.Config.RaffleMaxPrice);
        database.Update<RaffleState>(player, raffle => raffle.RafflePrice = price);

        database.DeleteAllOf<Card>(player);
        deck.Add(player, isFirstRun ? FirstRunCards(draws) : Army(stage));
        rewards.Grant(player, isFirstRun ? [LessonNeeds(stage, price)] : Savings(stage, price));
    }

    /// <summary>The first scripted draw has been merged into the starting card.</summary>
    private static IEnumerable<int> FirstRunCards(int draws) =>
        [FirstRun.StartingCard + Math.Min(draws, 1), .. FirstRun.Draws.Take(draws).Skip(1).Select(draw => draw.Card)];

    private static Reward LessonNeeds(int stage, int rafflePrice) =>
        stage switch
        {
            FirstRun.UnitBoxStage => new Reward(RewardKind.UnitBox, 1),
            FirstRun.HeroBoxStage => new Reward(RewardKind.HeroBox, 1),
            _ => Reward.Gold(FirstRun.Draws.Any(draw => draw.Stage == stage) ? rafflePrice : 0),
        };

    /// <summary>
    /// One card of each unlocked unit, and the first heroes. The rarer cards have lower levels, and the whole keeps
    /// up with the campaign's enemies.
    /// </summary>
    private IEnumerable<int> Army(int stage)
    {
        List<int> families = roster.FamiliesAt(stage);
        int commonLevel = 1 + LevelStages.Count(from => from <= stage);
        IEnumerable<int> heroes = families.Where(UnitIndex.IsHero).Take(Math.Max(1, stage / StagesPerHero));
        return families
            .Where(UnitIndex.IsUnit)
            .Concat(heroes)
            .Select(family => roster.AtLevel(family, commonLevel - Rarity(family)));

        static int Rarity(int family) => (int)UnitIndex.GradeOf(family) + (UnitIndex.IsHero(family) ? 1 : 0);
    }

    private static Reward[] Savings(int stage, int rafflePrice) =>
        [
            Reward.Gold(rafflePrice * 5),
            Reward.Gem(stage * 20),
            Reward.GrowthStone(stage * 5),
            new(RewardKind.MysticStone, stage * 10),
        ];
}
