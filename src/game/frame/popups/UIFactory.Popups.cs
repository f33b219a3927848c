/*
 * Opens the shared popups for every screen, so that callers need not know the panels. Each Create
 * method fetches its panel, sets the language where the panel takes one, and hands over the texts
 * and actions. Since a panel is used again and again, whatever one caller sets stays until the
 * next call replaces it.
 */
namespace Fangfield.Game;

// The shared popups. Callers translate the texts.
public sealed partial class UIFactory
{
    public UIConfirm _Confirm => Panel<UIConfirm>();
    public UIYesOrNo _YesOrNo => Panel<UIYesOrNo>();
    public UIInfo _Info => Panel<UIInfo>();
    public UIWarning _Warning => Panel<UIWarning>();

    public void CreateConfirm(string title, string content, Action? action) =>
        _Confirm.OpenPanel(title, content, action);

    /// <summary>
    /// The popup closes before the action runs, so the action may open the next confirm on the same
    /// panel. A null action just closes it.
    /// </summary>
    public void CreateConfirm(string title, string content, string button, Action? action) =>
        _Confirm.OpenPanel(title, content, button, action);

    /// <summary>
    /// With close false the popup stays up after the press, and the action has to deal with it.
    /// </summary>
    public void CreateConfirm(string title, string content, string button, bool close, Action? action) =>
        _Confirm.OpenPanel(title, content, button, close, action);

    public void CreateYesOrNo(string title, string content, Action? actionYes, Action? actionNo) =>
        CreateYesOrNo(title, content, languageType: null, actionYes, actionNo);

    public void CreateYesOrNo(string title, string content, string? languageType, Action? actionYes, Action? actionNo)
    {
        _YesOrNo.SetLocalize(languageType);
        _YesOrNo.OpenPanel(title, content, actionYes, actionNo);
    }

    public void CreateYesOrNo(
        string title,
        string content,
        string yesButton,
        string noButton,
        Action? actionYes,
        Action? actionNo
    )
    {
        _YesOrNo.SetLocalize();
        _YesOrNo.OpenPanel(title, content, yesButton, noButton, actionYes, actionNo);
    }

    /// <summary>A notice that cannot be dismissed: its one button leads to the splash scene.</summary>
    public void CreateRestartNotice(string title, string content)
    {
        UIManager.getInstance.DeviceBack(false);
        Panel<UIResources>().SetAddButtons(false);
        // OpenForGood leaves the popup up after the press and makes UIConfirm ignore later
        // openings. A second notice therefore changes nothing: the first text and action stay.
        _Confirm.OpenForGood(title, content, GameManager.getInstance.ToSplash);
    }

    public void CreateWarning(string warning) => _Warning.OpenPanel(warning);

    /// <summary>Says at which stage something that is still locked opens.</summary>
    public void CreateUnlockWarning(int stage) => CreateWarning(Translation.Format("Mode/PVP_Unlock_Cond", stage));

    public void CreateGuide(string title, string content) => Panel<UIGuide>().OpenPanel(title, content);

    public void CreateInfo(string title, string content) => CreateInfoFont(title, content, languageType: null);

    public void CreateInfoFont(string title, string content, string? languageType)
    {
        // Passing null matters too: it takes back a language that an earlier caller set on the
        // same panel.
        _Info.SetLocalize(languageType);
        _Info.SetText(title, content);
        _Info.OpenPanel();
    }

    /// <summary>The rules of a mode; Mode1 outside hell stands for the arena.</summary>
    public void CreateModeInfo(eMode mode, bool isHellMode)
    {
        // Hell has to be tested before plain Mode1, or it would show the arena's rules. The other
        // modes ignore isHellMode and build their text keys from the enum name, so Mode2 reads
        // "readme/Mode2_readme" and renaming a member breaks the lookup. Any other mode opens
        // nothing.
        if (mode == eMode.Mode1 && isHellMode)
            CreateInfo(Translation.Get("Mode/Mode1Hell_T"), Translation.Get("readme/Mode1Hell_Exp"));
        else if (mode == eMode.Mode1)
            CreateInfo(Translation.Get("System/PVP_Title"), ArenaRules());
        else if (mode is eMode.Mode2 or eMode.Mode3 or eMode.Mode4)
            CreateInfo(Translation.Get($"Mode/{mode}"), Translation.Get($"readme/{mode}_readme"));
    }

    /// <summary>
    /// The arguments fill the text's placeholders by position: season interval, free tries, paid
    /// tries.
    /// </summary>
    public static string ArenaRules() =>
        Translation.Format(
            "readme/PVP_readme",
            DataManager.getInstance._GlobalConfig.PVP_Season_Interval,
            ModeManager.getInstance.GetModeFreeMaxTrial(eMode.Mode1),
            ModeManager.getInstance.GetModePaidMaxTrial(eMode.Mode1)
        );
}
