namespace Fangfield.Game;

/// <summary>A red badge: there is something to do here. Place one with <see cref="Kit.Badge"/>.</summary>
public sealed class UIAlert : Widget
{
    /// <summary>How far a badge stands beyond the top right corner of what holds it.</summary>
    public const float Overhang = 14f;

    /// <summary>How far a beating badge reaches above the top of what holds it.</summary>
    public const float Rise = Overhang + Size * Beat / 2f;

    private const float Size = 52f;
    private const float Beat = 0.2f;

    public eAlertCategory _Category;

    private UiNode _Alert = null!;

    public bool _IsAlert { get; private set; } = true;

    public void SetAlert(bool isAlert) => SetAlertImage(_IsAlert = isAlert);

    public void SetAlertImage(bool isAlert) => _Alert.SetActive(isAlert);

    public void RefreshAlert() => SetAlert(AlertManager.getInstance.IsCategoryAlert(_Category));

    /// <param name="value">The phase of the pulse, from 0 to 1; it beats in the first half and rests in the second.</param>
    public void SetAnimation(float value)
    {
        if (_IsAlert && IsRunning)
            _Alert.LocalScale = new Vector3(1f + Beat * MathF.Max(0f, MathF.Sin(value * MathF.Tau)));
    }

    protected override IUiPart Build()
    {
        View.Sized(Size);
        return _Alert = Kit.Image("icon_alert").Sized(Size).View;
    }

    protected override void OnStart() => AlertManager.getInstance.AddAlert(this);
}
