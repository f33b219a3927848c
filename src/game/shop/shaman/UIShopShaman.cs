/*
 * Runs the shaman's summons, from the price through the server call to the cards in the player's
 * hands. MagicSummon asks for confirmation and ShamaRaffleStart sends the request, books the cost
 * and opens the sequence, whose callback grants the cards. While the widget is enabled,
 * WatchTickets redraws prices and the countdown to the sure hero when the ticket count changes.
 */
namespace Fangfield.Game;

/// <summary>The shaman's summon of one card or ten, for tickets when the player has enough and else for gems.</summary>
public sealed partial class UIShopShaman : Widget
{
    /// <summary>The cards of the large summon, and the single summons that lead up to a sure hero.</summary>
    private const int Ten = 10;
    /// <summary>
    /// The raffle entry shows from this RafflePrice upwards: 12000 shows it and 11999 does not. It
    /// is compared only in OnEnable.
    /// </summary>
    private const int RecruitmentPrice = 12000;

    /// <summary>
    /// Tickets have to cover the whole summon, as a price never mixes currencies. With 9 tickets a
    /// single summon costs 1 ticket, while ten cards cost the full gem price.
    /// </summary>
    public static RewardData GetPrice(bool isTenCard)
    {
        var config = DataManager.getInstance._GlobalConfig;
        int cards = isTenCard ? Ten : 1;
        return Player.ShamanTicket >= cards
            ? new(eReward.ShamanTicket, cards)
            : new(eReward.Gem, isTenCard ? config.ShamanRafflePrice_Ten : config.ShamanRafflePrice_One);
    }

    public void MagicSummon(bool isTenCard)
    {
        // During the lesson the summon starts without a confirmation.
        if (Player.IsShamanRaffleLessonRunning)
            ShamaRaffleStart(isTenCard);
        else
            UIFactory.getInstance.CreateCostConfirm(
                GetPrice(isTenCard),
                products: null,
                PlayerManager.eConfirmType.ShopMagicShaman,
                () => ShamaRaffleStart(isTenCard)
            );
    }

    protected override void OnEnable()
    {
        Panel<UIResources>().SetElement(eReward.ShamanTicket, active: true);
        _RecruitmentObj.SetActive(Player.RafflePrice >= RecruitmentPrice);
        StartRoutine(WatchTickets());
    }

    protected override void OnDisable()
    {
        if (!IsSceneEnding)
            Panel<UIResources>().SetElement(eReward.ShamanTicket, active: false);
    }

    private static void Recruitment() => UIManager.getInstance.AddPanel(eUIOverlay.Raffle);

    private IEnumerator WatchTickets()
    {
        while (true)
        {
            // The count is taken before the redraw and compared after it, so the loop wakes once
            // the player's tickets differ from the ones the prices were drawn for.
            int tickets = Player.ShamanTicket;
            RefreshMagicSummon();
            yield return Wait.While(() => Player.ShamanTicket == tickets);
        }
    }

    private void RefreshMagicSummon()
    {
        _CostMagicSummon.Show(GetPrice(isTenCard: false));
        _CostMagicSummonTen.Show(GetPrice(isTenCard: true));
        // Counts the summon about to be made. After 3 single summons next is 4 and the text says
        // 6; after 9 it is 0, and the text for the sure hero appears.
        int next = (Player.ShamanRaffleCount + 1) % Ten;
        _MagicSummonText.Text =
            next == 0
                ? Translation.Get("Shop/MagicSummon_DinoGet1")
                : Translation.Format("Shop/MagicSummon_DinoCount1", Ten - next);
    }

    private void ShamaRaffleStart(bool isTenCard) =>
        ServerManager.Api.ShamanRaffle(
            isTenCard,
            (code, cards, usedGems, usedTickets) =>
            {
                // Without cards the summon failed, so nothing is charged and no sequence opens.
                if (cards is null)
                    return;
                int count = isTenCard ? Ten : 1;
                // The amounts come from the server's answer and not from GetPrice, so the player
                // pays what the server actually used.
                Player.AddShamanTicket(-usedTickets);
                Player.AddGem(-usedGems, eGA_ItemType.Shop, $"Shaman{count}");
                var sequence = Panel<UISequence>();
                sequence.Shaman.SetGets(cards);
                sequence.OpenSequence(
                    UISequence.eSequence.Shaman,
                    () =>
                    {
                        CardGetManager.getInstance.CardGet([.. cards]);
                        // Only single summons move the countdown to the sure hero.
                        if (!isTenCard)
                            Player.AddShamanRaffle(1);
                        // A summon paid in gems leaves the tickets as they were, so WatchTickets
                        // would not notice the new count.
                        RefreshMagicSummon();
                    }
                );
                Services.Current.Analytics.Design($"Shop:Shaman:x{count}");
            }
        );
}
