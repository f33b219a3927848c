/*
 * Opens the collection's tables and hero pages in a running game and checks what they show against
 * the deck, the data tables and the screen geometry. Tests start in the lobby at a chosen stage,
 * jump to a tab through QuickManager and then read the panel objects directly while tapping like a
 * player. Layout checks compare screen rectangles after the game has run for a moment, so that
 * positions are up to date. The hero tests share OpenStego, and the levelling one also compares
 * the result with the server.
 */
using Fangfield.Server;
using static Fangfield.Game.UIManager;

namespace Fangfield.Game.Tests;

/// <summary>Browsing the collection, and raising a hero.</summary>
public sealed class CollectionPlaythrough
{
    private const int Axeman = 100000;
    private const int Stego = 210000;

    /// <summary>
    /// Covers the count of owned families, the page behind each card, the level buttons and the
    /// reuse of a card object.
    /// </summary>
    [Fact]
    public void Every_unit_has_a_page_whose_levels_go_round()
    {
        using var game = GameDriver.InLobby(stage: 20);
        QuickManager.getInstance.Quick(QuickManager.QuickType.LEGION_UNIT);
        var table = game.WaitFor<UILegion>()._PanelPool[0];
        // Cards are counted by family, so owning one unit at several levels adds one to the total.
        int owned = DeckManager.getInstance.GetUnits().DistinctBy(card => UnitIndex.FamilyBase(card.Index)).Count();
        Assert.Equal($"{owned}/{table._Cards.Count}", table._TypeNumText.Text);

        var page = Panel<UILegionUnit>();
        foreach (var card in table._Cards)
        {
            game.Tap(card);
            Assert.Same(card._UnitData, page._nowData);
            // The player is at stage 20, so only a unit that unlocks later may show a text on how
            // to get it.
            Assert.Equal(card._UnitData.UnlockStage > 20, page._CardGetText.Text != "");
            game.Tap("Close");
        }

        game.Tap($"{Axeman}");
        Assert.False(game.WaitFor<UILegionUnit>()._LevelUpRequiredObject.Node.IsActive);
        // Stepping back from the first level wraps round to the highest, and stepping on from
        // there returns to the first. The level-up requirement is hidden on the first level only.
        game.Tap("PreviousLevel");
        Assert.Equal(DataManager.getInstance.GetUnitMaxLevelIndex(Axeman), page._nowData.Index);
        Assert.True(page._LevelUpRequiredObject.Node.IsActive);
        game.Tap("NextLevel");
        Assert.Equal(Axeman, page._nowData.Index);

        // A card object is filled again with other data, so stars from its last use must not stay:
        // index + 2 is the third level and shows 3, and the hero after it must show none.
        var reused = table._Cards[0];
        reused.SetUnitCard(LegionCardType.CollectCard, Unit.GetTableData(Axeman + 2));
        Assert.Equal(3, StarsOn(reused));
        reused.SetUnitCard(LegionCardType.CollectCard, Unit.GetTableData(Stego));
        Assert.Equal(0, StarsOn(reused));

        static int StarsOn(UILegionCard card) => card._LevelStarParent.Node.IsActive ? card._LevelStarParent.Level : 0;
    }

    [Theory]
    [InlineData(QuickManager.QuickType.LEGION_UNIT, 0)]
    [InlineData(QuickManager.QuickType.LEGION_HERO, 1)]
    public void A_card_s_badge_and_crown_stand_whole_inside_the_table_at_either_edge(
        QuickManager.QuickType tab,
        int page
    )
    {
        using var game = GameDriver.InLobby(stage: 13);
        QuickManager.getInstance.Quick(tab);
        var table = game.WaitFor<UILegion>()._PanelPool[page];
        // Puts a badge on all cards, owned or not, so that cards at both edges of the table are
        // tested with one.
        table._Cards.ForEach(card => card.SetAlert(true));
        game.Run(0.1f);

        foreach (var card in table._Cards.Take(8))
        {
            foreach (var (part, name) in new[] { (card._Alert.View, "badge"), (card._Art._OutlineDeco.View, "crown") })
            {
                if (!part.IsActive)
                    continue;
                var drawn = part.ScreenRect;
                var room = ClipOf(part);
                Assert.True(
                    drawn.X >= room.X && drawn.Right <= room.Right,
                    $"{card._UnitData.LocalKey}'s {name} spans {drawn.X}..{drawn.Right} on a card at {card.View.ScreenRect.X}..{card.View.ScreenRect.Right}, the table shows {room.X}..{room.Right}"
                );
            }
        }

        // Climbs from the part's parent to the nearest ancestor that clips its children, whose
        // rectangle is the area in which the part can be seen. Throws when there is none, as the
        // check would then mean nothing.
        static Rect ClipOf(UiNode node)
        {
            for (var up = node.Parent as UiNode; up is not null; up = up.Parent as UiNode)
                if (up.ClipsChildren)
                    return up.ScreenRect;
            throw new InvalidOperationException("The table clips nothing.");
        }
    }

