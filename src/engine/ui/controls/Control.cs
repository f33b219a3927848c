namespace Fangfield.Engine;

/// <summary>Something the player operates by pressing it.</summary>
public abstract class Control : PointerHandler
{
    /// <summary>A control that is not interactable is drawn grey, unless <see cref="GreysOut"/> is off.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            View.IsGreyed = !value && GreysOut;
        }
    } = true;

    public bool GreysOut { get; set; } = true;

    public bool CanAct => IsRunning && IsInteractable && View.AcceptsInput;

    protected internal override bool WantsPress => true;
}
