/*
 * Checks how panels stack over the lobby: what Back closes, when the lobby bar is darkened and its
 * tabs held, whether pages and popups keep their content in view, and how rewards and cost
 * questions are answered. Tests open panels through their own OpenPanel, UIFactory or UIManager,
 * let the game run until transitions have settled, and then read the node tree. The layout tests
 * collect faults as text over many panels and assert at the end, using the shared helpers
 * WindowFaults, Drawn and Lineage to judge what is visible and where.
 */
using System.Reflection;
using Fangfield.Server;
using static Fangfield.Game.PlayerManager;

namespace Fangfield.Game.Tests;

public sealed class PanelsPlaythrough
{
    /// <summary>Popups that open over the home screen, each by itself.</summary>
    private static readonly (string Name, Action Open)[] LobbyPopups =
    [
        ("daily gift", () => Panel<UIAttendLife>().OpenPanel()),
        ("festival gifts", () => Panel<UISeasonEventAttendLife>().OpenPanel()),
        ("notices", () => Panel<UINoticeBox>().OpenPanel()),
        ("mail", () => Panel<UIMailBox>().OpenPanel()),
        ("boxes", () => Panel<UIBox>().OpenPanel()),
        ("idle loot", () => Panel<UITimeReward>().OpenPanel()),
        ("settings", () => Panel<UISetting>().OpenPanel()),
        ("languages", () => Panel<UILanguageSelect>().OpenPanel()),
        ("profile", () => Panel<UIProfile>().OpenPanel(UIProfile.eProfileType.Main)),
        ("gem return", () => Panel<UIGemReturn>().OpenPanel()),
        ("gem event rules", () => Panel<UIEventInfo>().OpenPanel(0)),
    ];

    [Fact]
    public void Escape_unwinds_the_stack_to_the_quit_prompt()
    {
        using var game = GameDriver.InLobby();
        var ui = UIManager.getInstance;
        UIFactory.getInstance.CreateInfo("Title", "Text");
        UIFactory.getInstance.CreateYesOrNo("Title", "Question", null, null);
        // The list holds the panels beneath the top one, lowest first, so the open question itself
        // is not in it.
        Assert.Equal([eUILobby.Home, eUIOverlay.Info], ui._BeforeAddedPanelIdx);

        // Two presses close the question and the info. The third finds nothing left above the home
        // screen and brings up the quit prompt.
        game.Back();
        game.Back();
        Assert.Equal(eUILobby.Home, game.CurrentPanel);
        game.Back();
        game.Tap("System/Yes");

        Assert.True(game.World.IsQuitRequested);
    }

    [Fact]
    public void Escape_confirms_an_unlock_notice()
    {
        using var game = GameDriver.InLobby();
        Panel<UIUnlock>().ContentUnlock(UnlockManager.eUnlockContent.GemEvent);
        Assert.Equal(eUIOverlay.Unlock, game.CurrentPanel);

        game.Back();

        Assert.Equal(eUILobby.Home, game.CurrentPanel);
    }

