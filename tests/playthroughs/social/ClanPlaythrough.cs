/*
 * Plays clans through one or two GameDrivers: founding, recruiting, ranks, chat, card gifts and
 * trades, and the texts a player may write. Start puts a player in the lobby with gold and cards,
 * and the helpers below the tests carry the steps that several of them share. Results are read
 * from the game's panels and singletons, and the Network of a driver refuses, holds or counts
 * requests. Where two players meet, both drivers are built on one Realm. The static helpers name
 * no player, so they are read straight after a call on the driver whose values are wanted.
 */
using System.Text;
using Fangfield.Server;

namespace Fangfield.Game.Tests;

public sealed class ClanPlaythrough
{
    /// <summary>
    /// The same family numbers serve for the gift in Start, the count in the deck and the card
    /// index in the mail, so expected lists can be written with these constants.
    /// </summary>
    private const int Axeman = 100000;
    private const int Bowman = 100100;
    private const int Shielder = 100200;

    private static UIClanManagement Management => Panel<UIClanManagement>();

    /// <summary>
    /// Looked up at each use, since a test may drive two players or restart the game in between.
    /// </summary>
    private static UIClanChatBox Chat => Panel<UIClanChatBox>();

    [Fact]
    public void A_founder_recruits_rules_hands_over_and_starts_afresh_elsewhere()
    {
        using var game = Start();
        // Taken before founding, so that the price of 5000 can be checked as a difference.
        int gold = (int)PlayerManager.getInstance.Gold;
        game.OpenClan();
        game.DraftClan("<sprite=x>Fangs");
        game.Tap("NextApproval");
        game.Tap("EditFlag");
        var flag = game.WaitFor<UICreateClanFlag>();
        game.Tap(flag._FlagColorCellList[7]);
        game.Tap(flag._FlagSymbolCellList[9]);
        game.Tap("PreviousSymbolColor");
        // The last cell is expected to store 11, as the colours count from zero.
        game.Tap(flag._FlagSymbolColorCellList[^1]);
        game.Tap("System/Confirm");
        game.FoundClan();
        Assert.Equivalent(
            new
            {
                FlagColor = 7,
                FlagSymbol = 9,
                FlagSymbolColor = 11,
                ApprovalConditions = 1,
            },
            ClanManager.getInstance._MyClanData
        );
        Assert.Equal(gold - 5000, PlayerManager.getInstance.Gold);
        game.AssertInStepWithServer();

        game.OpenChat();
        // Written so that the end of the test can show that a former member no longer reads it
        // from another clan.
        game.Say("Old secrets");
        game.WaitForChat(() => game.Sees("Old secrets"));
        game.Tap("Back");
        game.Skip(TimeSpan.FromMinutes(5));
        game.Tap("System/Clan_Members");
        game.Tap("System/Clan_Resume");
        // The founder and the two approved applicants make the three members expected below.
        foreach (string decision in new[] { "Approve", "Refuse", "Approve" })
        {
            game.Tap(decision);
            game.Run(0.5f);
        }
        game.Tap("Close");
        Assert.Equal(3, Management._MemberCellList.Count);

        game.Tap("System/Clan_EditButton");
        var form = Panel<UICreateClan>();
        // A line separator inside the name must hold the save button back, and a plain space must
        // free it again. The short runs let the button's tone catch up with the text.
        game.Fill(form._ClanNameInput, "Big\u2028Fangs");
        game.Run(0.1f);
        Assert.Equal(Tone.Stone, form._SaveButton.Tone);
        game.Fill(form._ClanNameInput, "Big Fangs");
        game.Run(0.1f);
        Assert.Equal(Tone.Go, form._SaveButton.Tone);
        game.Tap("System/Clan_Save");
        game.WaitUntil(() =>
            Management.IsShown && game.Sees("ID: 0000") && ClanManager.getInstance._MyClanData!.Name == "Big Fangs"
        );

        // Two other members are still in the clan, so deleting it has to be refused.
        game.Tap("System/Clan_DeleteButton");
        game.Tap("Yes");
        game.WaitUntil(() => game.Sees(Translation.Get("System/Clan_Refused_NotEmpty")));

        VisitFormationOfSecondMember(game);
        // The order matters, because members are picked by their place in the list. Exiling the
        // third leaves two, so place 1 is the same member for the promotion and the handover.
        Act(game, member: 2, "System/Clan_Exile");
        Act(game, member: 1, "System/Clan_Promote");
        Act(game, member: 1, "System/Clan_Delegate");
        // The new leader now stands first with level 5 and the founder second with 4, which no
        // longer lets him open the applications.
        Assert.Equal([5, 4], Management._MemberCellList.Select(cell => cell.Member.PermissionLevel));
        Assert.False(game.CanTap("System/Clan_Resume"));
        game.Tap(Management._LeaveClanButton);
        game.Tap("Yes");
        game.Tap("Confirm");
        game.WaitFor<UIClanReady>();

        game.Skip(TimeSpan.FromHours(1));
        game.JoinClan("Meteor Watch");
        game.WaitFor<UIClan>(seconds: 60f);
        game.OpenChat();
        game.WaitForChat(() => game.Sees("joined the clan"));
        Assert.False(game.Sees("Old secrets"));
    }

