/*
 * Checks preferences, save files and sheets against a real temporary directory. Restart hands the
 * same folder to Storage again, so what is read afterwards comes from disk rather than from
 * memory; a test that skips it proves nothing about the files. Each test has its own directory,
 * which Dispose deletes once the world and the folder are closed.
 */
namespace Fangfield.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("fangfield-").FullName;
    private readonly World _world = new(TimeProvider.System, seed: 1);
    private readonly DataFolder _folder;

    public StorageTests()
    {
        _folder = DataFolder.TryOpen(_path)!;
        Restart();
    }

    public void Dispose()
    {
        _world.Dispose();
        _folder.Dispose();
        Directory.Delete(_path, recursive: true);
    }

    [Fact]
    public void Values_survive_a_restart_and_wiping_the_preferences_spares_the_save_files()
    {
        Preferences.SetString("consent", "Y");
        ObfuscatedPreferences.SetFloat("volume", 0.25f);
        ObfuscatedPreferences.SetIntList("unlocked", [3, 5]);
        SaveFiles.Save("alerts", new List<string> { "mail" }, "Core");
        Restart();

        Assert.Equal("Y", Preferences.GetString("consent"));
        Assert.Equal(0.25f, ObfuscatedPreferences.GetFloat("volume"));
        Assert.Equal([3, 5], ObfuscatedPreferences.GetIntList("unlocked"));
        Assert.DoesNotContain("volume", File.ReadAllText(Path.Combine(_path, "preferences.json")));

        Preferences.DeleteAll();
        Restart();

        Assert.False(Preferences.HasKey("consent"));
        Assert.Equal(0.75f, ObfuscatedPreferences.GetFloat("volume", 0.75f));
        Assert.Equal(["mail"], SaveFiles.Load<List<string>>("alerts", [], "Core"));
        // Without a name, Exists asks about the default file, and only "Core" was written.
        Assert.False(SaveFiles.Exists());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"slot\": 4")]
    public void A_damaged_file_is_set_aside_and_never_overwritten(string damage)
    {
        var file = Path.Combine(_path, "saves/Save.json");
        // The second round damages a newly written file, which must get the next number instead of
        // replacing the copy set aside first.
        foreach (int round in new[] { 1, 2 })
        {
            SaveFiles.Save("slot", round);
            File.WriteAllText(file, damage);
            Restart();

            Assert.Equal(-1, SaveFiles.Load("slot", -1));
            Assert.Equal(damage, File.ReadAllText($"{file}.damaged-{round}"));
        }
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_old_file_and_is_reported()
    {
        SaveFiles.Save("slot", 1);
        // Saving goes through this temporary name, so a directory in its place makes the write
        // fail before the old file is touched.
        Directory.CreateDirectory(Path.Combine(_path, "saves/Save.json.tmp"));
        SaveFiles.Save("slot", 2);
        Restart();

        Assert.Equal(1, SaveFiles.Load("slot", 0));
        Assert.Contains(_world.Logger.Recent, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_of_the_game_at_a_time()
    {
        Assert.Null(DataFolder.TryOpen(_path));
        // Dispose closes the folder a second time after this test, so closing it twice has to be
        // harmless.
        _folder.Dispose();
        using var next = DataFolder.TryOpen(_path);
        Assert.NotNull(next);
    }

    [Fact]
    public void Sheets_keep_awkward_cells_and_stay_inside_the_data_folder()
    {
        string[][] rows =
        [
            ["100000", "a,b", ""],
            ["\"quoted\"", "two\nlines", "7"],
        ];
        SaveFiles.WriteSheet("legions/first.csv", new Sheet(rows));
        var sheet = SaveFiles.ReadSheet("legions/first.csv")!;

        Assert.Equal(rows, sheet.Rows.Select(row => row.ToArray()));
        // The column comes before the row: (2, 1) is the 7. An empty cell reads as 0.
        Assert.Equal([100000, 0, 7], new[] { sheet.GetInt(0, 0), sheet.GetInt(2, 0), sheet.GetInt(2, 1) });
        Assert.Null(SaveFiles.ReadSheet("absent.csv"));
        Assert.Throws<ArgumentException>(() => SaveFiles.WriteRaw("../../outside", [1]));
    }

    private void Restart() => Storage.Use(_folder);
}
