using System.Runtime.CompilerServices;

namespace Fangfield.Driver;

public sealed partial class GameDriver
{
    private const float UsualPatience = 20f;

    // Longer than the pause between two popups of the lobby's start flow.
    private const float QuietSeconds = 1.5f;

    public PanelId CurrentPanel => UIManager.getInstance._PanelIdx;

    /// <summary>The texts of all shown labels, covered or not.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text != "");

    public bool Sees(string textPart) => Texts.Any(text => text.Contains(textPart, StringComparison.Ordinal));

    public bool TryWaitUntil(Func<bool> condition, float seconds = UsualPatience)
    {
        World.Enter();
        for (float passed = 0f; !condition(); passed += FrameSeconds)
        {
            if (passed > seconds)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Stuck($"Waited {seconds} s for {what}.");
    }

    /// <summary>Waits until a panel has faded in.</summary>
    public T WaitFor<T>(float seconds = UsualPatience)
        where T : UIPanel
    {
        WaitUntil(() => Find() is not null, seconds, typeof(T).Name);
        return Find()!;

        static T? Find() =>
            (UIManager.IsInstanced() ? Panel<T>() : Scenes.FindAll<T>().FirstOrDefault())
                is { IsShown: true, _CurTransition: UIPanel.eTransition.None } panel
                ? panel
                : null;
    }

    public void WaitForGame() => WaitUntil(() => IsInGame, seconds: 60f);

    /// <summary>Backs out of whatever opens until the home screen has been left in peace for a moment.</summary>
    public void DismissPopups()
    {
        for (int tries = 0; TryWaitUntil(IsHomeCovered, QuietSeconds); tries++)
        {
            if (tries > 40)
                throw Stuck("The home screen stays covered.");
            Run(0.5f);
            if (IsHomeCovered())
                Back();
        }

        bool IsHomeCovered() =>
            CurrentPanel != eUILobby.Home || UIManager.getInstance.GetUIPanel(eUIOverlay.ProductPopup).IsActive;
    }

    private DriverException Stuck(string message) => new(Describe(message));

    /// <summary>A complaint, followed by what is on the screen.</summary>
    internal string Describe(string message)
    {
        var panels = Scenes.FindAll<UIPanel>().Select(panel => panel.GetType().Name);
        string current = UIManager.IsInstanced() ? $", panel {CurrentPanel}" : "";
        return $"{message}\nScene {Scenes.ActiveIndex}{current}; shown: {string.Join(", ", panels)}\nTexts: {string.Join(" | ", Texts.TakeLast(60))}";
    }
}
