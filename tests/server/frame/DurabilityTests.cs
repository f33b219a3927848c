using System.Diagnostics;
using System.Net;
using System.Text;
using Fangfield.Game;
using Microsoft.Extensions.Hosting;

namespace Fangfield.Server.Tests;

/// <summary>What was answered is kept, and is kept once.</summary>
public sealed class DurabilityTests : ServerTest
{
    private static readonly object GoldBundle = new { productId = 700001 };
    private static readonly object OtherBundle = new { productId = 400301 };

    [Fact]
    public void A_call_sent_again_gets_its_reply_and_is_charged_once_even_across_a_restart()
    {
        TestPlayer player = SignIn(stage: 15);
        player.RequestId = "first";
        string reply = player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle).ToJsonString();

        Restart();

        Assert.Equal(reply, player.Changes(RewardKind.Gem, 0, "BuyShop", GoldBundle).ToJsonString());
        player.RequestId = "second";
        player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle);
    }

    /// <summary>
    /// Builds before routes were told apart kept a reply by session and request id alone; builds before calls were
    /// told apart by what they ask kept it by route too, but not what the call asked.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_reply_kept_by_an_earlier_build_answers_its_resend_to_a_change_but_never_a_read(int version)
    {
        TestPlayer player = SignIn(stage: 15);
        player.RequestId = "before the update";
        string reply = player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle).ToJsonString();
        var database = Server.Get<Database>();
        database.Transact(() =>
            database.Execute(
                (version == 1 ? "UPDATE Replay SET CallHash = @blind; ALTER TABLE Replay DROP COLUMN RouteBlind;" : "")
                    + "ALTER TABLE Replay DROP COLUMN Asks; UPDATE SchemaVersion SET Version = @version WHERE Feature = 'Replays';",
                new { blind = Secret.Hash($"{player.SessionId}\n{player.RequestId}"), version }
            )
        );

        Restart();

        Assert.Equal(Monday, player.Call("GetServerTime").GetValue<DateTime>());
        Assert.Equal(reply, player.Changes(RewardKind.Gem, 0, "BuyShop", GoldBundle).ToJsonString());
        player.RequestId = "after the update";
        reply = player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle).ToJsonString();
        Assert.Equal(reply, player.Changes(RewardKind.Gem, 0, "BuyShop", GoldBundle).ToJsonString());
    }

    [Fact]
    public void A_request_id_sent_again_with_another_call_is_refused_and_changes_nothing()
    {
        TestPlayer player = SignIn(stage: 15);
        player.Give(RewardKind.Gold, 2000);
        player.RequestId = "reused";
        string bought = player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle).ToJsonString();
        string founded = player.Call("create", ClanTests.Charter("Fangs")).ToJsonString();

        // Another product in the query, another clan in the body: each is told so, and gets nothing.
        player.IsRefused(ResultCode.RequestIdReused, "BuyShop", OtherBundle);
        player.IsRefused(ResultCode.RequestIdReused, "create", ClanTests.Charter("Claws"));
        Assert.Equal(bought, player.Changes(RewardKind.Gem, 0, "BuyShop", GoldBundle).ToJsonString());
        Assert.Equal(founded, player.Call("create", ClanTests.Charter("Fangs")).ToJsonString());

        player.RequestId = "new";
        player.Changes(RewardKind.Gem, -10, "BuyShop", OtherBundle);
    }

    [Fact]
    public void A_stored_reply_answers_for_a_day_and_is_then_gone_whether_or_not_anything_is_written()
    {
        TestPlayer player = SignIn(stage: 15);
        player.RequestId = "daily";
        player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle);
        Wait(hours: 23.5);
        player.Changes(RewardKind.Gem, 0, "BuyShop", GoldBundle);

        // A day after it was bought the same call is a new purchase, though its old reply may not be deleted yet.
        Wait(hours: 0.75);
        player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle);

        // And a day later nothing is kept, though nothing but reads came since.
        Wait(days: 1, hours: 1);
        player.RequestId = null;
        player.Call("GetServerTime");
        var database = Server.Get<Database>();
        Assert.Equal(0, database.Transact(() => database.Find<int>("SELECT COUNT(*) FROM Replay")));
    }

    [Fact]
    public void A_stored_reply_is_gone_within_the_hour_after_its_day_though_the_call_that_came_first_was_refused()
    {
        TestPlayer player = SignIn(stage: 15);
        player.RequestId = "bought";
        player.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle);

        Wait(days: 1, minutes: 10);
        player.RequestId = "refused";
        player.IsRefused(ResultCode.NoSuchRow, "BuyShop", new { productId = 1 });
        Wait(minutes: 55);
        player.RequestId = null;
        player.Call("GetServerTime");
        var database = Server.Get<Database>();
        Assert.Equal(0, database.Transact(() => database.Find<int>("SELECT COUNT(*) FROM Replay")));
    }

    /// <summary>Only what the call changed counts, not the note that its session is still in use.</summary>
    [Fact]
    public void A_call_that_changes_nothing_keeps_no_reply_though_its_session_was_unused_for_hours()
    {
        TestPlayer player = SignIn(stage: 15);
        Wait(hours: 2);
        player.RequestId = "the time";
        DateTime then = player.Call("GetServerTime").GetValue<DateTime>();

        Wait(hours: 1);
        Assert.Equal(then.AddHours(1), player.Call("GetServerTime").GetValue<DateTime>());
        var database = Server.Get<Database>();
        Assert.Equal(0, database.Transact(() => database.Find<int>("SELECT COUNT(*) FROM Replay")));
    }

    [Fact]
    public void A_commit_reaches_the_disk_before_the_reply()
    {
        var database = Server.Get<Database>();

        Assert.Equal("wal", database.Find<string>("PRAGMA journal_mode"));
        Assert.Equal(2, database.Find<int>("PRAGMA synchronous"));
    }

    [Fact]
    public void A_request_id_belongs_to_its_session_and_outlives_the_log_out()
    {
        TestPlayer first = SignIn(stage: 15),
            second = SignIn(stage: 15);
        first.RequestId = second.RequestId = "same";
        first.Call("logout");

        first.Call("logout");
        second.Changes(RewardKind.Gem, -10, "BuyShop", GoldBundle);
    }

    [Fact]
    public void Simultaneous_purchases_never_overdraw()
    {
        TestPlayer player = SignIn();
        player.Give(RewardKind.Gem, 55);

        int bought = Enumerable
            .Range(0, 12)
            .AsParallel()
            .Count(_ => player.Send("BuyShop", GoldBundle).Int("ResultCode") == 0);

        Assert.Equal((5, 5, 5000), (bought, player[RewardKind.Gem], player[RewardKind.Gold]));
    }

    [Fact]
    public async Task Every_answered_call_survives_a_kill_amid_writes()
    {
        const int Gems = 1_000_000;
        TestPlayer owner = SignIn();
        owner.Give(RewardKind.Gem, Gems);
        Server.Dispose();

        using Process program = StartProgram();
        int answered = 0;
        try
        {
            string url = (await program.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
            var buyer = new TestPlayer(() => url, () => throw new InvalidOperationException(), owner.Token);
            Assert.ThrowsAny<Exception>(BuyUntilTheServerDies);

            void BuyUntilTheServerDies()
            {
                while (true)
                {
                    buyer.Call("BuyShop", GoldBundle);
                    if (++answered == 50)
                        Task.Run(program.Kill);
                }
            }
        }
        finally
        {
            program.Kill();
            await program.WaitForExitAsync();
        }

        Restart();
        long bought = owner[RewardKind.Gold] / 1000;
        Assert.True(answered >= 50);
        Assert.InRange(bought, answered, answered + 1);
        Assert.Equal(Gems - bought * 10, owner[RewardKind.Gem]);
    }

    [Fact]
    public void No_secret_reaches_the_disk()
    {
        TestPlayer player = SignIn();
        player.RequestId = "look-up";
        player.Call("login", new { firebaseToken = player.Token });
        player.Call("GetGuidByFUID", new { firebaseToken = player.Token });
        Server.Dispose();

        string stored = string.Concat(
            Directory.GetFiles(DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))
        );

        Assert.Contains(Secret.Hash(player.Token), stored);
        Assert.DoesNotContain(player.Token, stored);
        Assert.DoesNotContain(player.SessionId, stored);
        Assert.DoesNotContain("sessionId", stored);
    }

    [Fact]
    public void Only_the_owner_may_read_the_data_folder()
    {
        if (OperatingSystem.IsWindows())
            return;
        TestPlayer player = SignIn(stage: 15);
        Server.Operator.Settings = new OperatorSettings();
        player.Call("BuyShop", GoldBundle);
        File.SetUnixFileMode(
            Path.Combine(DataFolder, Database.FileName),
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead
        );
        Restart();
        player.Call("BuyShop", GoldBundle);

        string[] files = Directory.GetFiles(DataFolder);
        Assert.Superset(
            new HashSet<string?> { "server.db", "server.db-wal", "server.db-shm", "operator.json" },
            files.Select(Path.GetFileName).ToHashSet()
        );
        foreach (string file in files)
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    [Fact]
    public void A_database_runs_only_the_scripts_it_has_not_seen_and_refuses_an_older_server()
    {
        var database = Server.Get<Database>();
        string[] scripts =
        [
            "CREATE TABLE Pet (Name); INSERT INTO Pet VALUES ('Rex')",
            "ALTER TABLE Pet ADD Age DEFAULT 3",
        ];

        database.Migrate([new Pets(scripts[..1])]);
        database.Migrate([new Pets(scripts)]);

        Assert.Equal([3], database.Query<int>("SELECT Age FROM Pet"));
        Assert.Throws<IOException>(() => database.Migrate([new Pets(scripts[..1])]));
    }

    [Fact]
    public void A_damaged_database_is_named_and_left_as_it_is_or_set_aside_on_request()
    {
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, "damaged")).FullName;
        string file = Path.Combine(folder, Database.FileName),
            damage = new('x', 9000);
        File.WriteAllText(file, damage);

        var failure = Assert.Throws<IOException>(() =>
            GameServer.Start(new() { DataFolder = folder, ContentFolder = ContentFolder })
        );

        Assert.Contains(file, failure.Message);
        Assert.Equal(damage, File.ReadAllText(file));

        var afresh = new ServerOptions
        {
            DataFolder = folder,
            ContentFolder = ContentFolder,
            SetsDamagedDatabaseAside = true,
            ErrorLog = TextWriter.Null,
        };
        GameServer.Start(afresh).Dispose();
        GameServer.Start(afresh).Dispose();
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
    }

    private Process StartProgram() =>
        Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [
                    typeof(GameServer).Assembly.Location,
                    "--data",
                    DataFolder,
                    "--content",
                    ContentFolder,
                    "--listen",
                    "http://127.0.0.1:0",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    private sealed class Pets(string[] scripts) : Feature
    {
        public override string[] Schema => scripts;
    }
}

