/*
 * Raises the hero's level and runs the timed deal that may follow. LevelUp checks the cards and
 * asks the player to confirm the cost, Upgrade sends the request, and its callback books the
 * spending, redraws the page and starts PlayLevelUpEffect. While that effect runs, _IsSequence
 * holds back QuickHotDeal and CheckHotDeal. ShowHotDeal keeps _hotDeal and its button in step, and
 * OnUpdate counts the deal down and drops it at its end.
 */
namespace Fangfield.Game;

public sealed partial class UILegionHero
{
    private const string UpgradeItemId = "HeroUpgrade";
    private const float ChargeSeconds = 1.75f;
    private const float CheerSeconds = 2.25f;

    private ShopData? _hotDeal;

    /// <summary>Go while the hero has the cards for its next level, before the purse is weighed.</summary>
    private Tone _levelTone = Tone.Go;

    /// <summary>The level-up effect is playing.</summary>
    public bool _IsSequence { get; private set; }

    public void LevelUp()
    {
        if (Owned is not { } hero)
            return;
        if (hero.Card.Exp < hero.NeededExp)
        {
            UIFactory.getInstance.CreateWarning(Translation.Get("System/Insufficient_Dino"));
            return;
        }
        // Zero costs are filtered out for the dialog, so a price of 500 gold and 0 stones is put
        // to the player as gold alone.
        RewardData[] costs = [new(eReward.Gold, hero.GoldPrice), new(eReward.GrowthStone, hero.StonePrice)];
        UIFactory.getInstance.CreateCostConfirm(
            Array.FindAll(costs, cost => cost.Amount > 0),
            products: null,
            PlayerManager.eConfirmType.LegionUpgrde,
            () => Upgrade(hero.Card),
            () => StartRoutine(SetLevelOnceCollected())
        );
    }

    public void QuickHotDeal()
    {
        if (_IsSequence || _hotDeal is null)
            return;
        Panel<UIShop>().GetShopContent<UIShopLevelUpDeal>(UIShop.eShopState.HotDeal).Select(_hotDeal.ProductId);
        QuickManager.getInstance.Quick(QuickManager.QuickType.SHOP_HOTDEAL);
    }

    protected override void OnUpdate()
    {
        if (_hotDeal is null)
            return;
        // A deal without a timer entry falls back to DateTime.MinValue, which leaves a time far
        // below zero, so it is hidden. Hiding clears _hotDeal, and later updates then return at
        // once.
        var start =
            PlayerManager.getInstance.MyShopHotDealTimer.GetValueOrDefault(_hotDeal.ProductId)?.StartDate
            ?? DateTime.MinValue;
        var left = start.AddHours(_hotDeal.EndTimer) - ServerManager.getInstance._DateTimeNow;
        if (left < TimeSpan.Zero)
            ShowHotDeal(null);
        else
            _HotDealTimerText.Text = Countdowns.GetHMSTimer(left);
    }

    private void SetLevel()
    {
        if (Owned is not { } hero)
            return;
        _LevelSlider.Show(hero, hero.Card.Exp);
        _UpgradeGoldCost.Show(new RewardData(eReward.Gold, hero.GoldPrice));
        _UpgradeGrowthStoneCost.Show(new RewardData(eReward.GrowthStone, hero.StonePrice));
        _UpgradeGrowthStoneCost.SetActive(hero.StonePrice > 0);
        // Equal counts as enough: 9 of 10 gives Stone, 10 of 10 gives Go. The tone is stored in
        // _levelTone too, because the price check set up in Footer reads it from there.
        _UpgradeButton.Tone = _levelTone = hero.Card.Exp >= hero.NeededExp ? Tone.Go : Tone.Stone;
    }

    private IEnumerator SetLevelOnceCollected()
    {
        // Holds the redraw until neither the collect effect nor the collect panel is up, then
        // yields once more, so the numbers do not change underneath them.
        yield return Wait.While(() => UIFactory.getInstance.IsCollectTee() || UIManager.getInstance.IsCollectPanel());
        yield return null;
        SetLevel();
    }

    private void Upgrade(UnitCard card) =>
        ServerManager.Api.UpgradeHero(
            card.Id,
            (code, usedGold, usedStones, upgraded, dealId) =>
            {
                if (code == (int)QenErrorCode.EC_NOT_ENOUGH_GROWTHSTONE)
                    UIFactory.getInstance.CreateWarning(Translation.Get("Shop/Popup_NotEnough"));
                // Without an upgraded card nothing is booked or redrawn, whatever the code says;
                // the stone warning above is the one failure that gets a message here.
                if (upgraded is null)
                    return;
                PlayerManager.getInstance.AddGold(-usedGold, eGA_ItemType.Legion, UpgradeItemId);
                PlayerManager.getInstance.AddGrowthStone(-usedStones, eGA_ItemType.Legion, UpgradeItemId);
                // The card is brought up to date before Card and RefreshLevel, so that both
                // redraws show the new level.
                DeckManager.getInstance.CopyCard(card, upgraded);
                Card(
                    DataManager.getInstance.GetUnit(UnitIndex.FamilyBase(card.Index))!,
                    open: true,
                    disableArrow: false
                );
                Panel<UILegion>()._PanelPool[(int)Unit.eType.Hero].RefreshLevel();
                StopRoutine(nameof(PlayLevelUpEffect));
                StartRoutine(PlayLevelUpEffect(dealId));
            }
        );

    private IEnumerator PlayLevelUpEffect(int dealId)
    {
        if (dealId != 0)
            ShowHotDeal(null);
        // Set before the first wait and cleared in EndLevelUpEffect, 1.75 + 2.25 = 4 seconds later
        // if nothing cuts the effect short.
        _IsSequence = true;
        SoundManager.getInstance.Play(SoundEffectConfig.LevelUp);
        UIManager.getInstance.DeviceBack(false);
        _UpgradeEffect.Play(ChargeSeconds);
        yield return Wait.Seconds(ChargeSeconds);
        _UIIdle.PlayAction();
        yield return Wait.Seconds(CheerSeconds);
        // Has to precede CheckHotDeal, which returns without looking while _IsSequence is true.
        EndLevelUpEffect();
        CheckHotDeal();
        if (dealId != 0)
            UIFactory.getInstance.CreateProductPopup(UIProductPopup.eType.ProductUnlockLevelUp, dealId);
    }

    /// <summary>
    /// Also called by OnDisable when the page closes mid-effect; otherwise the back action would
    /// stay off and _IsSequence would stay true.
    /// </summary>
    private void EndLevelUpEffect()
    {
        UIManager.getInstance.DeviceBack(true);
        _UpgradeEffect.SetActive(false);
        _IsSequence = false;
    }

    // A level-up deal names its hero in the column that holds the stage for other deals.
    private void CheckHotDeal()
    {
        if (_IsSequence)
            return;
        // The first matching row decides. With no row, deal?.IsSale() is null, which is not true,
        // so the button is hidden just as for a deal that is not on sale.
        var deal = DataManager.getInstance._ShopDatas.Values.FirstOrDefault(row =>
            row.StartStage == UnitIndex.FamilyBase(_nowData.Index)
        );
        ShowHotDeal(deal?.IsSale() == true ? deal : null);
    }

    private void ShowHotDeal(ShopData? deal)
    {
        _hotDeal = deal;
        _HotDealQuickButton.SetActive(deal is not null);
    }
}
