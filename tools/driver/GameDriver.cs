using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Fangfield.Server;

namespace Fangfield.Driver;

/// <summary>
/// A whole game without a window, on a fake clock, played through real hit testing against a real server. A logged
/// error that was not expected ends the run. The game's managers can be read directly between steps. Against a server
/// that runs elsewhere the clock keeps to the real time, so the game plays no faster than a person would.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 30f;

    private const int FramesPerLookThroughRoutes = 8;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(60);

    /// <summary>How often a frame that waits for its replies looks whether only held ones are left.</summary>
    private static readonly TimeSpan HeldPatience = TimeSpan.FromMilliseconds(20);

    private readonly GameSetup _setup;
    private readonly MemoryFileStore _files = new();
    private readonly List<string> _errors = [];
    private readonly List<string> _expectedErrors = [];

    /// <summary>A new installation, before the first frame of its splash scene.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        _setup = setup ?? new GameSetup();
        Realm =
            _setup.Realm
            ?? (
                _setup.Gateway is { } gateway
                    ? Realm.Elsewhere(gateway)
                    : new Realm(_setup.Seed, sharesBounds: _setup.HasSharedBounds)
            );
        Launch();
    }

    public event Action? Stepped;

    /// <summary>Frames played since the game was first started.</summary>
    public int Frames { get; private set; }

    public World World { get; private set; } = null!;
    public Realm Realm { get; }
    public Network Network { get; } = new();

    /// <summary>The signed-in identity, by which the <see cref="Operator"/> knows the account.</summary>
    public string Token =>
        Services.Current.Identity.GetToken().Result ?? throw new DriverException("Nobody is signed in.");

    /// <summary>The game scene is up and the title has faded away.</summary>
    public bool IsInGame => GameApp.IsInGame;

    /// <summary>A returning guest at a campaign stage, at the moment the game scene has appeared.</summary>
    public static GameDriver AtStage(int stage, GameSetup? setup = null)
    {
        var game = new GameDriver(setup);
        if (stage == 0)
            ReturningGuest.SignIn();
        else
            ReturningGuest.Install(game.Realm.Operator, stage, game._setup.PendingLessons);
        SkipExplanations(stage);
        game._setup.Account?.Invoke(game.Realm.Operator, game.Token);
        game.WaitForGame();
        return game;
    }

    /// <summary>The same on a free home screen, with the popups of the day's first start dismissed.</summary>
    public static GameDriver InLobby(int stage = 60, GameSetup? setup = null)
    {
        var game = AtStage(stage, setup);
        game.DismissPopups();
        return game;
    }

    /// <summary>Kills the game and starts it again on the same saved files.</summary>
    public void Restart()
    {
        World.Dispose();
        Launch();
    }

    public void RestartToLobby()
    {
        Restart();
        WaitForGame();
        DismissPopups();
    }

    /// <summary>From now on, errors that contain this text are as they should be.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    public void Step()
    {
        WaitForReplies();
        Frames++;
        Realm.Pass(TimeSpan.FromSeconds(FrameSeconds));
        World.Step(FrameSeconds);
        Stepped?.Invoke();
        Realm.ThrowIfFaulted();
        if (_errors.Count == 0)
            return;
        string errors = string.Join("\n", _errors.Distinct().Take(8));
        _errors.Clear();
        throw new DriverException($"The game logged: {errors}");
    }

    public void Run(float seconds)
    {
        for (float passed = 0f; passed < seconds; passed += FrameSeconds)
            Step();
    }

    /// <summary>Moves the calendar without playing the frames between; against a server elsewhere, waits that long.</summary>
    public void Skip(TimeSpan time)
    {
        Realm.Pass(time);
        Step();
    }

    /// <summary>Throws unless the client's balances and cards come to equal the server's once rewards have landed.</summary>
    public void AssertInStepWithServer()
    {
        // Through the routes each look is the player's own calls, which a shared server paces as it paces his game:
        // look a few times a second of play rather than every frame, as a player would not ask faster.
        int framesPerLook = Realm.Lookup is null ? 1 : FramesPerLookThroughRoutes;
        int frame = 0;
        if (!TryWaitUntil(() => frame++ % framesPerLook == 0 && !DifferencesFromServer().Any(), seconds: 4f))
            throw new DriverException($"Client and server differ: {string.Join("; ", DifferencesFromServer())}");
    }

    public void Dispose()
    {
        World.Dispose();
        Network.Dispose();
        if (_setup.Realm is null)
            Realm.Dispose();
    }

    /// <summary>
    /// Waits for all work under way but the replies that the network holds back, so that each reply arrives in the
    /// frame after its request however slow the machine; a held one arrives in the frame after it is let go.
    /// </summary>
    private void WaitForReplies()
    {
        for (var waited = Stopwatch.StartNew(); World.MainThread.RunningWork > Network.HeldReplies; )
        {
            if (waited.Elapsed > ServerPatience)
                throw new DriverException("The server does not answer.");
            World.MainThread.WaitForBackgroundWork(HeldPatience);
        }
    }

    /// <summary>Marks as seen the cards that would interrupt the next few stages.</summary>
    private static void SkipExplanations(int stage)
    {
        Preferences.SetInt(TutorialManager.SkillDirectionKey, 1);
        foreach (int coming in Enumerable.Range(stage, 20))
            Preferences.SetInt(TutorialManager.IntroKey(coming), 1);
    }

    private void Launch()
    {
        World = new World(Realm.GameClock, _setup.Seed);
        World.Logger.Written += Record;
        Storage.Use(_files);
        World.Provide(ReleaseSettings.For(ReleaseSettings.eTargetServer.LIVE, Realm.Url));
        World.Provide(new HttpClient(Network, disposeHandler: false));
        _setup.Prepare?.Invoke(World);
        GameApp.Start(World);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
            _errors.Add(entry.Message);
    }

    private IEnumerable<string> DifferencesFromServer()
    {
        var held = HeldOnServer();
        foreach (var (name, onServer) in held.Balances)
        {
            object? onClient = typeof(PlayerManager)
                .GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
                ?.GetValue(PlayerManager.getInstance);
            if (onClient is int or long && Convert.ToInt64(onClient, CultureInfo.InvariantCulture) != onServer)
                yield return $"{name} is {onClient} here and {onServer} there";
        }
        var cards = DeckManager.getInstance._UnitDeck.Select(card => (card.Id, card.Index, card.Exp)).ToList();
        foreach (var card in cards.Except(held.Cards))
            yield return $"card {card} is only here";
        foreach (var card in held.Cards.Except(cards))
            yield return $"card {card} is only there";
    }

    /// <summary>What the server holds for the signed-in player: from its operator, or else through its routes.</summary>
    private (
        IReadOnlyDictionary<string, long> Balances,
        IReadOnlyList<(long Id, int Index, int Exp)> Cards
    ) HeldOnServer()
    {
        if (Realm.Lookup is { } lookup)
            return lookup.Holdings(
                ServerManager.Api.SignedInGuid,
                Network.Session ?? throw new DriverException("The game has sent no session.")
            );
        var held = Realm.Operator.Holdings(Token);
        return (held.Balances, held.Cards);
    }
}