    [Fact]
    public void Two_players_talk_give_and_trade_exactly_their_cards()
    {
        // Both players must share this server. Using declarations are disposed of in reverse
        // order, so both drivers end before the realm does.
        using var realm = new Realm();
        using var ann = Start(realm);
        ann.OpenClan();
        ann.DraftClan("Pair");
        ann.Tap("NextPrivacy");
        ann.FoundClan();
        ann.OpenChat();
        for (int line = 0; line < 24; line++)
            ann.Say($"Line {line}.");
        ann.Tap("Request");
        ann.PickRequestCard(Shielder, RequestType.Support);
        // The first request is already out, so opening the panel again must show the block running
        // instead of offering another.
        ann.Tap("Request");
        Assert.True(ann.WaitFor<UIUnitSupportPanel>()._BlockBackgroundImage.IsRunning);
        ann.Tap("System/Clan_Exchange");
        // The first pick is the card Ann offers. The next two are those she would take for it, in
        // the order in which Bob will find them.
        ann.PickRequestCard(Axeman, RequestType.Exchange);
        ann.PickRequestCard(Shielder, RequestType.Exchange);
        ann.PickRequestCard(Bowman, RequestType.Exchange);
        ann.Tap("Exchange");
        ann.Run(0.5f);
        ann.AssertInStepWithServer();

        using var bob = Start(realm);
        int[] before = Held(Axeman, Bowman, Shielder);
        bob.OpenClan();
        // The lower-case name must still find the clan founded as Pair.
        bob.JoinClan("pair");
        bob.OpenChat();
        bob.WaitForChat(() => bob.Sees("Line 23."));
        ReadHistory(bob);
        bob.Say("안녕 & <b>100%</b>");
        bob.Tap("Request");
        bob.PickRequestCard(Axeman, RequestType.Support);
        // Ann's request for support, her offer of a trade and Bob's own request.
        bob.WaitForChat(() => Chat.RequestCells.Count() == 3);

        // Each gives to the other's request, and one takes up the offer, before either hears of the other.
        ann.WaitForChat(() => ann.CanTap("System/Clan_Give"));
        // Read after Ann's offer was made, so the Axeman she put up has already left her deck and
        // is not counted here.
        int[] annBefore = Held(Axeman, Bowman, Shielder);
        ann.Tap("System/Clan_Give");
        bob.Tap("System/Clan_Give");
        bob.Tap("System/Clan_Trade");
        // The second card Ann would take is the Bowman, so this trade costs Bob one of those.
        bob.Tap(bob.WaitFor<UIExchangeAccept>()._wanted[1].Card);
        bob.Tap("Exchange");
        bob.WaitForChat(() =>
            bob.Sees("traded cards")
            && Chat.RequestCells.OfType<UIClanUnitSupportCell>().All(cell => cell.Message.SupportedCount == 1)
        );

        bob.ExpectError(nameof(QenApiException));
        bob.Network.RefuseNext("UpdateUnitSupport");
        // The gift is tried again but refused, so the button on Ann's request must stay usable and
        // no card may be lost.
        bob.Tap("System/Clan_Give");
        bob.Run(0.5f);
        Assert.True(
            Chat.RequestCells.OfType<UIClanUnitSupportCell>()
                .Single(cell => cell.Message.SenderGuid != ClanManager.Me.Guid)
                ._SupportButton.CanAct
        );
        // Bob paid one Bowman for the trade and one Shielder for the gift that succeeded. The
        // refused gift cost nothing.
        Assert.Equal([before[0], before[1] - 1, before[2] - 1], Held(Axeman, Bowman, Shielder));
        bob.AssertInStepWithServer();

        // The first poll of a new run replays the gift, which must not cost a second card.
        bob.RestartToLobby();
        bob.OpenClan();
        bob.OpenChat();
        bob.WaitForChat(() => bob.Sees("1 / 6"));
        bob.AssertInStepWithServer();
        // One Axeman comes from the trade and one from Ann's gift, both by mail and not straight
        // into the deck.
        Assert.Equal([Axeman, Axeman], MailedCards(bob));

        ann.WaitForChat(() =>
            ann.Sees("traded cards")
            && Chat.RequestCells.OfType<UIClanUnitSupportCell>().All(cell => cell.Message.SupportedCount == 1)
        );
        Assert.True(ann.Sees("안녕 & <b>100%</b>"));
        Assert.Equal(2, Chat.RequestCells.OfType<UIClanUnitSupportCell>().Count());
        Assert.Empty(Chat.RequestCells.OfType<UIClanUnitExchangeCell>());
        // Only the gift to Bob is missing since the earlier count. A loss of two would mean that
        // the traded Axeman had been taken twice.
        Assert.Equal([annBefore[0] - 1, annBefore[1], annBefore[2]], Held(Axeman, Bowman, Shielder));
        Assert.Equal([Bowman, Shielder], MailedCards(ann));
        ann.AssertInStepWithServer();

        ann.Tap("Back");
        ann.Tap("System/Clan_Members");
        bob.Tap("Back");
        bob.Run(0.5f);
        ann.Run(0.5f);
        Act(ann, member: 1, "System/Clan_Promote");
        bob.Tap("System/Clan_Members");
        // Waits because Bob learns of his promotion from the server, and the edit button comes
        // with the new rank.
        bob.WaitUntil(() => bob.CanTap("System/Clan_EditButton"));
        bob.Back();
        bob.OpenChat();

        Act(ann, member: 1, "System/Clan_Exile");
        // Bob is in the chat when he is exiled, and must be led out of it without a tap of his
        // own.
        bob.WaitForChat(() => bob.CurrentPanel == eUIMode.ClanReady);
    }