    [Fact]
    public void A_family_first_met_above_level_one_is_badged_in_the_collection_until_its_table_is_left()
    {
        using var game = GameDriver.InLobby(stage: 20);
        var deck = DeckManager.getInstance;
        // Picks a family the player owns at no level, since only a first meeting earns the badge,
        // and one whose model can be found.
        int family = DataManager
            .getInstance.GetUnitList((int)Unit.eType.Unit)
            .First(index =>
                !deck.HasCard(index, sameLevel: false) && Models.Find(Unit.GetTableData(index).LocalKey) is not null
            );
        // The card arrives by mail as the third level of its family, while the table lists the
        // family under its base index. The badge must therefore be found by family and not by the
        // card's own index.
        game.Realm.Operator.Mail(game.Token, RewardKind.UnitCard, 1, family + 2);
        game.Tap("Mail");
        game.Tap("System/Mail_Gift_Title");
        game.Tap("Mail/Claim");
        game.DismissRewards();
        game.Back();
        Assert.Equal(family + 2, deck.GetUnitCard(family, sameLevel: false)!.Index);

        // The badge is read before Back, because leaving the table is what clears it.
        Assert.True(BadgeOn(OpenTable(), family));
        game.Back();
        Assert.False(BadgeOn(OpenTable(), family));

        // A mark saved under the card's own index before the badge went by family still shows.
        AlertManager.getInstance.AddAlertCondition($"Legion_{family + 2}");
        game.RestartToLobby();
        Assert.True(BadgeOn(OpenTable(), family));
        game.Back();
        game.Run(1f);
        Assert.False(AlertManager.getInstance.IsCategoryAlert(eAlertCategory.Tab_UnitLegion));

        UILegionTable OpenTable()
        {
            QuickManager.getInstance.Quick(QuickManager.QuickType.LEGION_UNIT);
            return game.WaitFor<UILegion>()._PanelPool[0];
        }

        static bool BadgeOn(UILegionTable table, int family) =>
            table._Cards.Single(card => card._UnitData.Index == family)._Alert.Node.IsActive;
    }

    /// <summary>
    /// Deals each unit family's card as new, with its alert on, in two languages, since the length
    /// of a name depends on the language.
    /// </summary>
    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void A_new_cards_name_stands_whole_on_its_plate_above_its_art_and_clear_of_its_badges(string language)
    {
        using var game = GameDriver.InLobby(stage: 20);
        Translation.Language = language;
        var dealt = Kit.Spawn<DealtCard>(Panel<UIHome>().View);
        var card = dealt.Face;
        var families = DataManager.getInstance._UnitDatas.Values.Where(unit =>
            unit.Index == UnitIndex.FamilyBase(unit.Index) && unit.LocalKey != ""
        );
        // Faults are gathered and checked once at the end, so that one run names all the cards
        // that fail.
        List<string> faults = [];
        foreach (var family in families)
        {
            dealt.Deal(family, isNew: true, delay: 0f);
            card.SetAlert(true);
            game.Run(1f);

            string name = card._NameText.Text;
            var plate = card._NameBox.View.ScreenRect;
            if (!Encloses(plate, card._NameText.View.ScreenRect))
                faults.Add($"{name} runs out of its plate.");
            // Y grows upwards and the plate lies above the picture, so the picture's top may not
            // pass the plate's lower edge by more than half a unit.
            if (card._Art._PortraitImage.View.ScreenRect.Top > plate.Y + 0.5f)
                faults.Add($"The picture of {name} reaches into its plate.");
            foreach (
                var (badge, part) in (ReadOnlySpan<(string, IUiPart)>)
                    [("crown", card._Art._OutlineDeco), ("alert", card._Alert), ("NEW tag", dealt._NewTag)]
            )
                if (part.View.IsActive && !part.View.ScreenRect.Intersect(plate).IsEmpty)
                    faults.Add($"The {badge} of {name} sits on its plate.");
        }
        Assert.Empty(faults);

        static bool Encloses(Rect outer, Rect inner) =>
            inner.X >= outer.X - 0.5f
            && inner.Y >= outer.Y - 0.5f
            && inner.Right <= outer.Right + 0.5f
            && inner.Top <= outer.Top + 0.5f;
    }

