namespace Fangfield.Server.Tests;

/// <summary>Gives each test its own server over the small tables beside this file. An unexpected fault fails the test.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>A Monday noon in the third week: arena season 3, event season 3, and the gem draw.</summary>
    protected static readonly DateTime Monday = new(2024, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>How long each battle takes whose result a player reports.</summary>
    private const double BattleMinutes = 0.5;

    private readonly StringWriter _faults = new();
    private readonly WriteBound? _writeBound;
    private readonly CallBound? _callBound;
    private readonly LoginBound? _loginBound;
    private readonly ConnectionBound? _connectionBound;

    protected ServerTest(
        string? contentFolder = null,
        WriteBound? writeBound = null,
        CallBound? callBound = null,
        LoginBound? loginBound = null,
        ConnectionBound? connectionBound = null
    )
    {
        ContentFolder = contentFolder ?? Path.Combine(AppContext.BaseDirectory, "support");
        (_writeBound, _callBound, _loginBound, _connectionBound) = (writeBound, callBound, loginBound, connectionBound);
        Server = Start();
    }

    protected string ContentFolder { get; private set; }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("fangfield-server").FullName;

    protected WatchedClock Time { get; } = new(Monday);

    protected GameServer Server { get; private set; }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        var faults = _faults.ToString();
        _faults.Dispose();
        Assert.Equal("", faults);
    }

    /// <summary>A new account, moved on to a stage when one is given.</summary>
    protected TestPlayer SignIn(int stage = 0, params Lesson[] pending)
    {
        string token = Secret.New();
        if (stage > 0)
            Server.Operator.Advance(token, stage, pending);
        return new TestPlayer(() => Server.Url, () => Server.Operator, token)
        {
            FightsABattle = () => Wait(minutes: BattleMinutes),
        };
    }

    /// <summary>Starts again on the same data, over other content when it is given.</summary>
    protected void Restart(string? contentFolder = null)
    {
        Server.Dispose();
        ContentFolder = contentFolder ?? ContentFolder;
        Server = Start();
    }

    protected void Wait(double days = 0, double hours = 0, double minutes = 0) =>
        Time.Advance(TimeSpan.FromDays(days) + TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes));

    private GameServer Start() =>
        GameServer.Start(
            new ServerOptions
            {
                DataFolder = DataFolder,
                ContentFolder = ContentFolder,
                Time = Time,
                Seed = 1,
                // The server writes its faults from the threads of the calls that meet them, at once.
                ErrorLog = TextWriter.Synchronized(_faults),
                WriteBound = _writeBound,
                CallBound = _callBound,
                LoginBound = _loginBound,
                // Not this process's own, which would follow the files that other tests have open at the time.
                ConnectionBound = _connectionBound ?? ConnectionBound.ForFiles(limit: 1024, open: 200),
            }
        );
}
