/*
 * Lets the player pick a target, fill four slots with offered cards and ask the server for the
 * promotion. The state is _target and _offers; each selection changes one of them and calls
 * Refresh, which redraws slots, target, card list, goals and button from that state. Growth checks
 * Refusal, sends the card ids and starts Celebrate on success. ResetSelect empties the choice,
 * both when the panel is enabled and when the player resets or confirms.
 */
using static Fangfield.Game.GrowthAltarManager;

namespace Fangfield.Game;

/// <summary>The altar, where the player gives up four cards to raise a first-level unit by several levels.</summary>
[Panel(eUIMode.GrowthAltar, LobbyBar = eHideType.Show)]
public sealed partial class UIGrowthAltar : UIPanel
{
    private const int HighestOfferLevel = 3;

    /// <summary>
    /// Indexed by slot, in step with _OfferCard and the manager's _OfferDeckIndex; null marks an
    /// empty slot.
    /// </summary>
    private readonly UnitCard?[] _offers = new UnitCard?[OFFER_MAX_COUNT];
    private UnitCard? _target;
    /// <summary>
    /// The handle of the looping candle sound; 0 means that no loop is playing.
    /// </summary>
    private int _fireEffectAudioId;

    private static GrowthAltarManager Altar => GrowthAltarManager.getInstance;

    private int OfferedStars => _offers.Sum(card => card is null ? 0 : UnitIndex.Level(card.Index));

    /// <summary>
    /// Empty without a target, which leaves the goals blank and no row reached.
    /// </summary>
    private IEnumerable<GrowthAltar> StarRows =>
        _target is null ? [] : GrowthAltar.RowsOf((int)UnitIndex.Grade(_target.Index));

    /// <summary>
    /// Takes the last row, in star order, whose need is met. If the rows need 3, 6 and 9 stars, 7
    /// offered stars reach the second and 2 reach none, which gives null.
    /// </summary>
    private GrowthAltar? ReachedRow => StarRows.LastOrDefault(row => row.NeedStar <= OfferedStars);

    public void OpenPanel() => UIManager.getInstance.ChangePanel(eUIMode.GrowthAltar);

    public void ClosePanel() => UIManager.getInstance.ChangePanelIfNotAddedBefore(eUIMode.Mode);

    /// <summary>The listed stack of cards of a unit index.</summary>
    public UIUnitCard? CellOf(int index) =>
        _CardParent
            .Children.Select(cell => cell.Require<UIUnitCard>())
            .FirstOrDefault(cell => cell._Card.Index == index);

    public void ResetButton()
    {
        Play("cancel");
        ResetSelect();
    }

    public void Growth()
    {
        if (Refusal() is { } reason)
        {
            UIFactory.getInstance.CreateWarning(reason);
            return;
        }
        // Kept in locals because the answer comes later: the callback then reports what was sent,
        // whatever the fields hold by that time.
        var (target, row) = (_target!, ReachedRow!);
        // Refusal has made sure that no slot is empty, so this has the four entries that
        // PlayGrowthAltar reads by index.
        UnitCard[] offers = [.. _offers.OfType<UnitCard>()];
        Altar.PlayGrowthAltar(
            target.Id,
            Array.ConvertAll(offers, card => card.Id),
            promoted =>
            {
                ReportPromotion(target, offers, row);
                StartRoutine(Celebrate(promoted));
            }
        );
    }

    protected override void OnEnable()
    {
        Play("bg");
        ResetSelect();
        Panel<UIResources>().SetElement(eReward.GrowthStone, active: true);
    }

    protected override void OnDisable()
    {
        // While the scene is ending, the sound manager and the resource bar are left alone.
        if (IsSceneEnding)
            return;
        StopCandleLoop();
        EndCelebration();
        Panel<UIResources>().SetElement(eReward.GrowthStone, active: false);
    }

    private static int Play(string sound) => SoundManager.getInstance.Play($"se_altar_{sound}");

    /// <summary>Why the promotion cannot be made now; null when it can.</summary>
    private string? Refusal() =>
        Altar.PromotionsLeft == 0 ? Altar.PromotionsLeftText
        : _target is null ? Translation.Get("Mode/GrowthAltar_SelectObject")
        : _offers.Any(card => card is null) ? Translation.Get("Mode/GrowthAltar_SelectSacrifice")
        : ReachedRow is not { } row ? Translation.Get("Mode/GrowthAltar_NotEnoughStar")
        : PlayerManager.getInstance.GrowthStone < row.NeedGrowthStone ? Translation.Get("Shop/Popup_NotEnough")
        : null;

    /// <summary>
    /// Reads the accepted families anew, so a set that arrived while the panel was closed is picked
    /// up on the next enable. SetPortrait also puts back cards that flew away in a celebration.
    /// </summary>
    private void ResetSelect()
    {
        Array.Clear(_offers);
        _target = null;
        foreach (var (slot, view) in _OfferCard.Index())
            view.SetPortrait(Altar._OfferDeckIndex[slot]);
        ShowChoosing();
        _CardScrollView.JumpTo(0f);
        Refresh();
    }

    private void SelectTarget(UnitCard card)
    {
        _target = card;
        Play("object");
        _CardScrollView.JumpTo(0f);
        Refresh();
    }

