/*
 * Shows a captioned slot that is either empty or holds one unit card, with the number the player
 * owns on request. Build starts with card and count hidden, and Show then switches between the two
 * states, where index 0 means empty.
 */
namespace Fangfield.Game;

/// <summary>A place for one card in a trade, with a caption above it and room for a count below.</summary>
public sealed class ClanCardSlot(string captionTerm, Action? onClick) : Widget
{
    private Label _count = null!;

    public UILegionCard Card { get; private set; } = null!;

    /// <summary>0 while the slot is empty.</summary>
    public int Index { get; private set; }

    public static ClanCardSlot Make(string captionTerm, Action? onClick = null) =>
        new UiNode().Add(new ClanCardSlot(captionTerm, onClick));

    public void Show(int index, bool withCount = false)
    {
        Index = index;
        // The question mark lies beneath the card, so hiding the card is enough to show the slot
        // as empty.
        Card.SetActive(index != 0);
        _count.SetActive(withCount);
        // Index 0 has no unit, so the table lookup and the count are skipped.
        if (index == 0)
            return;
        // The click handler goes to the card, not to the slot, so an empty slot with its card
        // hidden does not offer it.
        Card.SetUnitCard(LegionCardType.ClanExchange, Unit.GetTableData(index), onClick);
        _count.Text = Translation.Join(
            $"{Translation.Get("System/Clan_Owned")} {DeckManager.getInstance.GetUnitCountByIndex(index)}"
        );
    }

    protected override IUiPart Build() =>
        Kit.Column(
                6f,
                Kit.Body(TextSize.Small, captionTerm),
                Kit.Plate(
                        Surface.Inset with
                        {
                            Radius = Theme.Radius,
                        },
                        Kit.Icon("icon_question", 80f).Faded(0.25f),
                        Card = Kit.Make<UILegionCard>().Sized(204f, 240f).Hidden()
                    )
                    .Sized(204f, 240f),
                _count = Kit.Body(TextSize.Small).Hidden()
            )
            .Wide(204f);
}
