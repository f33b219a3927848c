/*
 * Opens a small menu over a tapped card, with two ways on: choose the card at once, or look at the
 * counts per level first. The copy of the card drawn by the callout also holds the selection, so
 * _SelectUnitIndex has a meaning only once OpenPanel has set that card.
 */
namespace Fangfield.Game;

/// <summary>The bubble over a card chosen for a request or an offer.</summary>
[Panel(eUIMode.UnitSelect)]
public sealed class UIClanUnitSelect : CalloutPanel
{
    private UILegionCard _twin = null!;
    private RaisedButton _SupportButton = null!;
    private RequestType _requestType;

    private int _SelectUnitIndex => _twin._UnitData.Index;

    /// <summary>
    /// Shared with UIClanUnitCountPopup, so that both confirm buttons read alike for the same
    /// request type.
    /// </summary>
    public static string ChoiceTerm(RequestType type) =>
        type == RequestType.Support ? "System/Clan_Unit_Selected_00" : "System/Clan_Unit_Selected_01";

    public void OpenPanel(int unitIndex, UiNode target, RequestType requestType)
    {
        _requestType = requestType;
        _twin.SetUnitCard(LegionCardType.ClanExchange, Unit.GetTableData(unitIndex));
        _SupportButton.Caption.Term = ChoiceTerm(requestType);
        // Comes last because it also shows the panel, which by then must hold the new card and
        // caption.
        OpenBeside(target);
    }

    public void OpenUnitCountInfoUI()
    {
        ClosePanel();
        Panel<UIClanUnitCountPopup>().OpenPanel(_SelectUnitIndex, _requestType);
    }

    protected override IUiPart Build() =>
        Callout(
            _twin = Kit.Make<UILegionCard>(),
            _SupportButton = Entry(Tone.Go, null, Choose),
            Entry(Tone.Neutral, "System/Clan_UnitNo", OpenUnitCountInfoUI)
        );

    private void Choose()
    {
        ClosePanel();
        Panel<UIUnitSupportPanel>().Choose(_SelectUnitIndex);
    }
}
