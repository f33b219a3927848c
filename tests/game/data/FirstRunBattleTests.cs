using System.Text;

namespace Fangfield.Game.Tests;

/// <summary>The first stages, fought by the cards that the lessons hand out, where they land, and with no help.</summary>
public sealed class FirstRunBattleTests
{
    private const int Axeman = 100000;
    private const int Bowman = 100100;
    private const int Shielder = 100200;
    private const int Catapult = 110200;
    private const int Stego = 210000;

    /// <summary>The stage from which the player has the card, and its cell. Those of stage 9 stand for the unit box.</summary>
    private static readonly (int Stage, int Index, int Cell)[] Cards =
    [
        (4, Bowman, 49),
        (6, Shielder, 11),
        (8, Catapult, 12),
        (9, Bowman, 14),
        (9, Bowman, 15),
        (9, Bowman, 20),
        (10, Stego, 31),
    ];

    public static TheoryData<int> Stages => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheScriptedDeckWinsButNotBeforeTheLessonsChargeIsReady(int stage)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            using var arena = new Arena(seed);
            arena.Squad(stage == 1 ? Axeman : Axeman + 1, isPlayer: true, 4, 1);
            foreach (var card in Cards.Where(card => card.Stage <= stage))
                arena.Squad(card.Index, isPlayer: true, card.Cell % LegionData.Size, card.Cell / LegionData.Size);
            PlaceEnemy(arena, stage);
            var enemies = arena.Field.EnemyUnits;
            arena.Run(0.1f);
            arena.Start();

            // These lessons stop the battle at the first charge, and one of them points at the second archer.
            if (stage is 1 or 3 or 10)
            {
                arena.Run(DataManager.getInstance._GlobalConfig.ReinforcementAddTime);
                Assert.True(enemies.ChildCount >= 2, $"Only {enemies.ChildCount} enemies are left with seed {seed}");
            }
            arena.RunUntil(() => enemies.ChildCount == 0);
        }
    }

    private static void PlaceEnemy(Arena arena, int stage)
    {
        var text = Encoding.UTF8.GetString(Assets.Read(AssetLabels.Legion, $"Mode1_{100000 + stage}")!);
        var legion = KivoUtils.ConvertSheetToLegion(Sheet.Parse(text));
        foreach (var cell in Enumerable.Range(0, LegionData.CellCount).Where(cell => legion[cell] != 0))
        {
            // The enemy's sheet is turned round on its grid.
            var seat = LegionData.CellCount - 1 - cell;
            arena.Squad(legion[cell], isPlayer: false, seat % LegionData.Size, seat / LegionData.Size);
        }
    }
}