    [Fact]
    public void What_the_server_would_refuse_is_told_while_it_is_typed_and_never_sent()
    {
        using var game = Start();
        string invisible = Translation.Get("System/Text_Invisible");
        game.OpenClan();
        game.DraftClan("\u200Bab");
        var form = Panel<UICreateClan>();
        Assert.True(game.Sees(invisible));
        game.Run(0.1f);
        Assert.Equal(Tone.Stone, form._CreateButton.Tone);
        // The held button can still be tapped, but no purchase may be offered after it.
        game.Tap("Create");
        game.Run(0.5f);
        Assert.False(game.CanTap("Purchase"));
        Assert.Equal(2, game.Texts.Count(text => text == invisible));

        // The gold and the texts each hold the button back, and the price tells only of the gold.
        game.Fill(form._ClanNameInput, "ab");
        game.WaitUntil(() => !game.Sees(invisible));
        Assert.Equal(Tone.Go, form._CreateButton.Tone);
        int gold = (int)PlayerManager.getInstance.Gold;
        PlayerManager.getInstance.AddGold(-gold);
        game.Run(0.1f);
        Assert.Equal((Tone.Stone, Tone.Danger.Light()), (form._CreateButton.Tone, form._CreateButtonText.Color));
        // The gold comes back before the description is spoiled, so that each cause is seen alone.
        PlayerManager.getInstance.AddGold(gold);
        game.Fill(form._ClanDescriptionInput, " ");
        game.Run(0.1f);
        Assert.Equal((Tone.Stone, Color.White), (form._CreateButton.Tone, form._CreateButtonText.Color));
        game.Fill(form._ClanDescriptionInput, "Teeth.");
        game.Run(0.1f);
        Assert.Equal(Tone.Go, form._CreateButton.Tone);
        game.FoundClan();

        game.OpenChat();
        Assert.Equal(Tone.Stone, Chat._SendButton.Tone);
        // The text holds a sign that reverses the reading direction. It must stay in the box
        // unsent, with the reason shown.
        game.Say("ROCK\u202EKCOR");
        Assert.True(game.Sees(Translation.Get("System/Text_TurnsAround")));
        Assert.Equal(("ROCK\u202EKCOR", Tone.Stone), (Chat._MessageInputField.Text, Chat._SendButton.Tone));
        game.Fill(Chat._MessageInputField, "ROCK");
        Assert.False(game.Sees(Translation.Get("System/Text_TurnsAround")));
        Assert.Equal(Tone.Go, Chat._SendButton.Tone);
        // The earlier tap on Create must not have reached the server, so one creation is counted
        // and no message at all.
        Assert.Equal((1, 0), (game.Network.CountSent("clan/create"), game.Network.CountSent("SendMessage")));
    }

