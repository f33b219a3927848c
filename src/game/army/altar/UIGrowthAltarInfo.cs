/*
 * Shows a table with a line for each grade and a column for each number of levels gained,
 * switching between stars and growth stones by tab. The labels are made once with the panel and
 * placed by Build; SetTableText then only rewrites their text from the GrowthAltar rows. Each
 * opening starts on the stars tab.
 */
namespace Fangfield.Game;

/// <summary>What the altar asks, in stars or in stones, for each grade and each number of levels gained.</summary>
[Panel(eUIMode.GrowthAltarInfo)]
public sealed class UIGrowthAltarInfo : UIPanel
{
    private const int StarsTab = 0;

    /// <summary>
    /// The outer index is used as the grade number, so the values of eGrade must run from 0 without
    /// a gap. A cell without a table row keeps its "-".
    /// </summary>
    private readonly Label[][] _needTextsByGrade = Kit.Repeat(
        Enum.GetValues<Unit.eGrade>().Length,
        _ => Kit.Repeat(UIGrowthAltar.StarRowCount, _ => Kit.Body().Showing("-"))
    );
    private TabBar _TogglePanel = null!;

    public void OpenPanel() => ShowOnTop();

    public void ClosePanel() => Return();

    protected override IUiPart Build()
    {
        // The first column shows two stars, because table star 1 means one level gained by a
        // one-star unit.
        var levels = Kit.Repeat(UIGrowthAltar.StarRowCount, column => Kit.Stars(column + 2, 48f));
        return Kit.Popup(
                Kit.Heading("Mode/GrowthAltar_T"),
                ClosePanel,
                _TogglePanel = Kit.Tabs(SetTableText, "Mode/GrowthAltar_NeedStar", "Mode/GrowthAltar_NeedStone"),
                Kit.Column(12f, [Line(Kit.Stack(), levels), .. _needTextsByGrade.Select(GradeLine)]),
                Kit.Paragraph("readme/GrowthAltar_readme", TextSize.Small)
            )
            .ClosingOnOutsidePress();
    }

    protected override void OnEnable()
    {
        _TogglePanel.Select(StarsTab);
        // Fills the table directly, without relying on Select to call back when the tab is already
        // chosen.
        SetTableText(StarsTab);
    }

    private static UiNode Line(IUiPart heading, IEnumerable<IUiPart> cells) =>
        Kit.Grid(UIGrowthAltar.StarRowCount + 1, 8f, [heading, .. cells]).Padded(14f);

    private static Plate GradeLine(Label[] texts, int grade) =>
        Kit.Plate(
            Surface.Inset,
            Line(
                Kit.Label(TextSize.Small, $"System/{(Unit.eGrade)grade}").Tinted(UIFactory.GetCardGradeColor(grade)),
                texts
            )
        );

    private void SetTableText(int tab)
    {
        foreach (var (grade, texts) in _needTextsByGrade.Index())
        {
            // Zip ends at the shorter side: a grade with two rows fills two cells and leaves the
            // third, and rows beyond the columns are ignored.
            foreach (var (text, row) in texts.Zip(GrowthAltar.RowsOf(grade)))
                text.Text =
                    tab == StarsTab
                        ? $"<sprite=icon_star> {row.NeedStar}"
                        : $"<sprite=reward_growth_stone> {row.NeedGrowthStone}";
        }
    }
}
