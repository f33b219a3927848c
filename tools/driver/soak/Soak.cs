using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>
/// Lets a <see cref="Monkey"/> and <see cref="Mishaps"/> loose on a game, and every so often sends the monkey home to
/// check that all is well. It plays on after a fault, to find the others too.
/// </summary>
public sealed class Soak
{
    private const int LongestSpreeSeconds = 150;
    private const double MishapsPerAction = 0.03;

    /// <summary>Accounts from this stage on begin in a clan.</summary>
    private const int ClanStage = 80;
    private const string OpenClan = "Meteor Watch";

    /// <summary>How long the same screen may withstand every try to leave it.</summary>
    private const float Patience = 60f;
    private const float BattlePatience = 420f;

    /// <summary>The seconds on a dead screen whose actions are still worth reading.</summary>
    private const float Aftermath = 2f;

    private static readonly PanelId[] HomeFurniture =
    [
        eUILobby.Home,
        eUIOverlay.Resources,
        eUIOverlay.OverlayElements,
        eUIOverlay.MissionProgress,
        eUIOverlay.Warning,
    ];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly SoakJournal _journal;
    private readonly Monkey _monkey;
    private readonly Mishaps _mishaps;
    private double _nextCheck;
    private (string Looks, double Since) _screen = ("", 0);
    private Census? _firstCensus;

    private Soak(GameDriver game, SoakJournal journal)
    {
        (_game, _journal, _random) = (game, journal, new Random(journal.Plan.Seed));
        _monkey = new Monkey(game, _random, journal);
        _mishaps = new Mishaps(game, _random, journal);
        game.ExpectError("");
        game.Stepped += () => journal.Seconds += GameDriver.FrameSeconds;
        game.Network.Sending += path => journal.Note($"    -> {path}");
    }

