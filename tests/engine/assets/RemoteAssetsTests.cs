/*
 * Checks the download of asset groups from a content server held in memory. Start enables the
 * asset folder and checks the published manifest, which gives a download that knows its size but
 * fetches its files only when Run. The Finish methods drive such asynchronous work by stepping the
 * world until it is done. A test keeps one temporary folder throughout, so calling Start again
 * plays the part of the game's next start.
 */
using System.Net;
using System.Text;

namespace Fangfield.Engine.Tests;

public sealed class RemoteAssetsTests : IDisposable
{
    private const string Label = "Maps";

    private readonly string _root = Directory.CreateTempSubdirectory("fangfield-").FullName;
    private readonly World _world = new(TimeProvider.System, seed: 1);
    private readonly Cdn _cdn = new();

    public RemoteAssetsTests()
    {
        _world.Provide(new HttpClient(_cdn));
        _cdn.Publish(("cave.txt", "dark"), ("field.txt", "green"));
    }

    public void Dispose()
    {
        _world.Dispose();
        _cdn.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_group_is_readable_after_its_download_and_the_next_start_fetches_nothing()
    {
        var download = Start();
        Assert.Equal(9, download.TotalBytes);
        Assert.False(Assets.Has(Label, "cave"));

        Finish(download.Run);
        Assert.Equal(1, download.Progress);
        Assert.Equal(
            ["dark", "green"],
            Finish(() => Assets.LoadAll(Label, (_, bytes) => Encoding.UTF8.GetString(bytes)))
        );

        Assert.Equal(0, Start().TotalBytes);
        Assert.Equal("dark", Assets.Get(Label, "cave", Encoding.UTF8.GetString));
    }

    [Fact]
    public void Only_changed_and_damaged_files_are_fetched_again()
    {
        Finish(Start().Run);
        _cdn.Publish(("cave.txt", "dark"), ("field.txt", "brown"));
        // Run is not called on this download, so the 5 bytes of "brown" are still outstanding at
        // the next check.
        Assert.Equal(5, Start().TotalBytes);

        // As long as "dark", so its size does not give the damage away. Its 4 bytes join the 5
        // outstanding ones: 9.
        File.WriteAllText(Path.Combine(_root, Label, "cave.txt"), "dank");
        Assert.Equal(9, Start().TotalBytes);
    }

    [Fact]
    public void A_download_that_does_not_match_its_hash_fails_and_is_not_used()
    {
        // Only the served bytes change; the manifest keeps the hash of "dark".
        _cdn.Files[$"/{Label}/cave.txt"] = "dank"u8.ToArray();

        Assert.Throws<InvalidDataException>(() => Finish(Start().Run));
        Assert.Null(Assets.Read(Label, "cave"));
        Assert.Contains(_world.Logger.Recent, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("../cave.txt")]
    [InlineData("..")]
    [InlineData("/etc/cave")]
    [InlineData("C:\\cave")]
    [InlineData("")]
    public void A_manifest_with_an_unsafe_name_is_refused(string file)
    {
        _cdn.Publish((file, "dark"));
        // The check itself throws, before there is a download to run.
        Assert.Throws<InvalidDataException>(Start);
    }

    private AssetDownload Start()
    {
        RemoteAssets.Enable(_root);
        return Finish(() => RemoteAssets.Check("http://cdn.test", [Label]));
    }

    private T Finish<T>(Func<Task<T>> begin)
    {
        var task = begin();
        // The cast picks the overload without a result. Without it the call would bind to this
        // same method and recurse without end.
        Finish(() => (Task)task);
        return task.Result;
    }

    private void Finish(Func<Task> begin)
    {
        var task = begin();
        while (!task.IsCompleted)
        {
            Assert.True(_world.MainThread.WaitForBackgroundWork(TimeSpan.FromMinutes(1)));
            _world.Step(1 / 60f);
        }
        // Rethrows the task's own exception, where Result would wrap it in an AggregateException
        // that Assert.Throws does not accept.
        task.GetAwaiter().GetResult();
    }

    private sealed class Cdn : HttpMessageHandler
    {
        public Dictionary<string, byte[]> Files { get; } = [];

        public void Publish(params (string File, string Text)[] assets)
        {
            List<AssetEntry> entries = [];
            // The assignment within the call puts the bytes on the server and hands the same ones
            // to the manifest's entry, so that the two agree.
            foreach (var (file, text) in assets)
                entries.Add(AssetEntry.Describe(Label, file, Files[$"/{Label}/{file}"] = Encoding.UTF8.GetBytes(text)));
            Files["/" + AssetManifest.FileName] = new AssetManifest(entries).ToJson();
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new ByteArrayContent(Files[request.RequestUri!.AbsolutePath]),
                }
            );
    }
}
