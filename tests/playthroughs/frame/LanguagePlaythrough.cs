/*
 * Checks that a change of language made while the game runs reaches the labels on show: on pages
 * already open, on panels shown again later, and with a word dictionary that fails to load. The
 * tests start in the lobby, pick a language from the settings and collect faults from LeftOver,
 * which holds the shown labels against the words that WordsThatChange takes from the localization
 * sheets. Faults from several screens go into one list that is asserted empty at the end, so a
 * single run names them all.
 */
using System.Text;
using System.Text.RegularExpressions;
using ICU4N.Text;

namespace Fangfield.Game.Tests;

public sealed class LanguagePlaythrough
{
    [Fact]
    public void Every_shown_text_follows_a_change_of_language_made_in_the_settings()
    {
        using var game = GameDriver.InLobby(stage: 60);
        game.Tap("TabShop");
        game.WaitFor<UIShop>();
        game.OpenMode<UIMode2>(eMode.Mode2);
        Panel<UISetting>().OpenPanel();
        game.Run(1f);
        Panel<UILanguageSelect>().OpenPanel();
        game.Run(1f);
        // The screen is still English, so the search must find something here; otherwise the empty
        // lists asked for later would prove nothing.
        Assert.NotEmpty(LeftOver(GameLanguage.English, GameLanguage.Japanese, "before the change"));

        game.Tap(GameLanguage.Japanese);
        game.Run(0.5f);
        List<string> faults = [.. InJapanese("with the languages still open")];
        // The first Back closes the languages and the second the settings, which uncovers the
        // mode's page opened before the change.
        game.Back();
        game.Back();
        game.Run(1f);
        faults.AddRange(InJapanese("on the mode's page"));
        game.Tap("TabHome");
        game.Run(1f);
        faults.AddRange(InJapanese("on the home screen"));
        // The shop was first opened in English, so labels filled back then must have been
        // rewritten too.
        game.Tap("TabShop");
        game.Run(1f);
        faults.AddRange(InJapanese("in the shop"));

        // And back again from over the battle's ready screen.
        game.Tap("TabHome");
        game.Tap("Battle");
        game.WaitFor<UIReady>();
        Panel<UISetting>().OpenPanel();
        Panel<UILanguageSelect>().OpenPanel();
        game.Run(1f);
        game.Tap(GameLanguage.English);
        game.Run(0.5f);
        // The roles are swapped from here on: Japanese is now the old language whose words must be
        // gone.
        faults.AddRange(LeftOver(GameLanguage.Japanese, GameLanguage.English, "over the ready screen"));
        game.Back();
        game.Back();
        game.Run(1f);
        faults.AddRange(LeftOver(GameLanguage.Japanese, GameLanguage.English, "on the ready screen"));

        Assert.Empty(faults);

        static IEnumerable<string> InJapanese(string where) =>
            LeftOver(GameLanguage.English, GameLanguage.Japanese, where);
    }

    [Fact]
    public void A_result_and_a_hero_reveal_shown_again_after_a_change_of_language_speak_the_new_one()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var hero = DeckManager.getInstance.GetHeroesList()[0];
        // This round only fills the result and the reveal in English, so it looks at nothing; the
        // second round shows the same panels again and reads them.
        WinAndReveal(game, hero, _ => { });
        Panel<UISetting>().OpenPanel();
        Panel<UILanguageSelect>().OpenPanel();
        game.Run(1f);
        game.Tap(GameLanguage.Japanese);
        game.Back();
        game.Back();

        List<string> faults = [];
        WinAndReveal(game, hero, where => faults.AddRange(InJapanese(where)));
        Assert.Empty(faults);

