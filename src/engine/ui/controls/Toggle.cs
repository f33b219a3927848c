namespace Fangfield.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised for changes by the player and by <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shows the state.</summary>
    public Action<bool>? Look
    {
        get;
        set
        {
            field = value;
            value?.Invoke(_isOn);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Look?.Invoke(isOn);
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