    [Fact]
    public void A_popup_over_the_lobby_dims_the_bar_and_its_tabs_take_no_press()
    {
        using var game = GameDriver.InLobby(stage: 60);
        var bar = UIManager.getInstance.GetLobbyBar();
        // The place is kept as a point because the tab cannot be tapped by name while it is
        // covered; TapAt presses there whatever lies on top.
        var shopTab = bar.TabButton(UILobbyBar.eLobby.Shop).View.ScreenRect.Center;
        (string Name, Action Open)[] popups =
        [
            .. LobbyPopups.Take(5),
            ("unit info", () => game.Tap(game.WaitFor<UILegion>()._PanelPool[0]._Cards[0])),
        ];

        foreach (var (name, open) in popups)
        {
            // The unit info opens from a card of the legion page, so that page has to be brought
            // up first.
            if (name == "unit info")
                game.Tap("TabUnit");
            open();
            game.Run(1f);
            var popup = game.CurrentPanel;
            Assert.True(bar.View.Veil.A > 0.5f, name);
            Assert.False(game.CanTap("TabShop"), name);

            game.TapAt(shopTab);
            game.Run(1f);
            Assert.False(Panel<UIShop>().IsShown, name);
            // The press beside the popup may already have closed it. Back is sent only if it is
            // still on top, as it would otherwise act on the page beneath.
            if (game.CurrentPanel == popup)
                game.Back();
            game.Run(1f);
            Assert.Equal(0f, bar.View.Veil.A);
        }

        // A page of its own leaves room for the bar, which goes on leading away from it.
        game.OpenMode<UIMode2>(eMode.Mode2);
        Assert.Equal(0f, bar.View.Veil.A);
        game.Tap("TabShop");
        game.WaitFor<UIShop>();
    }

