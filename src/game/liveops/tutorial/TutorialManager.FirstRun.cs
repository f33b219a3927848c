namespace Fangfield.Game;

// Which step belongs to a stage of the first run, and which cards and controls the player has there.
public sealed partial class TutorialManager
{
    private const int AxemanUnit = 100000;
    private const int BowmanUnit = 100100;

    private const int FirstCardCell = 13;
    private const int SecondAxemanCell = 12;
    private const int DrawnArcherCell = 11;
    private const int ArcherCell = 49;

    private const int MergeStage = 2;
    private const int ArcherWarningStage = 3;
    private const int HeroStage = 10;

    private static readonly int[] CellsBeforeMerge = [FirstCardCell, SecondAxemanCell];
    private static readonly int[] CellsAfterMerge = [FirstCardCell, ArcherCell, 14, 51, 11, 12, 15];

    /// <summary>Clear of the armies in a close view.</summary>
    private static readonly Vector3 LessonFlagPlace = new(4.75f, 0, 12);

    /// <summary>Sets out the cards where the device has no formation for them: it is new, or the account is.</summary>
    private static void InitializeDeckForToturial(int stage)
    {
        if (DeckManager.getInstance.GetDeployed().Any())
        {
            // A card drawn in the game's last moment has no cell yet, and there is no barrack to give it one.
            foreach (var card in DeckManager.getInstance.GetUnitsList().Where(card => !card.IsDeployed()))
                Barrack.DeployUnitEmptyGrid(card);
            return;
        }
        if (stage >= HeroStage)
            Barrack.DeployAll();
        else
        {
            foreach (var (card, cell) in Deck.Zip(stage <= MergeStage ? CellsBeforeMerge : CellsAfterMerge))
                card.SetDeployed(cell, ignoreSave: true);
        }
        DeckManager.getInstance.SaveDeckDeployed();
        RespawnPlayer();
    }

    private static void RespawnPlayer()
    {
        Player.RefreshLegion();
        InGame.SpawnAllLegion(InGameManager.eSpawnRule.OnlyPlayer);
    }

    private static void InitButtons()
    {
        bool isFree = !IsFirstRun;
        Ready.InitMode();
        Ready.RefreshRafflePrice();
        Ready._BattleStartButton.SetActive(Stage >= MergeStage);
        Ready._RaffleButton.SetActive(Stage >= ArcherWarningStage);
        foreach (
            var part in (IUiPart[])[Ready._BarrackButton, Ready._BackButton, Ready._UILegionCap, Home._SideButtons]
        )
            part.View.SetActive(isFree);
        for (var tab = UILobbyBar.eLobby.Shop; tab < UILobbyBar.eLobby.Max; tab++)
            Panels.GetLobbyBar().TabButton(tab).IsInteractable = isFree;
        Panel<UIResources>().SetAddButtons(isFree);
    }

    private void StartFirstRunStep()
    {
        StopStep();
        if (Stage <= ArcherWarningStage && !Summon._SummonFlagSetted)
            Summon._SummonFlagObject.Position = LessonFlagPlace;
        InitializeDeckForToturial(Stage);
        InitButtons();
        StartOnce(Stage, FirstRunStep());
    }

    /// <summary>The deck and the boxes tell how far a stage's lesson had come when the game was left.</summary>
    private IEnumerator FirstRunStep() =>
        Stage switch
        {
            0 => TutorialPrologue(),
            9 when Player.UnitBox > 0 => TutorialLobbyUnitBox(),
            10 when Player.HeroBox > 0 => TutorialLobbyHeroBox(),
            _ => OnReadyScreen(BattleStep()),
        };

    private IEnumerator BattleStep() =>
        Stage switch
        {
            1 => TutorialBattle(),
            2 when Deck.Count >= 2 => TutorialMerge(),
            2 when Deck is [{ Index: AxemanUnit }] => TutorialRaffle(),
            2 => MergeDone(),
            3 => TutorialWarnArcher(),
            4 when Deck.Count == 1 => TutorialArcher(),
            4 when Deck is [_, { Deployed_1_1: DrawnArcherCell }, ..] => TutorialDeploy(),
            5 => TutorialWarnShielder(),
            6 when Deck.Count < 3 => TutorialShielder(),
            7 => TutorialWarnCatapult(),
            8 when Deck.Count < 4 => TutorialCatapult(),
            8 => TutorialCatapultDone(),
            9 => TutorialWarnBoss(),
            10 when DeckManager.getInstance.GetHeroes().Any(hero => hero.IsDeployed()) => TutorialHeroSkill(),
            10 when DeckManager.getInstance.GetHeroes().Any() => TutorialDeployHero(),
            _ => TutorialBattleStart(),
        };

    private IEnumerator OnReadyScreen(IEnumerator step)
    {
        if (!Panels.IsAddedPanel(eUIInGame.Ready))
        {
            CheckLobbyFlow();
            InitButtons();
        }
        Sound.PlayBgm(SoundEffectConfig.BgmMode1);
        Block();
        yield return WaitForLoadLegions();
        yield return step;
    }
}
