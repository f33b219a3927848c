/*
 * Runs a draw from the button press to the collected prizes. Draw checks the daily limit and picks
 * the payment, Purchase asks the event for the prizes and starts the film, and DrawEnd hands them
 * over, whether the film ran out or was skipped. The sequence flag spans the time from the prizes'
 * arrival to DrawEnd and blocks a second draw meanwhile. While the panel is enabled, WatchTickets
 * keeps the buttons' prices in step with the ticket count.
 */
namespace Fangfield.Game;

/// <summary>The gem event in which one or five prizes are drawn from a machine.</summary>
[Panel(eUILobby.EventDraw)]
public sealed partial class UIDraw : GemEventPanel
{
    private const int MostPreviews = 8;
    private const int Five = EventManager.BigDrawCount;

    /// <summary>
    /// The prizes of the latest draw, held from their arrival until DrawEnd passes them on.
    /// </summary>
    private ServerItem _GetRewards = null!;

    /// <summary>How a draw is paid; also the order of a draw button's faces.</summary>
    private enum Payment
    {
        Gem,
        Ticket,
        Free,
    }

    protected override EventManager.eEventType Kind => EventManager.eEventType.Draw;

    private static int DrawsLeft => Config.DrawDailyLimit - GemEvent._DrawDailyTrial;

    /// <summary>
    /// Tells a used-up limit apart from one that is merely too small for this count: with 3 draws
    /// left, Draw(1) goes ahead while Draw(5) warns and shows the 3. Only a gem payment asks for
    /// confirmation; tickets and the free draw are used at once.
    /// </summary>
    public void Draw(int count)
    {
        if (_IsSequence || DailyTimeManager.getInstance.DailyReset())
            return;
        if (DrawsLeft <= 0)
            UIFactory.getInstance.CreateWarning(Translation.Get("System/GemEvent_Reach_DL_Exp"));
        else if (DrawsLeft < count)
            UIFactory.getInstance.CreateWarning(WithDrawsLeft("System/GemEvent_Insufficient_Exp"));
        else if (PaymentOf(count) is var payment and not Payment.Gem)
            Purchase(count, $"{payment}");
        else
            UIFactory.getInstance.CreateCostConfirm(
                eReward.Gem,
                PriceOf(count),
                null,
                PlayerManager.eConfirmType.Draw,
                () => Purchase(count, $"Gem{PriceOf(count)}")
            );
    }

    /// <summary>
    /// Harmless when no film is running, since DrawEnd then returns at its first check.
    /// </summary>
    public void DrawSkip()
    {
        StopSounds(DrawFilm.SoundCount);
        DrawEnd();
    }