        static IEnumerable<string> InJapanese(string where) =>
            LeftOver(GameLanguage.English, GameLanguage.Japanese, where);
    }

    // The dictionary of Chinese and Japanese words missing from the program's folder, as its first type fails to load,
    // or damaged, as its data do not read as words.
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    public void Without_the_dictionary_the_languages_open_and_the_game_plays_on_in_japanese(string failure)
    {
        // Counted with Interlocked and read with Volatile, so the count holds even if the
        // dictionary is loaded on another thread.
        int loads = 0;
        List<string> said = [];
        using var game = GameDriver.InLobby(
            stage: 60,
            new GameSetup
            {
                Prepare = world =>
                {
                    world.Provide(
                        new WordStarts(() =>
                        {
                            Interlocked.Increment(ref loads);
                            return failure == "missing"
                                ? throw new TypeInitializationException(
                                    "ICU4N.Impl.ICUData",
                                    new FileNotFoundException("Could not load file or assembly 'ICU4N.resources'.")
                                )
                                : RuleBasedBreakIterator.GetInstanceFromCompiledRules(
                                    new MemoryStream("Not words at all"u8.ToArray())
                                );
                        })
                    );
                    world.Logger.Written += entry =>
                    {
                        if (entry.Message.Contains("dictionary", StringComparison.Ordinal))
                            said.Add(entry.Message);
                    };
                },
            }
        );
        Panel<UISetting>().OpenPanel();
        Panel<UILanguageSelect>().OpenPanel();
        game.Run(1f);
        // Each language's own name fits its button, and asks nothing of the dictionary.
        Assert.Equal(0, Volatile.Read(ref loads));
        Assert.Empty(said);

        // Declared before the change, because Japanese text is what first asks for the dictionary:
        // the count of loads is 0 here and 1 at the end.
        game.ExpectError("dictionary");
        game.Tap(GameLanguage.Japanese);
        game.Run(0.5f);
        game.Back();
        game.Back();
        game.Tap("TabShop");
        game.Run(1f);
        game.Tap("TabHome");
        game.Tap("Battle");
        game.WaitFor<UIReady>();
        game.Run(1f);

        Assert.Empty(LeftOver(GameLanguage.English, GameLanguage.Japanese, "on the ready screen"));
        // Several screens have shown Japanese by now, yet the failing load was tried once and
        // reported once, not again for each text.
        Assert.Equal(1, Volatile.Read(ref loads));
        Assert.Single(said);
    }

    // Wins the stage on the ready screen, or the next one from the home screen, and then receives a hero.
    private static void WinAndReveal(GameDriver game, UnitCard hero, Action<string> look)
    {
        if (game.CurrentPanel != eUIInGame.Ready)
            game.EnterCampaign();
        game.FightQuickly(isVictory: true);
        game.WaitForResult();
        look("on the result screen");
        game.CollectResult();
        game.WaitForLegions();

        CardGetManager.getInstance.CardGet([hero]);
        var reveal = game.WaitFor<UIHeroGet>();
        // The reveal can be up before its button is active, so both the look and the tap wait for
        // the button.
        game.WaitUntil(() => reveal._ConfirmButton.Node.IsActive);
        look("on the hero's reveal");
        game.Tap(reveal._ConfirmButton);
        game.WaitUntil(() => !reveal.IsShown);
    }

    // Each shown label that still holds the words of a text of the old language that reads otherwise in the new.
    private static List<string> LeftOver(string old, string now, string where)
    {
        var words = WordsThatChange(old, now);
        // A label that holds none of the words gets null and is dropped; a faulty one gives a
        // single line that names the first word found in it.
        return
        [
            .. from label in Scenes.FindAll<Label>()
            let text = label.Text
            let left = words.FirstOrDefault(each => text.Contains(each, StringComparison.Ordinal))
            where left is not null
            select $"{where}: \"{text}\" at {label.Node.Path} holds \"{left}\"",
        ];
    }

    // The longest run of words of each text, between its blanks to fill and its tags.
    private static List<string> WordsThatChange(string old, string now)
    {
        List<string> found = [];
        foreach (var name in Assets.Names(AssetLabels.Localization))
        {
            var rows = Sheet.Parse(Encoding.UTF8.GetString(Assets.Read(AssetLabels.Localization, name)!)).Rows;
            // The first row of a sheet names the languages, so the two columns are looked up anew
            // for each sheet.
            var (from, to) = (rows[0].ToList().IndexOf(old), rows[0].ToList().IndexOf(now));
            // Rows too short to reach both columns, or without a text in the new language, have
            // nothing to compare and are passed over.
            foreach (var row in rows.Skip(1).Where(row => row.Count > Math.Max(from, to) && row[to].Length > 0))
            {
                // "Win {0} more <b>battles</b>" splits into "Win", "more", "battles" and an empty
                // end, of which "battles" is kept as the longest.
                var words = Regex
                    .Split(row[from], @"\{\d+[^}]*\}|<[^>]*>|\n")
                    .Select(part => part.Trim())
                    .MaxBy(part => part.Length)!;
                // Runs such as "OK" or "x2" are too short to tell one label from another, and
                // words that the new text keeps would be reported although the label is right.
                if (
                    words.Count(char.IsLetter) >= 2
                    && words.Length >= 3
                    && !row[to].Contains(words, StringComparison.Ordinal)
                )
                    found.Add(words);
            }
        }
        return found;
    }
}
