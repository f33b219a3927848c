/*
 * Lets the player choose a card level and a batch size, shows the price from the raffle table and
 * asks the server to draw. Both arrows go through OnCardTypeChanged, which keeps selection, price
 * and display in step. CardGetButton uses that state to check the gold and send the request, and
 * the returned cards go to CardGetManager. OnEnable must run first, since it makes the initial
 * selection and remembers the panel to go back to.
 */
namespace Fangfield.Game;

/// <summary>Draws a batch of unit cards of a chosen level for gold.</summary>
[Panel(eUIOverlay.Raffle)]
public sealed partial class UIRaffle : UIPanel
{
    private const int BubbleWidth = 400;

    /// <summary>
    /// Both lists are in rising order; the layout takes the last entry as the largest.
    /// </summary>
    private static readonly int[] _SelectedStarList = [1, 2, 3];
    private static readonly int[] _SelectedCountList = [1, 3, 5];

    /// <summary>
    /// A position in the list, not the level itself: position 0 means level 1.
    /// </summary>
    private int _SelectedStar;
    private int _SelectedCount;
    private PanelId _BeforePanelIndex;

    public int _RafflePrice { get; private set; }

    private int Stars => _SelectedStarList[_SelectedStar];
    private int Count => _SelectedCountList[_SelectedCount];

    /// <summary>Selects by position in the two lists. A pair that the table lacks changes nothing.</summary>
    public void OnCardTypeChanged(int star, int count)
    {
        // The lookup comes before any assignment, so a missing row leaves the old selection, price
        // and display together. Positions 1 and 1 stand for level 2 and 3 cards, which gives the
        // key 2003.
        if (
            !DataManager.getInstance._RaffleSummon.TryGetValue(
                RaffleSummon.GetKey(_SelectedStarList[star], _SelectedCountList[count]),
                out var row
            )
        )
            return;
        (_SelectedStar, _SelectedCount, _RafflePrice) = (star, count, row.RafflePrice);
        // Stars and Count read the positions assigned just above, so the display has to be updated
        // after them.
        _SelectStarParent.ShowFirst(Stars);
        _CardStarParent.ShowFirst(Stars);
        _SelectCountText.Text = _CardCountText.Text = $"× {Count}";
        _DescriptionText.Text = Translation.Format("Mode/FieldRecruit_Exp", Count);
        _RafflePriceText.Text = $"{_RafflePrice}";
        FanOut(Count);
    }

    public void ArrowStarButton(int step) =>
        OnCardTypeChanged(Around(_SelectedStar + step, _SelectedStarList), _SelectedCount);

    public void ArrowCountButton(int step) =>
        OnCardTypeChanged(_SelectedStar, Around(_SelectedCount + step, _SelectedCountList));

    public void CardGetButton()
    {
        // Too little gold opens the cost dialog, with no purchase attached, and returns before
        // anything is reported or sent.
        if (PlayerManager.getInstance.Gold < _RafflePrice)
        {
            UIFactory.getInstance.CreateCostConfirm(
                eReward.Gold,
                _RafflePrice,
                products: null,
                PlayerManager.eConfirmType.None,
                productPurchase: null
            );
            return;
        }
        Services.Current.Analytics.Design($"Raffle:Star{Stars}:x{Count}");
        ServerManager.Api.OpenRaffle(
            Stars,
            Count,
            (_, cards, _) =>
            {
                // Without cards in the answer there is nothing to reveal, and the page stays as it
                // was.
                if (cards is not null)
                    CardGetManager.getInstance.CardGet([.. cards]);
            }
        );
    }

    public void RaffleExampleBtn() =>
        UIFactory.getInstance.CreateSubContentExplain(
            _ExplainBox,
            CardGetManager.getInstance.GetChanceString(CardGetManager.eGetFrom.RaffleChance),
            BubbleWidth,
            ExplainAlignment.Left
        );

    public void BackButton()
    {
        // With panels counted as added before this one, Return is enough. Otherwise the panel
        // remembered in OnEnable is opened again.
        if (UIManager.getInstance._BeforeAddedPanelCount > 0)
            Return();
        else
            UIManager.getInstance.ChangePanel(_BeforePanelIndex);
    }

    public override bool OnBackKey()
    {
        BackButton();
        return true;
    }

    protected override void OnEnable()
    {
        // Each opening starts again from level 1 and one card, which also fills in the price.
        OnCardTypeChanged(0, 0);
        _BeforePanelIndex = UIManager.getInstance._LastPanelIdx;
        Panel<UIResources>().SetAddButtons(false);
    }

    protected override void OnDisable()
    {
        // The add buttons hidden in OnEnable come back here, except when the scene is ending and
        // the resource panel need not be restored.
        if (!IsSceneEnding)
            Panel<UIResources>().SetAddButtons(true);
    }

    /// <summary>
    /// Wraps to the opposite end instead of using a remainder. In a list of 3, position -1 becomes
    /// 2 and 3 becomes 0, but 4 would also become 0, so it suits steps of one.
    /// </summary>
    private static int Around(int position, int[] list) =>
        position < 0 ? list.Length - 1
        : position >= list.Length ? 0
        : position;
}
