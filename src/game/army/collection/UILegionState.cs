/*
 * Shows one stat as a row of icon, name and number. MakeAll builds a row for each value of
 * eUnitState, and the owner then calls SetState with a unit index to fill in the numbers, once
 * Build has made the label.
 */
namespace Fangfield.Game;

/// <summary>One stat of a unit: its icon, name and value.</summary>
public sealed class UILegionState(UILegion.eUnitState state) : Widget
{
    /// <summary>
    /// Indexed by the numeric value of eUnitState, so the order must follow that enum; a value of 7
    /// or more would throw in Build.
    /// </summary>
    private static readonly string[] IconByState =
    [
        "icon_heart",
        "icon_swords",
        "icon_shield",
        "icon_clock",
        "icon_speed",
        "icon_range",
        "icon_legion",
    ];

    public Label _StateNumText = null!;

    /// <summary>A line for each stat, in order.</summary>
    public static UILegionState[] MakeAll() =>
        [.. Enum.GetValues<UILegion.eUnitState>().Select(each => new UiNode($"{each}").Add(new UILegionState(each)))];

    public void SetState(int index) => _StateNumText.Text = UILegion.GetStat(index, state);

    protected override IUiPart Build() =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    10f,
                    Kit.Icon(IconByState[(int)state], 50f),
                    Kit.Body(TextSize.Small, $"Unit/{state}").AlignedTo(Anchor.Left).Growing(),
                    _StateNumText = Kit.Label(TextSize.Small)
                )
            )
            .Padded(14f, 0f, 18f, 0f)
            .Tall(72f);
}
