/*
 * Plays one broad day and checks that it left progress on the missions, achievements and season
 * quests, apart from the two goals that were deliberately left alone. Equip stocks the account on
 * the server, OpenBoxesAndUpgrade spends that stock and grants the cards, and FightEverywhere
 * merges and deploys those cards and fights in each mode, so the order of the calls matters. The
 * figures are read only after a restart.
 */
using Fangfield.Server;
using static Fangfield.Game.MissionManager;

namespace Fangfield.Game.Tests;

public sealed class ProgressReportsPlaythrough
{
    /// <summary>
    /// These are family base numbers. They must stay constants, because FightEverywhere uses them
    /// in a pattern.
    /// </summary>
    private const int Bowman = 100100;
    private const int Shielder = 100200;
    private const int Stego = 210000;

    [Fact]
    public void A_day_of_play_reaches_the_missions_achievements_and_season_quests()
    {
        using var game = GameDriver.InLobby(stage: 60, new GameSetup { Account = Equip }.WithGemsToSpend());
        game.Skip(TimeSpan.FromHours(12));
        OpenBoxesAndUpgrade(game);
        FightEverywhere(game);

        // What counts is what the server has booked. The idle chest and the mission list were not opened.
        game.RestartToLobby();
        var (missions, season) = (MissionManager.getInstance, EventSeasonManager.getInstance);
        // Comparing the list of untouched goals, rather than a count, makes a failure name the
        // goal whose report got lost.
        Assert.Equal(
            [(int)eMissionType.Collect_Coin_TimeReward],
            missions._DailyMissions.Where(mission => mission.Achieve == 0).Select(mission => mission.Index)
        );
        Assert.Equal(
            [AchievementIds.DailyMissionsClaimed],
            missions._Achievement.Values.Where(each => each.Achieve == 0).Select(each => each.AchievementId)
        );
        Assert.Empty(
            season.MySeasonAchievements.Values.Where(quest => quest.Achieve == 0).Select(quest => quest.AchievementType)
        );
        // Two campaign battles and one each in Mode2, Mode3, Mode4 and the arena make 6. The three
        // waves of Mode2 count as one battle.
        Assert.Equal(6, missions._Achievement[AchievementIds.BattlesPlayed].Achieve);
        // The waves were decided as won, won and lost, so 2 count as cleared.
        Assert.Equal(2, missions._Achievement[AchievementIds.Mode2WavesCleared].Achieve);
    }

    private static void Equip(Operator server, string token)
    {
        foreach (var kind in (RewardKind[])[RewardKind.UnitBox, RewardKind.HeroBox])
            server.Give(token, kind, 1);
        server.Give(token, RewardKind.Gold, 500_000);
        server.Give(token, RewardKind.GrowthStone, 5000);
    }

    private static void OpenBoxesAndUpgrade(GameDriver game)
    {
        game.Tap("Boxes");
        var boxes = game.WaitFor<UIBox>();
        foreach (var slot in new[] { boxes._UnitSlot, boxes._HeroSlot })
        {
            game.Tap(slot._OpenButton);
            game.CollectPrizesOver(eUILobby.Box);
        }
        game.Back();

        game.Tap("SeasonEvent");
        game.Tap("Season/Watch");
        game.Tap("Collect");
        game.Tap("Back");

        // The three bowmen give MergeInTray a pair to work with later, and the ten Stego cards go
        // towards the level-up below.
        game.GrantCards([.. Enumerable.Repeat(Stego, 10), Bowman, Bowman, Bowman, Shielder, Shielder]);
        QuickManager.getInstance.Quick(QuickManager.QuickType.LEGION_HERO);
        game.Tap($"{Stego}");
        game.Tap("Unit/LevelUp");
        game.Tap("Purchase");
        game.Run(4f);
        game.DismissPopups();
    }

    private static void FightEverywhere(GameDriver game)
    {
        game.EnterCampaign();
        game.OpenBarrack();
        game.MergeInTray(Bowman);
        game.Run(1f);
        var barrack = BarrackManager.getInstance;
        barrack.UndeployAll();
        // FamilyBase leads a card back to its family's number, so the bowman merged above is still
        // found although its own index may differ.
        foreach (
            var card in DeckManager.getInstance._UnitDeck.FindAll(card =>
                UnitIndex.FamilyBase(card.Index) is Bowman or Shielder or Stego
            )
        )
            barrack.DeployUnitEmptyGrid(card);
        barrack.Barrack(false);
        Win(game);

        game.Tap("ToHell");
        game.EnterCampaign();
        Win(game);

        // This mode is decided wave by wave instead of through Win, because the last wave has to
        // be lost.
        game.Tap(game.OpenMode<UIMode2>(eMode.Mode2)._Cells[0]._BattleButton);
        game.StartBattle();
        foreach (bool isVictory in (bool[])[true, true, false])
            game.Decide(isVictory);
        Leave(game);

        game.Tap(game.OpenMode<UIMode3>(eMode.Mode3).CellAt(0)._BattleButton);
        // The opening cards have to be drawn and kept before this battle can be decided.
        game.DrawOpeningCards();
        game.KeepCards();
        game.Decide(isVictory: true);
        Leave(game);

        game.Tap(game.OpenMode<UIMode4>(eMode.Mode4).CellAt(0)._BattleButton);
        Win(game);

        game.JoinArena();
        game.Tap("ArenaBattle");
        game.Tap("Arena/Attack");
        game.WaitFor<UIMatchLoading>();
        Win(game);
    }

    /// <summary>
    /// Expects a battle that is ready to be fought, and returns once its result and the popups
    /// after it are gone, so the next mode can be opened at once.
    /// </summary>
    private static void Win(GameDriver game)
    {
        game.FightQuickly(isVictory: true);
        Leave(game);
    }

    private static void Leave(GameDriver game)
    {
        game.CollectResult();
        game.DismissPopups();
    }
}