    protected override void RefreshBonusBox()
    {
        var steps = GemEvent.BonusSteps;
        // Without steps the maximum is 0, but the loop below then has nothing to place, so the
        // division by it is never reached.
        _BonusTimeSlider.Max = steps.LastOrDefault()?.PointCount ?? 0;
        Pools.DespawnChildren(_bonusCells);
        foreach (var (i, step) in steps.Index())
        {
            // The anchor is the step's share of the last step's points, so a step at half of them
            // stands mid-bar and the last at the right end. Steps count as received in order: with
            // a received count of 2, steps 0 and 1 are marked.
            Kit.Spawn<UIDrawBonusCell>(_bonusCells)
                .Floating(new Vector2(step.PointCount / _BonusTimeSlider.Max, 0.5f))
                .SetState(i, GemEvent.IsGemEventBonus(i), i < GemEvent._GemEventGetBonusReward, () => BonusTime(i));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Panel<UIResources>().SetElement(eReward.FreeDrawTicket, active: true);
        RefreshReward();
        // The routine's first pass calls RefreshCost, which is why it isn't called here directly.
        StartRoutine(WatchTickets());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The ticket counter belongs to another panel, which is left alone while the scene is
        // ending.
        if (!IsSceneEnding)
            Panel<UIResources>().SetElement(eReward.FreeDrawTicket, active: false);
    }

    private static string WithDrawsLeft(string term) =>
        Translation.Join($"{Translation.Get(term)} {DrawsLeft:00} / {Config.DrawDailyLimit}");

    /// <summary>
    /// The free draw goes first, then tickets, then gems. Tickets must cover the whole count: with
    /// 3 of them a single draw costs a ticket, but a draw of five is paid fully in gems.
    /// </summary>
    private static Payment PaymentOf(int count) =>
        count == 1 && !GemEvent._IsReceivedFreeDraw ? Payment.Free
        : PlayerManager.getInstance.FreeDrawTicket >= count ? Payment.Ticket
        : Payment.Gem;

    /// <summary>
    /// A single draw is half price until _IsReceivedDailyDraw is set, so a price of 100 becomes 50.
    /// The price for five has no such discount.
    /// </summary>
    private static int PriceOf(int count) =>
        count == Five ? Config.DrawPrice_5
        : GemEvent._IsReceivedDailyDraw ? Config.DrawPrice_1
        : Config.DrawPrice_1 / 2;

    /// <summary>
    /// The payment text goes only to tracking; GemEvent.Draw is given just the count.
    /// </summary>
    private void Purchase(int count, string payment)
    {
        Track($"{count}:{payment}");
        Track("Count");
        GemEvent.Draw(
            count,
            prizes =>
            {
                // Stored before the film starts, because DrawEnd reads it and a skip may bring
                // that on at any moment.
                _GetRewards = prizes;
                SetSequence(true, canSkip: true);
                _film.Play(prizes.Itemlist, PlaySound, DrawEnd);
                // A free or gem draw leaves the ticket count unchanged, so WatchTickets would not
                // notice it and the prices are refreshed here.
                RefreshCost();
            }
        );
    }

    private void DrawEnd()
    {
        // Both the film's end and a skip lead here. The first to arrive clears the flag and the
        // other stops, so the prizes are handed over once.
        if (!_IsSequence)
            return;
        SetSequence(false);
        CollectManager.getInstance.ItemGet(
            eGA_ItemType.Event,
            "GemEventDrawReward",
            isCollapse: false,
            callback: null,
            _GetRewards
        );
    }

    private void RefreshCost()
    {
        _1GachaCost.ShowOnly((int)PaymentOf(1));
        _5GachaCost.ShowOnly((int)PaymentOf(Five));
        (_PriceCostText[0].Text, _PriceCostText[1].Text) = (PriceOf(1).ToText(), PriceOf(Five).ToText());
        // The sale badge shows only when a single draw would really be paid in gems at half price,
        // not while a free draw or a ticket would cover it.
        _EventPrice.SetActive(PaymentOf(1) == Payment.Gem && !GemEvent._IsReceivedDailyDraw);
        _DailyLimitText.Text = WithDrawsLeft("System/GemEvent_DayLimit");
    }

    /// <summary>Shows the featured card, and one cell for each other unit family or kind of prize.</summary>
    private void RefreshReward()
    {
        var prizes = GemEvent.Prizes;
        var featured = prizes.Find(prize => prize is { Pickup: 1, Type_0: eReward.UnitCard })?.Reward;
        _showcase.SetActive(featured is not null);
        if (featured is not null && DataManager.getInstance.GetUnit(featured.Index) is { } unit)
        {
            _PickupReward.SetUnitCard(LegionCardType.Info, unit);
            // The portrait is looked up by the family's base index, while the card and the name
            // use the unit itself.
            _PickupPortrait.Sprite = UIFactory.getInstance._DicPortraits[UnitIndex.FamilyBase(unit.Index)];
            _pickupName.Term = $"Unit/{unit.LocalKey}";
        }

        Pools.DespawnChildren(_RewardParent);
        // ExceptBy drops the featured group and also repeats of a group, so three cards of one
        // family give one cell, that of the first. Take then caps the row at MostPreviews.
        var others = prizes.Where(prize => prize.Pickup == 0).Select(prize => prize.Reward);
        foreach (var reward in others.ExceptBy(featured is null ? [] : [GroupOf(featured)], GroupOf).Take(MostPreviews))
            UIFactory.getInstance.CreateReward(reward, _RewardParent, isAmount: false);

        // Unit cards are grouped by family. Other rewards get 0 as their second part, so two gem
        // prizes of different amounts fall into one group.
        static (eReward, int) GroupOf(RewardData reward) =>
            (reward.Key, reward.Key == eReward.UnitCard ? UnitIndex.FamilyBase(reward.Index) : 0);
    }

    private IEnumerator WatchTickets()
    {
        while (true)
        {
            RefreshCost();
            var tickets = PlayerManager.getInstance.FreeDrawTicket;
            // Compares with the count read just before the wait, so the loop goes round once for
            // each change seen and has no end of its own.
            yield return Wait.While(() => PlayerManager.getInstance.FreeDrawTicket == tickets);
        }
    }
}