    /// <summary>
    /// Every panel of the game that can open over the lobby, found as the manager finds them, is opened in its turn.
    /// One that darkens all behind it where the bar lies, with a dim of the kit's or one of its own, holds the bar too:
    /// the bar looks as dark as what lies beside it and none of its tabs takes a press. One that leaves that place to
    /// the bar leaves it bright.
    /// </summary>
    [Fact]
    public void Every_panel_that_darkens_the_lobby_darkens_the_lobby_bar_and_holds_its_tabs()
    {
        using var game = WellOnLobby.Open();
        var bar = UIManager.getInstance.GetLobbyBar();
        // Keeps the real tabs only: values below zero and Max itself have no button to ask for.
        UILobbyBar.eLobby[] lobbies =
        [
            .. Enum.GetValues<UILobbyBar.eLobby>().Where(tab => tab is >= 0 and < UILobbyBar.eLobby.Max),
        ];
        string[] tabs = [.. lobbies.Select(tab => $"Tab{tab}")];
        // A panel's group comes with its id, so one member of each enum is enough to learn the
        // group of all its panels.
        var (battles, overlays) = (((PanelId)eUIInGame.Ready).Group, ((PanelId)eUIOverlay.Raffle).Group);
        // Panels are found by their attribute, so a new one is tested without being listed here.
        // Those of the battle group do not open over the lobby and are left out; ordering by id
        // keeps the report stable.
        var panels =
            from type in typeof(UIManager).Assembly.GetTypes()
            let place = type.GetCustomAttribute<PanelAttribute>()
            where place is not null && place.Id.Group != battles
            orderby place.Id.Value
            select (Name: $"{type.Name} ({place.Id.Value})", place.Id);
        var faults = new List<string>();

        // The few that stand beside something open beside the home screen's first button.
        var beside = Panel<UIHome>()
            .View.Subtree()
            .OfType<UiNode>()
            .First(node => node.Get<Button>() is not null && node.IsActive);
        var openers = new Dictionary<PanelId, Action>
        {
            [eUIOverlay.SubContentExplain] = () => UIFactory.getInstance.CreateSubContentExplain(beside, "Words", 300),
        };

        foreach (var (name, id) in panels)
        {
            // Picks the special opener if the panel has one, or else a plain AddPanel, and calls
            // it at once with the last pair of brackets.
            openers.GetValueOrDefault(id, () => UIManager.getInstance.AddPanel(id))();
            game.Run(1f);
            Vector2[] place = [.. lobbies.Select(tab => bar.TabButton(tab).View.ScreenRect.Center)];
            // A dim is an active node that takes presses, covers the centre of each tab and is
            // partly see-through; one drawn at full strength hides the lobby and is not a dim. The
            // darkest is chosen. If there is none, the name is null and the alpha 0.
            var dark = (
                from node in UIManager.getInstance.GetUIPanel(id).Subtree().OfType<UiNode>()
                where node.IsActive && node.BlocksPointer && place.All(node.ScreenRect.Contains)
                let alpha = Darkness(node)
                where alpha is > 0f and < 1f
                orderby alpha descending
                select (node.Name, Alpha: alpha)
            ).FirstOrDefault();
            string[] live = [.. tabs.Where(game.CanTap)];
            // An overlay is drawn above the bar, and darkens it as it darkens all else.
            bool barLooksDark = id.Group == overlays || bar.View.Veil.A >= dark.Alpha - 0.01f;
            // With a dim of 0.70, the bar must be veiled to at least 0.69 and no tab may take a
            // press. For an overlay the veil is not asked for, but the tabs must still be held.
            if (dark.Name is not null && (!barLooksDark || live.Length > 0))
                faults.Add(
                    $"{name} darkens the lobby with \"{dark.Name}\" (to {dark.Alpha:0.00}) but leaves the bar "
                        + $"veiled to {bar.View.Veil.A:0.00}, "
                        + (live.Length > 0 ? $"{string.Join(", ", live)} taking presses" : "its tabs held")
                        + ": make its dim with Kit.Dim(), to which the bar answers."
                );
            else if (dark.Name is null && bar.View.Veil.A > 0f)
                faults.Add($"{name} leaves the bar's place bright, yet the bar is veiled to {bar.View.Veil.A:0.00}.");

            // Goes home by force, whatever the panel has opened, so that the next one starts from
            // a plain lobby and the bar can be checked for a veil left behind.
            UIManager.getInstance.ChangePanel(eUILobby.Home, force: true);
            game.Run(1f);
            if (bar.View.Veil.A > 0f || !game.CanTap("TabShop"))
                faults.Add($"After {name} has closed, the bar stays veiled to {bar.View.Veil.A:0.00}.");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // How dark a layer draws, faded with all that holds it; nothing that is drawn whole lets the screen through.
        static float Darkness(UiNode node)
        {
            // Fading multiplies up the tree: a node at 0.5 inside a parent at 0.8 gives 0.4, and a
            // graphic of alpha 0.5 on it then draws at 0.2.
            float faded = Lineage(node).OfType<UiNode>().Aggregate(1f, (alpha, each) => alpha * each.Alpha);
            // A node without an enabled graphic counts as 0; the default is needed because Max
            // throws on an empty sequence of floats.
            return node
                .Components.ToArray()
                .OfType<Graphic>()
                .Where(graphic => graphic.Enabled)
                .Select(graphic => graphic.Alpha * faded)
                .DefaultIfEmpty(0f)
                .Max();
        }
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void The_pages_under_the_lobby_bar_show_nothing_under_what_it_draws(string language)
    {
        using var game = GameDriver.InLobby(
            setup: new() { Account = (server, token) => server.Give(token, RewardKind.Gem, 5000) }
        );
        Panel<UILanguageSelect>().SetLanguage(language);
        var bar = UIManager.getInstance.GetLobbyBar();
        List<string> hidden = [];
        float reach = 0f;
        // Measured on each step and not only at the checks, so that a badge counts at the largest
        // size of its beat. While the bar is inactive the last value is kept.
        game.Stepped += () =>
            reach = bar.Node.IsActive ? MathF.Max(reach, Drawn(bar.View).Max(part => part.Top)) : reach;

        Check("home");
        game.Tap("Lobby/Missions");
        Check("missions");
        game.Back();
        foreach (string tab in (string[])["TabShop", "TabUnit"])
        {
            game.Tap(tab);
            EachTab(tab);
        }
        game.OpenMode<UIMode2>(eMode.Mode2);
        EachTab("wave survival");
        game.OpenMode<UIMode3>(eMode.Mode3);
        Check("card rush");
        game.OpenMode<UIMode4>(eMode.Mode4);
        Check("beast pit");
        Panel<UIGrowthAltar>().OpenPanel();
        Check("altar");
        game.OpenClan();
        Check("clan entry");
        game.DraftClan("Fangs");
        game.FoundClan();
        Check("clan");
        game.OpenChat();
        Check("clan chat");
        game.Tap("TabMode");
        Check("modes");
        game.Tap("TabArena");
        Check("arena entry");
        game.JoinArena();
        Check("arena");
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        // What the pages leave room for is all that the bar draws, its beating badges included.
        Assert.InRange(reach, UILobbyBar.Covers - 1f, UILobbyBar.Covers + 0.01f);

        // Every row of tabs on the page is tried, each at rest at the top of what it shows.
        void EachTab(string page)
        {
            // The page is checked as it opens, before a tap changes which of its tabs is shown.
            Check(page);
            var rows = UIManager.getInstance.GetUIPanel<UIPanel>(game.CurrentPanel).Node.GetAllInChildren<TabBar>();
            foreach (var row in rows)
            foreach (var (i, tab) in row.Tabs.Index())
            {
                game.Tap(tab);
                Check($"{page}, tab {i + 1} of {row.Tabs.Length}");
            }
        }

        void Check(string page)
        {
            // Transitions must have ended, or words still sliding into place would be taken for
            // hidden ones.
            game.Run(1.5f);
            var drawn = Drawn(bar.View);
            // A word is at fault if it is not the bar's own and its rectangle overlaps a part the
            // bar draws. When nothing overlaps, FirstOrDefault gives an empty rectangle, which the
            // second condition drops.
            hidden.AddRange(
                from word in PanelWords.Shown()
                where !Lineage(word.Node).Contains(bar.Node)
                let part = drawn.FirstOrDefault(part => !part.Intersect(word.Rect).IsEmpty)
                where !part.IsEmpty
                select $"on the {page}, {Name(word.Node)} from {word.Rect.Y:0} to {word.Rect.Top:0} under {part.Top:0}"
            );
        }

        // A label is named by its text in quotes, anything else by its path in the tree.
        static string Name(Node node) => node.Get<Label>() is { } label ? $"\"{label.Text}\"" : node.Path;
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Japanese)]
    public void Every_popup_holds_its_content_inside_its_window_and_scrolls_only_what_it_can_show_whole(string language)
    {
        using var game = GameDriver.InLobby(stage: 60);
        game.DismissPopups();
        Panel<UILanguageSelect>().SetLanguage(language);
        List<string> faults = [];
        foreach (var (name, open) in LobbyPopups)
        {
            open();
            game.Run(1f);
            // Windows are recognised by the node name "Window", so a popup has to use that name to
            // be measured.
            var windows = UIManager
                .getInstance.GetUIPanel(game.CurrentPanel)
                .Subtree()
                .OfType<UiNode>()
                .Where(node => node is { Name: "Window", IsActive: true })
                .ToList();
            // Without this a popup with no window would pass with nothing checked.
            Assert.True(windows.Count > 0, $"The {name} shows no window.");
            faults.AddRange(windows.SelectMany(window => WindowFaults(name, window)));
            game.DismissPopups();
        }
        Assert.Empty(faults);
    }

    /// <summary>What of a popup's content its window cuts, outside a list, or what is too long for its list to show.</summary>
    private static IEnumerable<string> WindowFaults(string popup, UiNode window)
    {
        var room = window.ScreenRect;
        // Floating nodes and what they hold may stand outside the window on purpose, so they are
        // not measured.
        var laidOut = window.Subtree().OfType<UiNode>().Where(node => node.IsActive && !InFloating(node, window));
        // What lies inside a list may run past the window, since it can be scrolled; the loop
        // below judges it by another rule.
        foreach (var node in laidOut.Where(node => node.GetInParents<ScrollView>() is null))
        {
            var rect = node.ScreenRect;
            // Only nodes that paint something can be cut visibly, and only top and bottom are
            // compared, with one unit of slack for rounding.
            if (node.Get<Graphic>() is not null && (rect.Y < room.Y - 1f || rect.Top > room.Top + 1f))
                yield return $"{popup}: {node.Path} from {rect.Y:0} to {rect.Top:0} outside {room.Y:0} to {room.Top:0}";
        }
        foreach (var scroll in window.GetAllInChildren<ScrollView>().Where(scroll => scroll.View.IsActive))
        {
            float view = scroll.IsHorizontal ? scroll.View.Size.X : scroll.View.Size.Y;
            foreach (var item in scroll.Content.Children.OfType<UiNode>().Where(item => item.IsActive))
            {
                float length = scroll.IsHorizontal ? item.Size.X : item.Size.Y;
                // An item longer than the list's view cannot be seen whole however it is scrolled.
                // In a view of 400 an item of 401 still passes and one of 402 is reported.
                if (length > view + 1f)
                    yield return $"{popup}: {item.Path} is {length:0} long in a list of {view:0}";
            }
        }
    }

    private static bool InFloating(Node node, Node root)
    {
        // Climbs from the node itself to just below the root, so a root that floats does not
        // exempt its whole content.
        for (var each = node; each is not null && each != root; each = each.Parent)
        {
            if (each is UiNode { IsFloating: true })
                return true;
        }
        return false;
    }

    /// <summary>Where each part of a subtree that paints something stands, as long as it is seen.</summary>
    private static List<Rect> Drawn(UiNode root) =>
        [
            .. from node in root.Subtree().OfType<UiNode>()
            where !IsFadedOut(node)
            from graphic in node.Components.ToArray().OfType<Graphic>()
            where graphic is { Enabled: true, Alpha: > 0f } && graphic is not Image { Sprite: null }
            select graphic is Label label ? label.LettersOnScreen : node.ScreenRect,
        ];

    /// <summary>
    /// One ancestor at zero alpha is enough to hide all that it holds, so the node's own alpha does
    /// not settle it.
    /// </summary>
    private static bool IsFadedOut(Node node) => Lineage(node).Any(each => each is UiNode { Alpha: <= 0f });

    /// <summary>
    /// Gives the node first and then its parents up to the top, one at a time, so a search can stop
    /// at the first match.
    /// </summary>
    private static IEnumerable<Node> Lineage(Node node)
    {
        for (Node? each = node; each is not null; each = each.Parent)
            yield return each;
    }

    [Fact]
    public void Gold_and_gems_granted_together_fly_to_the_bar_and_end_exact()
    {
        using var game = GameDriver.InLobby();
        var (player, bar) = (PlayerManager.getInstance, Panel<UIResources>());
        // The balances are read before anything is granted, as all later checks are differences
        // from them.
        var (gold, gems, calls) = (player.Gold, player.Gem, 0);
        var first = new ServerItem([new(eReward.Gold, 7)]);
        var second = new ServerItem([new(eReward.Gold, 100), new(eReward.Gem, 33), new(eReward.Gold, 50)]);

        CollectManager.getInstance.ItemGet(eGA_ItemType.Inbox, "Post", first);
        CollectManager.getInstance.ItemGet(eGA_ItemType.Inbox, "Post", () => calls++, second);
        // The second grant's two lots of gold are merged into one cell, 100 + 50 = 150, beside the
        // 33 gems.
        Assert.Equal([150, 33], game.WaitFor<UIItemGet>()._RewardCells.Select(cell => cell._Reward.Amount));
        game.Tap("System/Confirm");
        // Right after the confirmation the gems are not yet counted; they are added while the
        // gifts fly to the bar.
        Assert.Equal(gems, player.Gem);
        game.Run(3f);

        // Gold grows by 7 + 100 + 50 = 157 over both grants, gems by 33, and the callback given
        // with the second grant has run once.
        Assert.Equal((gold + 157, gems + 33, 1), (player.Gold, player.Gem, calls));
        Assert.Equal(GetUnitArr(player.Gold), bar._ElementText[UIResources.GoldSlot].Text);
        Assert.Equal(GetUnitArr(player.Gem), bar._ElementText[UIResources.GemSlot].Text);
    }

    [Fact]
    public void Rewards_won_over_a_panel_hide_it_until_they_are_taken()
    {
        using var game = GameDriver.InLobby();
        // This panel has to be open first, as the rewards must come up over something other than
        // the home screen.
        UIManager.getInstance.AddPanel(eUILobby.TimeReward);

        CollectManager.getInstance.ItemGet(eGA_ItemType.Inbox, "Post", new ServerItem([new(eReward.Gem, 100)]));
        game.WaitFor<UIItemGet>();
        game.Run(1f);

        // Asks for the list of what would be drawn, so the check rests on the drawing itself and
        // not on which panels count as open.
        var drawn = new UiDrawList();
        Ui.Describe(drawn);
        Assert.True(drawn.HidesWorld);
    }

    [Fact]
    public void A_popup_that_closes_itself_under_a_later_one_takes_only_itself_away()
    {
        using var game = GameDriver.InLobby();
        var used = 0;
        Panel<UIUseAdSkip>().OpenPanel(() => used++, () => { });
        game.Run(1f);
        // A reward granted meanwhile opens over it, in the stack, while the overlay still draws above.
        CollectManager.getInstance.ItemGet(eGA_ItemType.Inbox, "Post", new ServerItem([new(eReward.Gem, 100)]));
        game.WaitFor<UIItemGet>();

        // The ticket's popup is now beneath the reward in the stack but can still be pressed, as
        // it draws above.
        game.Tap("UseTicket");
        game.Run(1f);

        Assert.Equal(1, used);
        // Closing whatever is on top would have taken the reward away and left this popup
        // standing, so both are checked.
        Assert.False(Panel<UIUseAdSkip>().IsShown);
        Assert.True(Panel<UIItemGet>().IsShown);
        Assert.Equal(eUIOverlay.ItemGet, game.CurrentPanel);
    }

    [Fact]
    public void The_cost_popup_answers_every_request_exactly_once()
    {
        using var game = GameDriver.InLobby(
            setup: new() { Account = (server, token) => server.Give(token, RewardKind.Gem, 5000) }
        );
        var player = PlayerManager.getInstance;
        List<string> answers = [];

        Ask(1, eConfirmType.LegionMerge);
        game.Back();
        Ask(1, eConfirmType.LegionMerge);
        // Ticked before buying, so that the choice is stored along with the purchase.
        game.Tap("DailyStop");
        game.Tap("Purchase");
        // No tap follows this request: the stored choice answers it with "buy" at once, which
        // makes the third answer and leaves the home screen on top.
        Ask(1, eConfirmType.LegionMerge);
        Assert.Equal(["cancel", "buy", "buy"], answers);
        Assert.Equal(eUILobby.Home, game.CurrentPanel);

        answers.Clear();
        // One more than the player owns, so the cost cannot be paid and the popup offers a bundle
        // instead.
        Ask((int)player.Gold + 1, eConfirmType.Draw);
        game.Tap("BuyBundle");
        game.Tap("System/Confirm");
        // Buying the bundle does not carry out the purchase asked for: that request is answered
        // once, with "cancel".
        Assert.Equal(["cancel"], answers);
        // The stop for the day is kept for each type of question, so the one stored for merging
        // must not show up here.
        Assert.False(player.GetSaveDailyStop(eConfirmType.Draw));
        game.AssertInStepWithServer();

        // Both outcomes write into the same list, so a request answered twice or not at all shows
        // up as a wrong number of entries.
        void Ask(int gold, eConfirmType type) =>
            UIFactory.getInstance.CreateCostConfirm(
                eReward.Gold,
                gold,
                null,
                type,
                () => answers.Add("buy"),
                cancel: () => answers.Add("cancel")
            );
    }
}
