namespace Fangfield.Game;

/// <summary>A screen of the arena.</summary>
public abstract class ArenaPanel : UIPanel
{
    public virtual void ClosePanel() => Return();

    /// <summary>Brings the shown start buttons up to date with the trials left.</summary>
    protected static void RefreshModeButton() =>
        ModeManager.getInstance._OnUIModeButtonRefresh[(int)eMode.Mode1]?.Invoke();

    /// <summary>The ground of the arena's base screens: the fighting pit at sunset.</summary>
    protected static UiNode Grounds() =>
        Kit.Stack(Kit.Backdrop(Tone.Wood), Kit.Image("arena_grounds").Sized(Screen.Width, 720f).At(Anchor.Top));
}