public sealed class StopTests : ServerTest
{
    /// <summary>
    /// Calls that wait for the database as the server stops, behind a transaction that outlasts the stop's grace, lose
    /// their callers and are refused once their turn comes: none is taken for a fault, and the server started again on
    /// the same data answers.
    /// </summary>
    [Fact]
    public async Task Calls_still_waiting_for_the_database_when_the_server_has_stopped_are_no_fault()
    {
        var database = Server.Get<Database>();
        using var finish = new ManualResetEventSlim();
        var begun = new TaskCompletionSource();
        Task transaction = Task.Run(() =>
            database.Transact(() =>
            {
                begun.SetResult();
                finish.Wait();
            })
        );
        await begun.Task;
        using var game = new HttpClient(ServerLine.Handler(useProxy: false));
        Task[] waiting =
        [
            .. Enumerable
                .Range(0, ServerLine.MostConnections)
                .Select(_ => game.GetAsync($"{Server.Url}/api-server/GetServerConfig")),
        ];
        Line.UntilHeld(Server, IPAddress.Loopback, ServerLine.MostConnections);

        var stopped = new TaskCompletionSource();
        Server.Get<IHostApplicationLifetime>().ApplicationStopped.Register(stopped.SetResult);
        Task stopping = Task.Run(() => Restart());
        await Task.WhenAll(waiting).ContinueWith(_ => { }, TaskScheduler.Default);
        Assert.All(waiting, call => Assert.True(call.IsFaulted));
        // Until the server has begun to take down what the calls would call on.
        await stopped.Task;
        await Task.Delay(200);
        finish.Set();
        await transaction;
        await stopping;

        Assert.Equal(0, Line.Ask(Server, Line.From(2)));
    }
}