    [Fact]
    public void A_line_refused_as_too_fast_stays_in_the_box_and_is_told_in_the_games_words()
    {
        // Chat lines alone get the tight bound, and other writes keep the shared one. Over a whole
        // hour, the third line of the test is sure to be one too many.
        var twoLines = new WriteBound(WriteBound.Shared.Writes, ChatLines: new Pace(2, TimeSpan.FromHours(1)));
        using var realm = new Realm(writeBound: twoLines);
        using var game = Start(realm);
        string tooFast = Translation.Get("System/TooFast");
        FoundAndOpenChat(game);
        game.Say("One");
        Assert.Equal("", Chat._MessageInputField.Text);

        // A line is sent once however often Enter is pressed before the answer comes, and what is typed meanwhile stays.
        var release = game.Network.HoldNextReply("SendMessage");
        game.Fill(Chat._MessageInputField, "Two");
        game.PressKey(Key.Enter);
        game.PressKey(Key.Enter);
        game.Type(" and");
        release();
        game.Run(0.3f);
        // Only the line that was sent leaves the box: "Two and" becomes "and", without the leading
        // space. The count of 2 is One and Two, so the second Enter sent nothing.
        Assert.Equal(("and", 2), (Chat._MessageInputField.Text, game.Network.CountSent("SendMessage")));

        // No fault is logged: the refusal is an answer, and the player reads why in the game's own words.
        game.Say("Three");
        game.WaitUntil(() => game.Sees(tooFast));
        Assert.False(game.Sees(Translation.Get("System/Clan_Refused")));
        // The third line was sent and then refused, so it is counted, yet its text stays for
        // another try.
        Assert.Equal(("Three", 3), (Chat._MessageInputField.Text, game.Network.CountSent("SendMessage")));
    }

    [Theory]
    [InlineData(QenErrorCode.EC_FORBID_WORD, "ForbiddenWord")]
    [InlineData(QenErrorCode.EC_CLAN_RANK_TOO_LOW, "RankTooLow")]
    public void A_line_the_clan_refuses_is_explained_and_kept_without_a_fault(int code, string reason)
    {
        using var game = Start();
        FoundAndOpenChat(game);
        // The reply carries the clan's own error code, which must choose the matching translation.
        // No error is announced to the driver, as the refusal must not be logged as a fault.
        game.Network.RefuseNext("SendMessage", code);
        game.Say("Wild words");
        game.WaitUntil(() => game.Sees(Translation.Get($"System/Clan_Refused_{reason}")));
        Assert.Equal("Wild words", Chat._MessageInputField.Text);
    }

    /// <summary>A quick typist's short answers, a line each 1.2 s for over a minute, on a shared server's bounds.</summary>
    [Fact]
    public void A_quick_typist_is_never_told_he_goes_too_fast()
    {
        using var game = Start();
        FoundAndOpenChat(game);
        // At 1.2 s a line, sixty lines take 72 s. The check stands inside the loop so that a
        // failure names the line at which it came.
        for (int line = 0; line < 60; line++)
        {
            game.Say($"ok {line}");
            game.Run(0.9f);
            Assert.False(game.Sees(Translation.Get("System/TooFast")), $"line {line}");
        }
        game.WaitForChat(() => game.Sees("ok 59"));
        Assert.Equal("", Chat._MessageInputField.Text);
    }

    [Fact]
    public void A_poll_or_a_history_page_refused_as_too_fast_leaves_the_chat_following_its_clan()
    {
        using var game = Start();
        FoundAndOpenChat(game);
        game.Say("One");
        game.WaitForChat(() => game.Sees("One"));

        // Whichever of the chat's own reads comes next is refused, and the one after it too.
        game.Network.RefuseNext("chat/GetMessage", QenErrorCode.EC_TOO_FAST);
        game.Run(6f);
        // A refusal is used up by one call, so this one can only be met if the chat went on
        // reading after the first.
        game.Network.RefuseNext("chat/GetMessage", QenErrorCode.EC_TOO_FAST);
        game.Run(6f);
        game.Say("Two");
        // The line has to come back through the chat's own reading, which shows that it still
        // follows the clan.
        game.WaitForChat(() => game.Sees("Two"));
    }

