/*
 * Shows how many cards the player holds at each of the ten levels of one unit, and lets that unit
 * be chosen for a request or an offer. Build makes one row per level; OpenPanel then fills those
 * rows for a given card and shows the panel. The confirm button closes the popup and hands the
 * family's base index, not a level's, to UIUnitSupportPanel.
 */
namespace Fangfield.Game;

/// <summary>How many cards of each level of one unit the player holds.</summary>
[Panel(eUIMode.ExchangeUnitCountPopup)]
public sealed class UIClanUnitCountPopup : UIPanel
{
    private const int Levels = 10;

    public Label[] _NumberOfCardsPerLevel = new Label[Levels];

    private UILegionCard _card = null!;
    private UiNode _levels = null!;
    private RaisedButton _ConfirmButton = null!;
    private int _UnitIndex;

    public void OpenPanel(int unitIndex, RequestType requestType)
    {
        // A card of any level may be passed in. The rows read base + step, so step 0 is level 1
        // and step 9 is level 10.
        _UnitIndex = UnitIndex.FamilyBase(unitIndex);
        _card.SetUnitCard(LegionCardType.ClanExchange, Unit.GetTableData(_UnitIndex));
        foreach (var (step, text) in _NumberOfCardsPerLevel.Index())
        {
            int count = DeckManager.getInstance.GetUnitCountByIndex(_UnitIndex + step);
            text.Text = $"x{count}";
            ((UiNode)_levels[step]).Alpha = count > 0 ? 1f : 0.45f;
            // A level not yet released is hidden, while a released one without cards stays visible
            // but dimmed.
            _levels[step].SetActive(DataManager.getInstance.IsReleased(_UnitIndex + step));
        }
        _ConfirmButton.Caption.Term = UIClanUnitSelect.ChoiceTerm(requestType);
        ShowOnTop();
    }

    public void ClosePanel() => Return();

    protected override IUiPart Build() =>
        Kit.Popup(
            Kit.Heading("System/Clan_UnitNo"),
            ClosePanel,
            Kit.Row(
                28f,
                _card = Kit.Make<UILegionCard>().Sized(UILegionCard.UsualSize.X, UILegionCard.UsualSize.Y),
                _levels = Kit.Grid(2, 10f, Kit.Repeat(Levels, LevelRow)).Growing()
            ),
            _ConfirmButton = Kit.Button(Tone.Go, null, Choose).Wide(520f)
        );

    /// <summary>
    /// Stores the row's label under the same step that OpenPanel later uses to find both the label
    /// and the row.
    /// </summary>
    private Plate LevelRow(int step)
    {
        var stars = Kit.Make<LevelStars>().Sized(140f, 76f);
        stars.Show(step + 1);
        return Kit.Plate(Surface.Inset, Kit.Row(4f, stars, _NumberOfCardsPerLevel[step] = Kit.Body().Growing()))
            .Padded(8f, 2f);
    }

    private void Choose()
    {
        ClosePanel();
        Panel<UIUnitSupportPanel>().Choose(_UnitIndex);
    }
}