    [Fact]
    public void Only_a_random_hero_card_is_marked_as_random_even_without_a_portrait()
    {
        using var game = GameDriver.InLobby(stage: 20);
        QuickManager.getInstance.Quick(QuickManager.QuickType.LEGION_UNIT);
        var card = game.WaitFor<UILegion>()._PanelPool[0]._Cards[0];
        // Without its portrait the hero has no picture to show, which must not make it look like a
        // random card. The same card object was marked as random just before, so the mark must
        // also be taken off again.
        UIFactory.getInstance._DicPortraits.Remove(Stego);

        card.SetUnitCard(LegionCardType.CollectCard, new UnitData(eReward.HeroRandomCard, 1));
        Assert.True(IsMarkedRandom(card));
        card.SetUnitCard(LegionCardType.CollectCard, Unit.GetTableData(Stego));
        Assert.False(IsMarkedRandom(card));

        static bool IsMarkedRandom(UILegionCard card) =>
            card.View.GetAllInChildren<Label>().Any(label => label.Node.IsActive && label.Text == "?");
    }

    /// <summary>
    /// In this preview IsSkill is true while a body rests and turns false when a tap sets its skill
    /// off, so waiting for true means waiting for the end of the skill.
    /// </summary>
    [Fact]
    public void Every_hero_previews_its_skill_and_comes_to_rest()
    {
        using var game = GameDriver.InLobby(stage: 20);
        var page = OpenStego(game);
        var stage = page._UIIdle;
        game.Run(5f);

        var middle = stage.View.ScreenRect.Center;
        game.Drag(middle, middle - new Vector2(200f, 0f));
        Assert.InRange(stage.Yaw, 115f, 126f);
        Assert.True(stage.Bodies.Single().IsSkill());

        HashSet<int> seen = [];
        // Add returns false for a hero already seen, so the loop ends when NextHero has come
        // round. The comparison after it then fails if any hero was passed over.
        while (seen.Add(stage._nowIdle))
        {
            if (stage.Bodies.First().HeroName != "Monolith")
            {
                game.WaitUntil(() => stage.Bodies.All(body => body.IsSkill()), what: $"{stage._nowIdle} to rest");
                game.Tap(stage);
                Assert.All(stage.Bodies, body => Assert.False(body.IsSkill(), body.HeroName));
                game.WaitUntil(() => stage.Bodies.All(body => body.IsSkill()), what: $"{stage._nowIdle} to rest again");
            }
            game.Tap("Unit/Tab_Skill");
            foreach (var icon in page._SkillIconPool.Where(icon => icon.Node.IsActive))
                game.Tap(icon);
            game.Tap("NextHero");
            // The turn made by dragging must not carry over: each new hero starts at a yaw of 75.
            Assert.Equal(75f, stage.Yaw);
        }
        Assert.Equal(DataManager.getInstance.GetUnitList((int)Unit.eType.Hero).Order(), seen.Order());
    }

    /// <summary>
    /// Tries the level-up three times: with too few cards, with a refusal from the server and with
    /// success. Only the last may change the level.
    /// </summary>
    [Fact]
    public void A_placed_hero_levels_up_in_place_and_the_back_key_survives_an_early_close()
    {
        using var game = GameDriver.InLobby(
            stage: 12,
            new() { Account = (server, token) => server.Give(token, RewardKind.Gold, 50_000) }
        );
        var page = OpenStego(game);
        game.Tap("Unit/LevelUp");
        Assert.True(game.Sees(Translation.Get("System/Insufficient_Dino")));

        game.GrantCards(Enumerable.Repeat(Stego, OwnedHero.Of(Stego)!.NeededExp));
        var hero = OwnedHero.Of(Stego)!;
        var (level, cell) = (hero.Level, hero.Card.Deployed_1_1);
        // Makes sure that the hero stands on the board, as the later check of its cell would
        // otherwise prove nothing.
        Assert.NotEqual(UnitCard.NotDeployed, cell);
        game.Network.RefuseNext("UpgradeHero", QenErrorCode.EC_NOT_ENOUGH_GROWTHSTONE);
        game.Tap("Unit/LevelUp");
        game.Tap("Purchase");
        game.WaitUntil(() => game.Sees(Translation.Get("Shop/Popup_NotEnough")));
        Assert.Equal(level, hero.Level);
        game.Tap("Unit/LevelUp");
        game.Tap("Purchase");
        game.WaitUntil(() => page._IsSequence);
        Assert.Equal((level + 1, level + 1, cell), (hero.Level, page._nowData.Level, hero.Card.Deployed_1_1));
        game.AssertInStepWithServer();

        // This Back arrives during the level-up sequence and must leave the hero panel current.
        // After the page is closed, the next Back must still work and lead home.
        game.Back();
        Assert.Equal(eUILegion.Hero, game.CurrentPanel);
        game.Tap("Close");
        game.Run(0.3f);
        game.Back();
        Assert.Equal(eUILobby.Home, game.CurrentPanel);
    }

    private static UILegionHero OpenStego(GameDriver game)
    {
        QuickManager.getInstance.Quick(QuickManager.QuickType.LEGION_HERO);
        game.Tap($"{Stego}");
        return game.WaitFor<UILegionHero>();
    }
}
