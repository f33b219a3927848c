/*
 * Plays the ways a player gains or merges cards: a direct grant, the raffle, the quick draw, the
 * timed boxes and the growth altar. Each test starts its own GameDriver, puts the account into the
 * state it needs, taps through the panels and then compares deck, purse and buttons with values
 * noted beforehand. Managers and panels are reached through statics, so they are read only while a
 * driver is running. Most flows end by checking that the client still agrees with the server.
 */
using Fangfield.Server;
using static Fangfield.Game.UIManager;

namespace Fangfield.Game.Tests;

/// <summary>The ways to new cards: the raffle, the boxes and the altar, and the panels that hand them over.</summary>
public sealed class DrawsPlaythrough
{
    /// <summary>
    /// Counts the live deck at the moment of reading, so a test has to copy it into a local before
    /// the action it wants to measure.
    /// </summary>
    private static int DeckSize => DeckManager.getInstance._UnitDeck.Count;

    [Fact]
    public void A_mixed_grant_shows_the_cards_then_each_hero_and_skips_an_unknown_card()
    {
        const int Tyrano = 230000,
            Brachio = 230700;
        using var game = GameDriver.InLobby(stage: 12);
        // Announced before the grant, because the unknown card 199900 is meant to raise an error
        // and the test has to accept it.
        game.ExpectError("199900");
        int before = DeckSize;
        bool isDone = false;
        // Five cards go in and four are shown, since 199900 is dropped. The unit 100000 joins the
        // deck first (+1); the two hero kinds bring the total to +3, as the second Brachio adds no
        // card of its own.
        UnitCard[] cards = [new(199900, -1), new(Brachio, -2), new(100000, -3), new(Tyrano, -4), new(Brachio, -5)];
        CardGetManager.getInstance.CardGet(cards, () => isDone = true);
        Assert.Equal(4, game.WaitFor<UICardGet>()._LegionCardParent.ChildCount);
        Assert.Equal(before + 1, DeckSize);
        game.Back();

        // Brachio gets one panel although it is granted twice: the spare copy shows as 1/2 on its
        // bar, while the single Tyrano stands at 0/2.
        foreach (var (hero, bar) in new[] { (Brachio, "1/2"), (Tyrano, "0/2") })
        {
            var panel = Panel<UIHeroGet>();
            // Waiting for the hero on display, not merely for the panel, tells the second hero's
            // turn from the first's.
            game.WaitUntil(() => panel._UIIdle._nowIdle == hero);
            panel.Collect();
            game.Back();
            game.WaitUntil(() => panel._ConfirmButton.Node.IsActive);
            // The done callback must still be waiting here, even on the last hero; it may run only
            // after that hero is confirmed.
            Assert.Equal((bar, false), (panel._LevelSlider._SliderText.Text, isDone));
            game.Tap(panel._ConfirmButton);
        }
        game.WaitUntil(() => isDone);
        Assert.Equal(before + 3, DeckSize);
    }

    [Fact]
    public void The_third_hero_family_reveals_the_door_mode_and_a_fourth_does_not()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var deck = DeckManager.getInstance;
        var heroes = deck.GetHeroesList();
        // The stored hero count is zeroed before the deck is cut down to its units and two heroes,
        // so that granting heroes[2] makes the third family and heroes[3] the fourth.
        ModeManager.getInstance._CachedHeroKinds = 0;
        deck.SetDeck([.. deck.GetUnits(), .. heroes[..2]]);