    /// <summary>
    /// A laugh typed as one letter again and again is longer than the chat's line: it goes on to the next line where
    /// the first is full, and keeps the chat's size rather than shrink to stand whole on a line.
    /// </summary>
    [Fact]
    public void A_long_laugh_in_the_chat_takes_more_lines_and_keeps_the_chats_size()
    {
        using var game = Start();
        FoundAndOpenChat(game);
        string laugh = "それな草" + new string('ｗ', 28);
        game.Say(laugh);
        game.WaitForChat(() => game.Sees(laugh));
        game.Run(0.3f);

        var label = Scenes.FindAll<Label>().Single(label => label.Text == laugh);
        var drawn = new UiDrawList();
        // The drawn glyphs are examined because the label's text alone would not show whether it
        // was cut, shrunk or wrapped.
        Ui.Describe(drawn);
        var letters = drawn.Glyphs.Where(glyph => glyph.CodePoint == 'ｗ').ToList();
        Assert.Equal(28, letters.Count);
        Assert.All(letters, letter => Assert.Equal(label.FontSize, letter.Size));
        // Equal letters on one line share a height, so more than one height means that the text
        // has wrapped.
        Assert.True(letters.Select(letter => letter.Position.Y).Distinct().Count() > 1);
    }

    [Fact]
    public void Deleting_the_account_ends_the_clan_chat_it_was_following_without_a_fault()
    {
        using var game = Start();
        FoundAndOpenChat(game);
        game.Say("Farewell");
        game.WaitForChat(() => game.Sees("Farewell"));
        // Leaving the panel does not end the poll, so the account is deleted while the chat is
        // still being followed.
        game.Tap("Back");
        game.Tap("TabHome");

        game.Tap("Settings");
        game.Tap("System/Account_Delete");
        game.WaitFor<UIInputField>();
        // Typed in capitals, so the confirmation must not depend on the case of the word.
        game.Type(UIInputField._AccountDeleteInput.ToUpperInvariant());
        game.Tap("System/Confirm");
        game.WaitFor<UIConfirm>();
        // The poll held before the account went comes back refused.
        game.Run(40f);
    }

    /// <summary>
    /// Each box in which a player writes takes the longest text that the rule lets go, and not a character more, so that
    /// the game holds no length of its own beside the rule's.
    /// </summary>
    [Fact]
    public void Each_box_of_a_players_writing_holds_as_many_characters_as_the_rule_lets_go()
    {
        using var game = Start();
        game.OpenClan();
        game.Tap("System/Clan_CreateClan");
        var form = game.WaitFor<UICreateClan>();
        Holds(form._ClanNameInput, PlayerTextKind.ClanName);
        Holds(form._ClanDescriptionInput, PlayerTextKind.ClanDescription);
        // Both boxes are now filled to their limit, and the button may only be free if the rule
        // accepts texts of exactly that length.
        Assert.Equal(Tone.Go, form._CreateButton.Tone);
        game.FoundClan();
        game.OpenChat();
        Holds(Chat._MessageInputField, PlayerTextKind.ChatMessage);
        Assert.Equal(Tone.Go, Chat._SendButton.Tone);
        var dialog = Panel<UIInputField>();
        // Opened directly, without a callback, because only its box and button are looked at and
        // nothing is confirmed.
        dialog.OpenPanel(UIInputField.eInputField.NicknameSetting, complete: null);
        game.Run(0.3f);
        Holds(dialog._InputField, PlayerTextKind.Nickname);
        Assert.Equal(Tone.Go, dialog._ConfirmButton.Tone);

        // Offers one character too many and expects the box to keep the rest. This works because
        // Written repeats its letters from the start, so the shorter text is always the beginning
        // of the longer one.
        void Holds(TextField box, PlayerTextKind kind)
        {
            game.Fill(box, Written(kind, PlayerText.MaxLength(kind) + 1));
            game.Run(0.1f);
            Assert.Equal(Written(kind, PlayerText.MaxLength(kind)), box.Text);
        }

        // Of letters that the kind may hold, a sign of two halves and a letter with a mark of its own among them.
        static string Written(PlayerTextKind kind, int length)
        {
            // Letters are counted as runes, not as UTF-16 units: five letters of the second text
            // give "Rok 🦖", which has a string length of 6. The nickname's set has no space, comma
            // or picture sign.
            Rune[] letters =
            [
                .. (kind == PlayerTextKind.Nickname ? "Grok돌e\u0301_7" : "Rok 🦖 e\u0301돌,").EnumerateRunes(),
            ];
            // The index wraps round, so with ten letters the thirteenth character is letters[2].
            return string.Concat(Enumerable.Range(0, length).Select(at => letters[at % letters.Length]));
        }
    }

