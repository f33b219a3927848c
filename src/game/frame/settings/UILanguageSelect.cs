/*
 * Lets the player pick the game's language from a grid of buttons, one for each entry of
 * Languages. A press runs SetLanguage, which switches the translation, saves the choice and
 * recolours the buttons. MarkCurrent also runs whenever the panel is enabled, so a language
 * changed elsewhere is marked too.
 */
namespace Fangfield.Game;

/// <summary>The game's languages, each under its own name.</summary>
[Panel(eUIOverlay.SettingLanguageSelect)]
public sealed class UILanguageSelect : UIPanel
{
    private static readonly (string Language, string OwnName)[] Languages =
    [
        (GameLanguage.English, "English"),
        (GameLanguage.Korean, "한국어"),
        (GameLanguage.Japanese, "日本語"),
        (GameLanguage.ChineseSimplified, "简体中文"),
        (GameLanguage.ChineseTraditional, "繁體中文"),
        (GameLanguage.German, "Deutsch"),
        (GameLanguage.French, "Français"),
        (GameLanguage.Spanish, "Español"),
        (GameLanguage.Portuguese, "Português"),
        (GameLanguage.Italian, "Italiano"),
    ];

    public RaisedButton[] _LanguageButtons = [];

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    /// <summary>
    /// The new language must be set before MarkCurrent runs, because the marking reads
    /// Translation.Language and not the argument.
    /// </summary>
    public void SetLanguage(string language)
    {
        Translation.Language = language;
        ObfuscatedPreferences.SetString(GameManager.LanguageKey, language);
        MarkCurrent();
    }

    protected override IUiPart Build() =>
        Kit.Popup(
                Kit.Heading("Settings/Language"),
                ClosePanel,
                Kit.Grid(2, 20f, _LanguageButtons = [.. Languages.Select(Choice)])
            )
            .ClosingOnOutsidePress();

    protected override void OnEnable() => MarkCurrent();

    private RaisedButton Choice((string Language, string OwnName) choice)
    {
        var name = Kit.Label().Showing(choice.OwnName);
        name.Language = choice.Language;
        // The node is named after the language, and MarkCurrent finds the current button by that
        // name, so renaming it would leave the choice unmarked.
        return Kit.Button(Tone.Wood, () => SetLanguage(choice.Language), name).FullWidth().Named(choice.Language);
    }

    private void MarkCurrent()
    {
        foreach (var button in _LanguageButtons)
            button.Tone = button.Node.Name == Translation.Language ? Tone.Main : Tone.Wood;
    }
}