        foreach (var (hero, reveals) in new[] { (heroes[2], true), (heroes[3], false) })
        {
            CardGetManager.getInstance.CardGet([hero]);
            game.Tap(game.WaitFor<UIHeroGet>()._ConfirmButton);
            // A fixed run instead of a wait, because the second case has to show that nothing
            // opens, and there is no event to wait for.
            game.Run(10f);
            Assert.Equal(reveals, game.CurrentPanel == eUIOverlay.Unlock);
            if (reveals)
                game.Tap("System/Confirm");
        }
    }

    [Fact]
    public void The_raffle_draws_with_exactly_enough_gold_and_not_with_less()
    {
        using var game = GameDriver.InLobby();
        int price = DataManager.getInstance._RaffleSummon[RaffleSummon.GetKey(3, 5)].RafflePrice;
        // Gives only the difference, so the purse ends at exactly the price. With a price of 500
        // and 200 gold in hand, 300 is given.
        game.Realm.Operator.Give(game.Token, RewardKind.Gold, price - (int)PlayerManager.getInstance.Gold);
        game.Realm.Operator.OpenRaffleBatches(game.Token);
        // The gold and the raffle batches were handed out on the server, so the game starts again
        // to load them before the deck is counted.
        game.RestartToLobby();
        int before = DeckSize;

        UIManager.getInstance.AddPanel(eUIOverlay.Raffle);
        // The two steps back bring the panel to the draw priced above: level 3, five cards.
        // Another selection would cost a different sum and spoil the exact match.
        game.Tap("PreviousStars");
        game.Tap("PreviousCount");
        game.Tap("Mode/FieldRecruit_Draw");
        game.Tap(game.WaitFor<UICardGet>()._ConfirmButton);
        Assert.Equal(
            [3, 3, 3, 3, 3],
            DeckManager.getInstance._UnitDeck.Skip(before).Select(card => UnitIndex.Level(card.Index))
        );

        // The first draw emptied the purse, so the same button now asks about the cost, and the
        // count of sent requests stays at one.
        game.Tap("Mode/FieldRecruit_Draw");
        game.WaitFor<UICostConfirm>();
        Assert.Equal(1, game.Network.CountSent("OpenRaffle"));
        game.AssertInStepWithServer();
    }

    [Fact]
    public void The_quick_draw_looks_out_of_reach_before_the_tap_once_the_gold_falls_short()
    {
        using var game = GameDriver.InLobby();
        var player = PlayerManager.getInstance;
        var ready = game.EnterCampaign();
        int draws = 0;
        // The number of rounds depends on the starting gold, so they are counted here and compared
        // with the requests sent at the end.
        for (; player.Gold >= player.RafflePrice; draws++)
        {
            Assert.Equal((Tone.Go, Color.White), (ready._RaffleButton.Tone, ready._RafflePriceText.Color));
            game.Tap(ready._RaffleButton);
            game.Tap(game.WaitFor<UICardGet>()._ConfirmButton);
            // The ready panel has to be back before the next round reads the tone of its button.
            game.WaitFor<UIReady>();
        }

        Assert.Equal((Tone.Stone, Tone.Danger.Light()), (ready._RaffleButton.Tone, ready._RafflePriceText.Color));
        // This tap comes with too little gold. It opens the cost question and sends nothing, so
        // the requests still equal the paid draws.
        game.Tap(ready._RaffleButton);
        game.WaitFor<UICostConfirm>();
        Assert.Equal(draws, game.Network.CountSent("OpenRaffle"));
    }

    [Fact]
    public void Boxes_open_by_their_timer_after_a_video_for_a_ticket_and_for_gems()
    {
        using var game = GameDriver.InLobby(stage: 12, new() { Account = GiveBoxes });
        game.Tap("Boxes");
        var panel = game.WaitFor<UIBox>();
        var (units, heroes) = (panel._UnitSlot, panel._HeroSlot);

        // The balance expected after paying, worked out before the tap while the hero box still
        // has its price.
        long gems = PlayerManager.getInstance.Gem - BoxKind.Hero.OpenNowPrice.Amount;
        game.Tap(heroes._OpenNowButton);
        game.Tap("Purchase");
        Receive<UIHeroGet>(game);
        Assert.Equal((gems, UIBoxSlot.eBoxType.Empty), (PlayerManager.getInstance.Gem, heroes._Type));

        // Taken after the hero box is opened, so that only the cards from the four unit boxes
        // count towards the total below.
        int before = DeckSize;
        game.Tap(units._OpenNowButton);
        game.Tap("Purchase");
        game.WaitUntil(() => CardsThrown() > 0);
        // Once the first card is out, a little more time would let a second one appear, so a count
        // of one afterwards means there is just one.
        game.Run(0.2f);
        Assert.Equal(1, CardsThrown());
        Receive<UICardGet>(game);
        Assert.Equal(0, BoxKind.Unit.Tickets);

        long gold = PlayerManager.getInstance.Gold;
        game.Tap(units._OpenNowButton);
        // The purchase question is already open when the timer passes its end by a second.
        // Confirming then must open the box without taking gold.
        game.Skip(TimeSpan.FromSeconds(BoxKind.Unit.Remaining + 1));
        game.Tap("Purchase");
        Receive<UICardGet>(game);
        Assert.Equal(gold, PlayerManager.getInstance.Gold);

        // Stops two seconds before the end, so the slot can still be seen in Progress; this box
        // then opens with nothing paid.
        game.Skip(TimeSpan.FromSeconds(BoxKind.Unit.Remaining - 2));
        Assert.Equal(UIBoxSlot.eBoxType.Progress, units._Type);
        game.Tap(units._OpenButton);
        Receive<UICardGet>(game);

        game.Tap(units._AdButton);
        game.Tap("Collect");
        game.Tap(units._OpenButton);
        Receive<UICardGet>(game);
        Assert.Equal((before + 4, UIBoxSlot.eBoxType.Empty), (DeckSize, units._Type));

        // The box's film throws out as many cards as the box holds, which is one.
        static int CardsThrown()
        {
            var card = Sprites.Get("reward_unit_card");
            return Panel<UISequence>()
                .UnitBox.View.GetAllInChildren<Image>()
                .Count(image => image.Node.IsActive && image.Sprite == card);
        }

        // Four unit boxes serve the four openings in turn: by ticket, by a timer that ends during
        // the purchase question, by the timer alone and after a video. The gems pay for the hero
        // box.
        static void GiveBoxes(Operator server, string token)
        {
            server.Give(token, RewardKind.UnitBox, 4);
            server.Give(token, RewardKind.HeroBox, 1);
            server.Give(token, RewardKind.HornTicket, 1);
            server.Give(token, RewardKind.Gem, 100);
        }
    }

    [Fact]
    public void The_altar_takes_four_offers_and_never_the_target_itself()
    {
        using var game = GameDriver.InLobby(
            stage: 40,
            new() { Account = (server, token) => server.Give(token, RewardKind.GrowthStone, 5000) }
        );
        int[] families = GrowthAltarManager.getInstance._OfferDeckIndex;
        int target = families[0];
        // Two copies of the target are granted so that some remain in the list after one is
        // chosen. The offers sit two indexes above their family: family n gives the offer n + 2.
        game.GrantCards([target, target, .. families.Select(family => family + 2)]);
        int copies = DeckManager.getInstance.GetUnitCountByIndex(target);
        // The id is kept because promotion changes the card's index, and the same card has to be
        // found again afterwards.
        long targetId = DeckManager.getInstance.GetUnitCard(target, sameLevel: true)!.Id;
        int before = DeckSize;
        var altar = Panel<UIGrowthAltar>();
        altar.OpenPanel();

        AssertRefused("Mode/GrowthAltar_SelectObject");
        game.Tap(altar.CellOf(target)!);
        Assert.Equal(copies - 1, altar.CellOf(target)!._Count);
        // A second tap on the target's own cell must not count as an offer. The next promotion is
        // still refused for want of offers, and the cell's count stays at copies - 1.
        game.Tap(altar.CellOf(target)!);
        AssertRefused("Mode/GrowthAltar_SelectSacrifice");
        foreach (int family in families)
            game.Tap(altar.CellOf(family + 2)!);
        Assert.Equal(copies - 1, altar.CellOf(target)!._Count);

        game.Tap("Mode/GrowthAltar_Promote");
        game.Tap("System/Confirm");
        // The four offers leave the deck and the target stays in it, three indexes higher and
        // under the same id.
        Assert.Equal(
            (before - 4, target + 3),
            (DeckSize, DeckManager.getInstance._UnitDeck.Single(card => card.Id == targetId).Index)
        );
        game.AssertInStepWithServer();
        AssertRefused("Mode/GrowthAltar_TrialCount");
        game.Back();
        Assert.Equal(eUIMode.Mode, game.CurrentPanel);

        // Tries to promote and compares only the start of the warning, so more text may follow the
        // expected term.
        void AssertRefused(string term)
        {
            game.Tap("Mode/GrowthAltar_Promote");
            Assert.StartsWith(Translation.Get(term), Panel<UIWarning>()._WarningText.Text);
        }
    }

    /// <summary>
    /// Closes a reward panel of the given kind, lets the game run on briefly, and only then
    /// compares client and server, so the reward has time to settle.
    /// </summary>
    private static void Receive<T>(GameDriver game)
        where T : UIGetPanel
    {
        game.Tap(game.WaitFor<T>()._ConfirmButton);
        game.Run(0.5f);
        game.AssertInStepWithServer();
    }
}