    /// <summary>Founds the player's own clan, Fangs, and opens its chat.</summary>
    private static void FoundAndOpenChat(GameDriver game)
    {
        game.OpenClan();
        game.DraftClan("Fangs");
        game.FoundClan();
        game.OpenChat();
    }

    /// <summary>
    /// Builds a player in the lobby. Passing the same realm twice puts both players on one server,
    /// which is how they come to meet.
    /// </summary>
    private static GameDriver Start(Realm? realm = null) =>
        GameDriver.InLobby(
            setup: new()
            {
                Realm = realm,
                Account = (server, token) =>
                {
                    // Twice the price of a clan, so founding one leaves gold over.
                    server.Give(token, RewardKind.Gold, 10_000);
                    // Three cards of each family cover what either player offers, gives or trades
                    // away in a test.
                    foreach (int family in new[] { Axeman, Bowman, Shielder })
                        server.Give(token, RewardKind.UnitCard, 3, family);
                },
            }
        );

    /// <summary>
    /// Counts come back in the order of the arguments, so with Axeman, Bowman, Shielder the entry
    /// at 1 is the Bowman's.
    /// </summary>
    private static int[] Held(params int[] indexes) => [.. indexes.Select(DeckManager.getInstance.GetUnitCountByIndex)];

    /// <summary>
    /// Fetches the mail, lets the answer arrive and lists the card of each reward. Sorting makes
    /// the result independent of the order of the mails, and duplicates stay, so two gifts of one
    /// card appear twice.
    /// </summary>
    private static int[] MailedCards(GameDriver game)
    {
        InboxManager.getInstance.FetchInboxes();
        game.Run(0.3f);
        return
        [
            .. InboxManager
                .getInstance._Inboxes!.SelectMany(mail => mail.Reward)
                .Where(reward => reward.Key == eReward.UnitCard)
                .Select(reward => reward.Index)
                .Order(),
        ];
    }

    /// <summary>
    /// Expects the 24 numbered lines and a chat that has loaded only the newest of them. Leaves the
    /// chat at its newest line again, ready for writing.
    /// </summary>
    private static void ReadHistory(GameDriver game)
    {
        Assert.False(game.Sees("Line 0."));
        Chat._scroll.JumpTo(0f);
        // The notice of the founding is older than every numbered line, so once it shows, the
        // whole history has been loaded.
        game.WaitUntil(() => game.Sees("founded the clan"));
        // Comparing the full sequence catches a line that is missing, doubled or out of order
        // where two pages join.
        Assert.Equal(
            Enumerable.Range(0, 24).Select(line => $"Line {line}."),
            game.Texts.Where(text => text.StartsWith("Line ", StringComparison.Ordinal))
        );

        // The history and the first poll meet inside one speaker's run, which keeps one header.
        var talk = Chat
            ._MessageParent.Children.Select(cell => cell.Get<UIClanUserChatCell>())
            .OfType<UIClanUserChatCell>();
        // Children without a user cell, such as notices, are dropped by OfType before the headers
        // are counted.
        Assert.Single(talk, cell => cell._ChatTitleImage.IsActiveSelf);
        game.Tap("Newest");
    }

    /// <summary>
    /// Needs the member list open with at least two members, and returns to that list so that Act
    /// can follow.
    /// </summary>
    private static void VisitFormationOfSecondMember(GameDriver game)
    {
        game.Tap(Management._MemberCellList[1]);
        game.Tap("System/Clan_Profile");
        game.Tap(game.WaitFor<UIProfile>()._PvpDefenseButton);
        game.WaitForLegions();
        game.Tap("System/Confirm");
        game.WaitFor<UIProfile>();
        game.Back();
        game.Run(0.3f);
        game.Back();
        Assert.Equal(eUIMode.ClanManagement, game.CurrentPanel);
    }

    /// <summary>
    /// Runs one action on the member at this place in the list and confirms it. Places can shift
    /// after an exile or a change of rank, so the game runs for half a second before and after to
    /// let the list settle.
    /// </summary>
    private static void Act(GameDriver game, int member, string actionTerm)
    {
        game.Run(0.5f);
        game.Tap(Management._MemberCellList[member]);
        game.Tap(actionTerm);
        game.Tap("Yes");
        game.Run(0.5f);
    }
}