    /// <summary>The names of all panels that could be reached.</summary>
    public static IEnumerable<string> AllPanels =>
        typeof(UIPanel)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(PanelAttribute), inherit: false))
            .Select(type => type.Name);

    private static List<UIPanel> ShownPanels => Scenes.FindAll<UIPanel>();

    private bool IsInFirstRun => _game.IsInGame && TutorialManager.getInstance._IsTutorial;

    private bool IsHome =>
        _game.IsInGame
        && _game.CurrentPanel == eUILobby.Home
        && !TutorialManager.getInstance.IsStepRunning
        && ShownPanels.TrueForAll(panel => panel.GetPanelIndex().IsAnyOf(HomeFurniture));

    public static SoakJournal Run(SoakPlan plan)
    {
        var journal = new SoakJournal(plan);
        var setup = new GameSetup
        {
            Seed = plan.Seed,
            Gateway = plan.Gateway,
            HasSharedBounds = false,
            Account = plan.Gateway is null ? Endow : null,
            Prepare = world => world.Logger.Written += entry => Judge(entry, journal),
        };
        using var game = plan.Stage == 0 ? new GameDriver(setup) : GameDriver.AtStage(plan.Stage, setup);
        if (plan.Stage >= ClanStage)
            Socialise(game, plan.Seed);
        var soak = new Soak(game, journal);
        while (journal.Seconds < plan.Minutes * 60)
            soak.TakeTurn();
        return journal;
    }

    /// <summary>
    /// Enough to get past most price tags, and little enough to run out. A server elsewhere gives nothing beyond what
    /// is earned.
    /// </summary>
    private static void Endow(Operator server, string token)
    {
        server.Give(token, RewardKind.Gem, 8_000);
        server.Give(token, RewardKind.Gold, 50_000);
        server.Mail(token, RewardKind.HeroBox, 2);
    }

    /// <summary>Gives the account company that the monkey seldom finds by himself: a clan, and a saved game to link to.</summary>
    private static void Socialise(GameDriver game, int seed)
    {
        game.DismissPopups();
        game.SaveOtherAccount("Earlier", stage: 25);
        game.OpenClan();
        if (seed % 2 == 0)
        {
            game.DraftClan("Monkeys");
            game.FoundClan();
        }
        else
        {
            game.JoinClan(OpenClan);
        }
    }

    private static void Judge(LogEntry entry, SoakJournal journal)
    {
        if (entry.Level != LogLevel.Error || Array.Exists(Mishaps.LineErrors, entry.Message.Contains))
            return;
        if (UsualRefusals.Explain(entry.Exception) is { } reason)
            journal.Did($"refusals: {reason}");
        else
            journal.Fail(entry.Message);
    }

    private void TakeTurn()
    {
        try
        {
            if (_journal.Seconds < _nextCheck)
                Romp();
            else if (IsInFirstRun)
                StayInFirstRun();
            else if (IsHome)
                Check();
            else
                _monkey.HeadHome();
            _mishaps.Ease();
            _monkey.Hesitate();
            WatchScreen();
            if (_game.World.IsQuitRequested)
                AnswerQuit();
        }
        catch (DriverException fault)
        {
            GiveUp(fault.Message, _journal.Seconds);
        }
    }

    private void GiveUp(string fault, double since)
    {
        _journal.Fail(fault, since);
        _game.Restart();
        _nextCheck = _journal.Seconds;
    }

    private void Romp()
    {
        _monkey.Act();
        if (_random.NextDouble() < MishapsPerAction)
            _mishaps.Strike();
    }

    /// <summary>Until the first lessons are over there is no home screen to go to: any progress will do.</summary>
    private void StayInFirstRun()
    {
        _nextCheck = Math.Max(_nextCheck, _screen.Since);
        Romp();
    }

    private void AnswerQuit()
    {
        // He says yes to quitting so often that nothing would have time to drift or pile up.
        _game.World.IsQuitRequested = false;
        if (_game.IsInGame && _random.Next(8) > 0)
            return;
        _journal.Did("quits");
        _game.World.Quit();
        _game.Restart();
    }

    private void WatchScreen()
    {
        var names = ShownPanels.ConvertAll(panel => panel.GetType().Name);
        _journal.PanelsReached.UnionWith(names);
        string looks =
            $"{string.Join(", ", names.Except([nameof(UIWarning), nameof(UIServerConnecting)]))} {_monkey.ObviousMove}";
        if (looks != _screen.Looks)
            _screen = (looks, _journal.Seconds);
        else if (_game.IsInGame && _journal.Seconds - _screen.Since > Aftermath)
            WatchStack();
        double homewardSeconds = _journal.Seconds - _nextCheck;
        bool isFighting = _game.IsInGame && BattleManager.getInstance._InBattle;
        if (Math.Min(_journal.Seconds - _screen.Since, homewardSeconds) > (isFighting ? BattlePatience : Patience))
            GiveUp(_game.Describe($"This screen cannot be left: {looks}"), _screen.Since + Aftermath);
        else if (homewardSeconds > 2 * BattlePatience)
            GiveUp(_game.Describe($"No way leads home from: {looks}"), _journal.Seconds);
    }

    /// <summary>On a screen that has settled, the back key must act on what the player sees.</summary>
    private void WatchStack()
    {
        var ui = UIManager.getInstance;
        int battleGroup = ((PanelId)eUIInGame.Battle).Group;
        bool isOnField = Panel<UIReady>().IsShown || Panel<UIBattle>().IsShown;
        foreach (
            var panel in ShownPanels.Where(panel =>
                panel._CurTransition == UIPanel.eTransition.None && panel.GetPanelIndex().Group < battleGroup
            )
        )
        {
            if (!ui.IsAddedPanel(panel.GetPanelIndex()))
                _journal.Fail(
                    _game.Describe($"{panel.GetType().Name} is shown, but not on the stack."),
                    _screen.Since + Aftermath
                );
            else if (isOnField && panel.GetPanelIndex().Group == ((PanelId)eUILobby.Home).Group)
                _journal.Fail(
                    _game.Describe($"{panel.GetType().Name} is shown on the battlefield."),
                    _screen.Since + Aftermath
                );
        }
        if (ui._PanelIdx != PanelId.None && !ui.GetUIPanel(ui._PanelIdx).IsActive)
            _journal.Fail(
                _game.Describe($"{ui.GetUIPanel(ui._PanelIdx).Name} is current, but not shown."),
                _screen.Since + Aftermath
            );
    }

    private void Check()
    {
        // Rewards land, and popups that were waiting for the home screen open.
        if (_game.TryWaitUntil(() => !IsHome, seconds: 3f))
            return;
        _journal.Did("checks at home");
        _nextCheck = _journal.Seconds + _random.Next(LongestSpreeSeconds);
        if (!_game.CanTap("Battle") || !_game.CanTap("TabShop") || !UIManager.getInstance._IsDeviceBack)
            _journal.Fail(_game.Describe("The home screen does not take all input."));
        if (Time.Scale != 1f || BattleManager.getInstance._InBattle)
            _journal.Fail(_game.Describe("A battle lingers behind the home screen."));
        _game.AssertInStepWithServer();

        var census = Census.Take();
        if (_firstCensus?.Scene != census.Scene)
            _firstCensus = census;
        foreach (string growth in census.GrowthSince(_firstCensus))
            _journal.Fail(growth);
        _monkey.SetOut();
    }
}
