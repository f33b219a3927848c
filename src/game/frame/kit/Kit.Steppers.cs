namespace Fangfield.Game;

public static partial class Kit
{
    /// <summary>A value between two arrows, which report -1 and +1. They are named "Previous" and "Next" plus the name.</summary>
    public static UiNode Stepper(string name, Action<int> onStep, IUiPart value, float arrowSize = 104f) =>
        Row(
            8f,
            IconButton(Tone.Neutral, "icon_arrow_left", () => onStep(-1), arrowSize).Named($"Previous{name}"),
            value.Growing(),
            IconButton(Tone.Neutral, "icon_arrow_right", () => onStep(1), arrowSize).Named($"Next{name}")
        );
}
