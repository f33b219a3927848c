/*
 * Lets the player choose an opening hand and then play cards from it for points. Mulligan deals
 * the larger first hand, SetSelected toggles seats in _MulliganCards, and ConfirmMulligan returns
 * the rest to the deck, deals again and starts CardPointer. From then on a tap goes to Select,
 * which pays a point, spawns the card and deals a new one into its seat. A seat number indexes
 * both Player.Hand and the card nodes, so the two must stay in the same order.
 */
namespace Fangfield.Game;

/// <summary>The player's hand in the card-drawing mode: first five cards of which three are kept, then three to play from.</summary>
[Panel(eUIInGame.CardDraw)]
public sealed partial class UICardDraw : UIPanel
{
    private const float DealSeconds = 0.25f;
    private const float UnreadyAlpha = 0.4f;

    /// <summary>Runs after each card that the player plays.</summary>
    public Action? _OnCardSelected;

    /// <summary>The seat that the last card was played from, into which the next is dealt.</summary>
    private int? _freeSeat;

    /// <summary>The positions chosen to keep.</summary>
    public List<int> _MulliganCards { get; } = [];
    public bool _IsMulligan { get; private set; }
    /// <summary>
    /// Turns false as soon as the choice is confirmed, whereas _IsMulligan holds until SetCards
    /// deals the playing hand.
    /// </summary>
    public bool _IsMulliganSelecting { get; private set; }

    /// <summary>Cards are being dealt, and taps are ignored.</summary>
    public bool _IsDrawing { get; private set; }

    /// <summary>The hand's cards in seat order.</summary>
    public List<UILegionCard> Cards => [.. _CardsTransform.Children.Select(node => node.Require<UILegionCard>())];

    private static Mode3Manager Rules => Mode3Manager.getInstance;
    private static CardSide Player => Rules.Player;
    /// <summary>
    /// A hand smaller than HandSize lowers the number to keep, or the choice could never be
    /// completed.
    /// </summary>
    private int CardsToKeep => Math.Min(Mode3Manager.HandSize, Player.Hand.Count);
    private bool HasChosen => !_IsDrawing && _MulliganCards.Count == CardsToKeep;

    public void Mulligan()
    {
        _IsMulliganSelecting = true;
        _MulliganCards.Clear();
        ClearHand();
        Deal(isMulligan: true);
    }

    public void SetCards() => Deal(isMulligan: false);

    /// <summary>A tap on the card in that seat.</summary>
    public void SetSelected(int index)
    {
        if (_IsDrawing)
            return;
        var sound = SoundManager.getInstance;
        if (!_IsMulligan)
        {
            Select(index);
            sound.Play(SoundEffectConfig.Spawn);
        }
        else if (_MulliganCards.Remove(index))
            sound.Play(SoundEffectConfig.CardDeselect);
        else if (_MulliganCards.Count < CardsToKeep)
        {
            _MulliganCards.Add(index);
            sound.Play(SoundEffectConfig.CardSelect);
        }
        RefreshHighlight();
    }

    /// <summary>Plays a card, if there is a point to pay for it.</summary>
    public void Select(int index)
    {
        // Points grow in fractions, so 0.9 does not pay for a card yet.
        if (Player.Points < 1 || !BattleManager.getInstance._InBattle)
            return;
        Player.Points--;
        // Cards is read anew from the child nodes, so the seat is looked up before anything else
        // changes the row.
        Release(Cards[index]);
        Rules.SpawnSelectedCards([Player.Hand[index]], isMulligan: false);
        _freeSeat = index;
        SetCards();
        _OnCardSelected?.Invoke();
    }

    public void RefreshHighlight()
    {
        // During the mulligan the chosen seats are raised; afterwards the whole hand is raised
        // while there is a point to spend.
        foreach (var (seat, card) in Cards.Index())
            Raise(card, _IsMulligan ? _MulliganCards.Contains(seat) : Player.Points >= 1);
        _MulliganConfirmButton.View.Alpha = HasChosen ? 1f : UnreadyAlpha;
    }

    public void ConfirmMulligan()
    {
        if (!HasChosen)
        {
            UIFactory.getInstance.CreateWarning(Translation.Get("Mode/Mode3_Mulligan_Guide"));
            return;
        }
        SelectMulligan();
        StartRoutine(CardPointer());
    }

    protected override void OnEnable()
    {
        Tweens.Kill(AlertTween);
        _CardsTransform.LocalPosition = _tray.LocalPosition = Vector3.Zero;
        // The list is copied first because releasing a card may change the children being walked.
        foreach (var node in _PlayerCardDrawTransform.Children.Concat(_EnemyCardDrawTransform.Children).ToList())
            Release(node.Require<UILegionCard>());
        ShowParts(isMulligan: false);
    }

    private void SelectMulligan()
    {
        _IsMulliganSelecting = false;
        // Seats are turned into cards before any card goes back, as the seat numbers stop being
        // valid after that.
        var kept = _MulliganCards.ConvertAll(seat => Player.Hand[seat]);
        // Goes from the highest seat down, so that a returned card does not shift those still to
        // come. Of five cards with 0, 2 and 4 kept, seat 3 goes first and then seat 1.
        foreach (int seat in Enumerable.Range(0, Player.Hand.Count).Except(_MulliganCards).Reverse())
            Player.ReturnToDeck(seat);
        ClearHand();
        Player.Shuffle();
        Rules.SpawnSelectedCards(kept, isMulligan: true);
        SetCards();
    }

    private void ClearHand()
    {
        Cards.ForEach(Release);
        _freeSeat = null;
    }

    private void Deal(bool isMulligan)
    {
        (_IsMulligan, _IsDrawing) = (isMulligan, true);
        ShowParts(isMulligan);
        // A deal still under way is stopped first; two running at once would both draw into the
        // hand.
        StopRoutine(nameof(DrawCard));
        StartRoutine(DrawCard(isMulligan ? Mode3Manager.MulliganSize : Mode3Manager.HandSize));
    }

    private IEnumerator DrawCard(int count)
    {
        // An empty deck ends the deal early, with fewer cards than asked for.
        while (Player.Hand.Count < count && Player.Deck.Count > 0)
        {
            int last = Player.Hand.Count;
            // If seat 0 was played and two cards remain, the new card is drawn at index 2 and
            // moved to 0. Without a free seat it stays at the end.
            int seat = _freeSeat ?? last;
            _freeSeat = null;
            Player.Draw(1);
            KivoUtils.MoveIdx(Player.Hand, last, seat);
            var card = CreateCard(
                LegionCardType.Mode3Card,
                Player.Hand[seat],
                _CardsTransform,
                _IsMulligan ? MulliganCardSize : UILegionCard.UsualSize
            );
            // Keeps the node order equal to the order of Player.Hand, on which the seat lookups in
            // Select and RefreshHighlight depend.
            card.Node.SiblingIndex = seat;
            RefreshHighlight();
            yield return Wait.Seconds(DealSeconds);
        }
        _IsDrawing = false;
        RefreshHighlight();
    }
}