    /// <summary>
    /// A card has no free choice of slot: it goes to the first one that accepts its family.
    /// CanBeOffered has filtered the list by the same families, so a match is expected.
    /// </summary>
    private void SelectOffer(UnitCard card)
    {
        int slot = Array.IndexOf(Altar._OfferDeckIndex, UnitIndex.FamilyBase(card.Index));
        // Frees the slot first. If its card was the sole offer, the Refresh inside finds 0 stars
        // and stops the candle loop, and the check below starts it again.
        ClearOfferCard(slot);
        _offers[slot] = card;
        Play("candle_on");
        Play("sacrifice");
        if (_fireEffectAudioId == 0)
            _fireEffectAudioId = Play("candle_loop");
        Refresh();
        _OfferCard[slot].Poing();
    }

    /// <summary>
    /// Returns early on an empty slot, so SelectOffer can call it without a needless sound or
    /// redraw.
    /// </summary>
    private void ClearOfferCard(int slot)
    {
        if (_offers[slot] is null)
            return;
        _offers[slot] = null;
        Play("candle_off");
        Play("cancel");
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (view, card) in _OfferCard.Zip(_offers))
            view.SetOffer(card);
        // Covers taking back the last card as well as a reset; StopCandleLoop does nothing if no
        // loop plays.
        if (OfferedStars == 0)
            StopCandleLoop();
        ShowTarget(_target);
        ListCards();
        CheckGrowthState();
    }

    /// <summary>The targets to choose from, or once one is chosen the cards that can still be offered.</summary>
    private void ListCards()
    {
        var cards = DeckManager
            .getInstance.GetUnits()
            .Where(_target is null ? card => UnitIndex.Step(card.Index) == 0 : CanBeOffered);
        // The choice of handler follows the same test as the filter above, so a tap on a listed
        // card sets the target first and fills slots after that.
        Action<UnitCard> select = _target is null ? SelectTarget : SelectOffer;
        Pools.DespawnChildren(_CardParent);
        // Copies with the same index share a cell: three of one index and one of another give two
        // cells, counting 3 and 1. A tap passes on the cell's own card, which stands for the
        // stack.
        foreach (var copies in cards.GroupBy(card => card.Index).OrderBy(copies => copies.Key))
        {
            var cell = UIFactory.getInstance.CreateGrowthAltarUnitCard(copies.First(), copies.Count(), _CardParent);
            cell.DisableMergableArrow();
            cell.DisableAlert();
            cell._DeployedObject.SetActive(false);
            cell.SetTriggerListener(onClick: _ => select(cell._Card));
        }
        _stepText.Term = _target is null ? "Mode/GrowthAltar_SelectObject" : "Mode/GrowthAltar_SelectSacrifice";
        _emptyText.Term = _target is null ? "Mode/GrowthAltar_NoObject" : "Mode/GrowthAltar_NoSacrifice";
        _emptyText.SetActive(_CardParent.ChildCount == 0);
    }

    /// <summary>
    /// A card qualifies if a slot accepts its family, its level is at most 3, and it is neither the
    /// target nor already on a slot.
    /// </summary>
    private bool CanBeOffered(UnitCard card) =>
        Altar._OfferDeckIndex.Contains(UnitIndex.FamilyBase(card.Index))
        && UnitIndex.Level(card.Index) <= HighestOfferLevel
        && !card.Equals(_target)
        && !_offers.Any(card.Equals);

    private void CheckGrowthState()
    {
        var reached = ReachedRow;
        GrowthAltar[] rows = [.. StarRows];
        // A grade with fewer rows than goals leaves the remaining texts blank.
        for (int i = 0; i < _GrowthStar.Length; i++)
        {
            _GrowthStarText[i].Text = i < rows.Length ? $"{rows[i].NeedStar}" : "";
            // With star row 2 reached, the goals at 0 and 1 light up. With none reached the
            // comparison with null is false, so all stay dark.
            _GrowthStar[i].SetActive(i < reached?.Star);
        }
        _offeredText.Text = $"{OfferedStars}";
        _trialsText.Text = Altar.PromotionsLeftText;
        _GrowthStoneButtonText.Text = $"{reached?.NeedGrowthStone ?? 0}";
        // The tone is only a hint: the button can still be pressed, and Growth then shows the
        // reason for the refusal.
        _GrowthStoneButton.Tone = Refusal() is null ? Tone.Go : Tone.Stone;
    }

    private void StopCandleLoop()
    {
        if (_fireEffectAudioId != 0)
            SoundManager.getInstance.Stop(_fireEffectAudioId);
        _fireEffectAudioId = 0;
    }

    /// <summary>
    /// Runs after the server has accepted the promotion, so refused or failed attempts are not
    /// counted. It sends one event for the target, one for each offer and one for the stones.
    /// </summary>
    private static void ReportPromotion(UnitCard target, UnitCard[] offers, GrowthAltar row)
    {
        var analytics = Services.Current.Analytics;
        analytics.Design($"GrowthAltar:TargetCard:{UnitIndex.Grade(target.Index)}");
        foreach (var offer in offers)
            analytics.Design(
                $"GrowthAltar:OfferCard:{UnitIndex.Grade(offer.Index)}:{UnitIndex.Level(offer.Index)}Star"
            );
        analytics.Design($"GrowthAltar:GrowthAltar:UseGrowthStone:{row.NeedGrowthStone}");
    }
}
