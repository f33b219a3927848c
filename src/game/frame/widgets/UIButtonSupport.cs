namespace Fangfield.Game;

/// <summary>Gives its node's button the click sound and haptic, and manages its other listeners. A toggle is a button too.</summary>
public sealed class UIButtonSupport : Component
{
    private Button _button = null!;

    public static void PlayButtonClick()
    {
        if (SoundManager.Cached is not { } sound)
            return;
        sound.Play(SoundEffectConfig.Button);
        GameManager.Cached?.Haptic(HapticKind.MediumImpact);
    }

    public void AddListener(Action action) => _button.Clicked += action;

    public void RemoveListener(Action action) => _button.Clicked -= action;

    /// <summary>Leaves only the click feedback.</summary>
    public void ResetListener()
    {
        _button.Enabled = true;
        _button.ClearListeners();
        AddListener(PlayButtonClick);
    }

    public void SetListener(Action action)
    {
        ResetListener();
        AddListener(action);
    }

    protected override void OnAttach()
    {
        _button = Node.Require<Button>();
        AddListener(PlayButtonClick);
    }
}
