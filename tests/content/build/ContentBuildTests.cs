using System.Text;

namespace Fangfield.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("fangfield-").FullName;

    public ContentBuildTests()
    {
        Write("src/cave.txt", "dark");
        Write("src/field.txt", "green");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Only_items_whose_source_changed_or_whose_output_is_gone_are_built_again()
    {
        Assert.Equal(2, Build().Built);
        Assert.Equal(0, Build().Built);

        Write("src/cave.txt", "damp");
        Assert.Equal(1, Build().Built);
        Assert.True(Manifest().Single(entry => entry.Name == "cave").Matches("DAMP"u8.ToArray()));

        File.Delete(Path.Combine(_root, "out/groups/Maps/field.txt"));
        Assert.Equal(1, Build().Built);
    }

    [Fact]
    public void A_deleted_source_takes_its_asset_with_it()
    {
        Build();
        File.Delete(Path.Combine(_root, "src/cave.txt"));
        Build();

        Assert.Equal(["field"], Manifest().Select(entry => entry.Name));
        Assert.False(File.Exists(Path.Combine(_root, "out/groups/Maps/cave.txt")));
    }

    [Theory]
    [InlineData("src/swamp.txt", "", "swamp")]
    [InlineData("src/more/cave.txt", "deep", "cave is made twice")]
    [InlineData("src/big swamp.txt", "wet", "may hold only")]
    public void A_faulty_item_fails_every_build_until_it_is_mended(string file, string text, string error)
    {
        Write(file, text);
        Assert.Contains(error, Assert.Single(Build().Errors));
        Assert.Contains(error, Assert.Single(Build().Errors));
    }

    private BuildResult Build() =>
        new ContentBuild(new ContentSources(Path.Combine(_root, "src")), Path.Combine(_root, "out")).Run([
            new ShoutStep(),
        ]);

    private IReadOnlyList<AssetEntry> Manifest() =>
        AssetManifest.Parse(File.ReadAllBytes(Path.Combine(_root, "out/groups/manifest.json"))).Assets;

    private void Write(string file, string text) =>
        AtomicFile.Write(Path.Combine(_root, file), Encoding.UTF8.GetBytes(text));

    private sealed class ShoutStep : ContentStep
    {
        public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
            from file in sources.Files("")
            select new ContentItem(
                file,
                [file],
                output => output.AddToGroup("Maps", Path.GetFileName(file), Shout(sources.ReadText(file)))
            );

        private static byte[] Shout(string text) =>
            text.Length > 0
                ? Encoding.UTF8.GetBytes(text.ToUpperInvariant())
                : throw new InvalidDataException("Empty.");
    }
}
