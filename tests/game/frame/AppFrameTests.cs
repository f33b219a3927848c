/*
 * Covers separate services of the application frame: the text for byte sizes, the choice of
 * language, the debug console and the archive of legions. The tests share no fixture; those that
 * need a running game make their own World or GameDriver and dispose of it. Whatever the start-up
 * reads, such as the device or the release settings, is put in place before the game starts.
 */
using System.Globalization;
using System.IO.Compression;

namespace Fangfield.Game.Tests;

public sealed class AppFrameTests
{
    /// <summary>
    /// Fractions are dropped: 5,000,000 bytes are about 4.77 MB and read "4 MB". TB is the last
    /// unit, so 2^50 bytes stay "1024 TB".
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(1024, "1 KB")]
    [InlineData(5_000_000, "4 MB")]
    [InlineData(2L << 30, "2 GB")]
    [InlineData(1L << 50, "1024 TB")]
    public void Sizes_are_whole_numbers_of_the_largest_unit(long bytes, string text) =>
        Assert.Equal(text, ByteSize.Format(bytes));

    [Theory]
    [InlineData("pt-BR", "", GameLanguage.Portuguese)]
    [InlineData("zh-CN", "", GameLanguage.ChineseSimplified)]
    [InlineData("zh-Hant-HK", "", GameLanguage.ChineseTraditional)]
    [InlineData("zh", "", GameLanguage.English)]
    [InlineData("de-DE", GameLanguage.Korean, GameLanguage.Korean)]
    public void The_language_is_the_chosen_one_or_else_the_device_s(string culture, string chosen, string language)
    {
        using var world = new World(TimeProvider.System, seed: 1);
        Services.Current.Device = new LocalDevice { SystemLanguage = new CultureInfo(culture) };
        // Device and preference must both be set before Start, since the language is settled by
        // the end of the first step.
        ObfuscatedPreferences.SetString(GameManager.LanguageKey, chosen);
        GameApp.Start(world);
        world.Step(1 / 60f);

        Assert.Equal(language, Translation.Language);
    }

    [Theory]
    [InlineData(ReleaseSettings.eTargetServer.QA, true)]
    [InlineData(ReleaseSettings.eTargetServer.LIVE, false)]
    public void The_debug_console_opens_only_outside_live_builds(ReleaseSettings.eTargetServer target, bool opens)
    {
        float speed = 1f;
        using var game = new GameDriver(new() { Prepare = world => world.Provide(ReleaseSettings.For(target, "")) });
        Services.Current.DebugConsole.SetPage(
            "Battle",
            new DebugOption.Number("Speed", () => speed, value => speed = value)
        );
        game.Step();
        game.PressKey(Key.Console);
        Assert.Equal(opens, game.Sees("Speed"));
        if (!opens)
            return;

        game.Tap("Frame time");
        game.Tap("Speed");
        // The typed text is added to the 1 already in the field, which makes 1.5.
        game.Type(".5");
        Assert.Equal(1.5f, speed);
        Assert.True(game.Sees("fps"));
    }

    [Fact]
    public void Legions_are_read_from_the_archive_by_number()
    {
        using var world = new World(TimeProvider.System, seed: 1);
        var legions = new AssetBundleManager
        {
            ArchivePath = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()),
        };
        legions.GetLegionAssetBundle();
        // With no file at the path, loading does not throw and the look-up gives null.
        Assert.Null(legions.GetLegion(0));

        // The archive must be closed before it is read, because a zip's directory is written on
        // disposal.
        using (var archive = ZipFile.Open(legions.ArchivePath, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("Legion_0000").Open())
            entry.Write("100000,0"u8);
        legions.GetLegionAssetBundle();
        // Deleting the file before the look-up shows that the content was taken in by the load.
        File.Delete(legions.ArchivePath);

        Assert.Equal("100000,0", legions.GetLegion(0));
    }
}
