/*
 * Plays what concerns a player's identity: choosing a nickname, visiting rivals' profiles, and
 * linking or switching accounts. The nickname tests compare the input dialog's refusal line and
 * button tone with what is typed, and check that refused names are not sent. The profile test
 * walks through the panels and back, expecting the list to keep its place. The account tests
 * follow the GUID through conflicts, restarts and sign-ins, with StartOver taking the game from
 * the confirmation back to the lobby.
 */
using static Fangfield.Game.UIProfile;

namespace Fangfield.Game.Tests;

public sealed class AccountPlaythrough
{
    /// <summary>
    /// Changes when another account is loaded, so a test has to store the value before it switches.
    /// </summary>
    private static int MyGuid => ServerManager.getInstance._GUID;

    /// <summary>
    /// Letters of other scripts are allowed. The trailing line break is a case of its own, because
    /// a .NET pattern ending in $ also matches just before a final line break.
    /// </summary>
    [Theory]
    [InlineData("Ugg_2", true)]
    [InlineData("가힣ぁン漢", true)]
    [InlineData("", false)]
    [InlineData("UGG UGG", false)]
    [InlineData("UGG!", false)]
    [InlineData("UGG\n", false)]
    public void A_nickname_holds_word_characters_only(string nickname, bool isValid) =>
        Assert.Equal(isValid, UIInputField.IsValidateNickname(nickname));

    [Fact]
    public void The_nickname_box_names_every_sign_a_nickname_may_hold_beyond_letters_and_digits_in_every_language()
    {
        using var game = GameDriver.InLobby(stage: 12);
        var dialog = Panel<UIInputField>();
        // Tries the 94 printable ASCII signs from ! to ~ and keeps those that are neither letter
        // nor digit but are accepted between A and B.
        var signs = Enumerable
            .Range('!', '~' - '!' + 1)
            .Select(code => (char)code)
            .Where(sign => !char.IsLetterOrDigit(sign) && UIInputField.IsValidateNickname($"A{sign}B"))
            .ToList();
        // Without a single sign the query below would be empty and the test would pass without
        // checking anything.
        Assert.NotEmpty(signs);

        // The query runs only when Assert.Empty reads it. The let opens the dialog once per
        // language, and the resulting hint is reused for all signs.
        var unnamed =
            from language in GameLanguage.All
            let placeholder = HintIn(language)
            from sign in signs
            where !placeholder.Contains(sign)
            select $"{language}: \"{placeholder}\" does not name {sign}";
        Assert.Empty(unnamed);

        // The language is set before the dialog opens, so the hint is read in that language. The
        // dialog is closed again so the next language starts from a fresh opening.
        string HintIn(string language)
        {
            Panel<UILanguageSelect>().SetLanguage(language);
            dialog.OpenPanel(UIInputField.eInputField.NicknameSetting, complete: null);
            game.Run(0.3f);
            string hint = dialog._InputField.Placeholder.Text;
            dialog.ClosePanel();
            game.Run(0.3f);
            return hint;
        }
    }

    [Fact]
    public void Renaming_explains_each_refusal_and_shows_the_accepted_name_everywhere()
    {
        using var game = GameDriver.InLobby(stage: 12);
        game.Tap("TabArena");
        game.WaitUntil(() => game.Sees(ArenaTexts.UnlockCondition));
        Assert.False(game.CanTap("Arena/Join"));
        game.Tap("TabHome");
        game.Tap("Profile");
        Assert.True(game.Sees(ArenaTexts.UnlockCondition));

        game.Tap("Rename");
        // The dialog stays open after a refusal, so the next name can be entered at once. The
        // first two names are refused without a request.
        Refuses("u", Translation.Get("System/DeniedNickname"));
        Refuses("u g", Translation.Get("System/DeniedNickname2"));
        Assert.Equal(0, game.Network.CountSent("ChangeNickname"));
        Refuses("admin", Translation.Get("System/DeniedNickname_bad"));

        game.Enter("ugga");
        game.WaitUntil(() => game.CurrentPanel == eUIOverlay.Profile);
        // The name is typed in small letters and shown in capitals, on the profile as well as on
        // the home page behind it.
        Assert.Equal(("UGGA", "UGGA"), (Panel<UIProfile>()._TextNickInfo.Text, Panel<UIHome>()._AccountNickName.Text));

        game.Tap("Rename");
        // The name itself is acceptable, but it follows the first change too soon, so the reason
        // given is the waiting time.
        Refuses(
            "bugga",
            Translation.Format("System/Nickname_ChangeTerm", DataManager.getInstance._GlobalConfig.SetNicknameDelay)
        );

        void Refuses(string nickname, string reason)
        {
            game.Enter(nickname);
            game.WaitUntil(() => game.Sees(reason));
        }
    }

    /// <summary>
    /// Each row gives the dialog's job, an input that is refused, what is typed next, the refusal
    /// line expected then (null for none) and the button's tone. In the third row "u g" is refused
    /// for its space, and "u" then for another reason.
    /// </summary>
    [Theory]
    [InlineData(UIInputField.eInputField.NicknameTutorial, "", "ugga", null, Tone.Go)]
    [InlineData(UIInputField.eInputField.NicknameTutorial, "u", "u g", "System/DeniedNickname2", Tone.Stone)]
    [InlineData(UIInputField.eInputField.NicknameSetting, "u g", "u", "System/DeniedNickname", Tone.Stone)]
    [InlineData(UIInputField.eInputField.NicknameSetting, "admin", "bugga", null, Tone.Go)]
    [InlineData(UIInputField.eInputField.Coupon, "", "chief", null, Tone.Go)]
    [InlineData(UIInputField.eInputField.AccountDelete, "", "fang", "System/Account_DeleteMsg", Tone.Danger)]
    public void A_refusal_under_the_input_follows_what_is_typed_after_it(
        UIInputField.eInputField job,
        string refused,
        string typed,
        string? line,
        Tone confirm
    )
    {
        using var game = GameDriver.InLobby(stage: 12);
        var dialog = Panel<UIInputField>();
        dialog.OpenPanel(job, complete: null);
        game.Enter(refused);
        game.WaitUntil(() => dialog._DeniedText.View.IsActive && dialog._DeniedText.Text != "");

        // The box is emptied first, so the new text is judged alone and not joined to the refused
        // one.
        dialog._InputField.Text = "";
        game.Type(typed);
        game.Run(0.5f);

        string? shown = dialog._DeniedText.View.IsActive ? dialog._DeniedText.Text : null;
        // The word for deleting an account is passed to all the lines, but it matters only where
        // the text has a place for it.
        Assert.Equal(
            line is null ? null : Translation.Format(line, UIInputField._AccountDeleteInput.ToUpperInvariant()),
            shown
        );
        Assert.Equal(confirm, dialog._ConfirmButton.Tone);
    }

    [Theory]
    [InlineData("!", "System/DeniedNickname2")]
    [InlineData("\u200Bok", "System/Text_Invisible")]
    [InlineData("\u202Eok", "System/Text_TurnsAround")]
    [InlineData("\uE000", "System/Text_UnknownSign")]
    [InlineData("admin", "System/DeniedNickname_bad")]
    public void A_nickname_is_judged_as_it_is_typed_and_what_the_server_would_refuse_is_never_sent(
        string typed,
        string reason
    )
    {
        using var game = GameDriver.InLobby(stage: 12);
        var dialog = Panel<UIInputField>();
        dialog.OpenPanel(UIInputField.eInputField.NicknameSetting, complete: null);
        Assert.Equal(Tone.Stone, dialog._ConfirmButton.Tone);
        // The name "u" is refused, and adding g makes "ug", which clears the line and lights the
        // button. What follows is added to that, so the rows judge "ug!" or "ugadmin", not the
        // typed part alone.
        game.Enter("u");
        game.Type("g");
        Assert.False(dialog._DeniedText.View.IsActive);
        Assert.Equal(Tone.Go, dialog._ConfirmButton.Tone);

        game.Type(typed);
        Assert.Equal(Translation.Format(reason), dialog._DeniedText.View.IsActive ? dialog._DeniedText.Text : null);
        Assert.Equal(Tone.Stone, dialog._ConfirmButton.Tone);
        // Taps the dull button on purpose: the dialog must stay open with its reason, and no
        // request may leave.
        game.Tap("System/Confirm");
        game.Run(0.5f);
        Assert.Equal(0, game.Network.CountSent("ChangeNickname"));
        Assert.True(dialog.IsShown && game.Sees(Translation.Get(reason)));
    }

    [Fact]
    public void A_rivals_formation_leads_back_to_their_profile_and_the_same_place_in_the_list()
    {
        using var game = GameDriver.InLobby();
        var arena = game.JoinArena();
        Visit(arena._RankingScroll, eProfileType.Arena);

        game.Tap("TopRank");
        game.Tap("Arena/ByTier");
        game.Tap("PreviousTier");
        var top = game.WaitFor<UITopRank>();
        int tier = top.TierRank;
        Visit(top._OfTier.Scroll, eProfileType.ArenaTierRank);
        Assert.Equal((eUIArena.ArenaTopRank, tier), (game.CurrentPanel, top.TierRank));

        game.Back();
        // The player's own row, reached through the ranking, opens a profile without the rename,
        // formation and goods parts.
        game.Tap(arena._CellParent.GetAllInChildren<RankCell>().First(cell => cell.Row?.Guid == MyGuid));
        game.Tap(Panel<UIProfileAssitance>()._ProfileButton);
        game.WaitFor<UIProfile>();
        Assert.False(
            game.CanTap("Rename") || game.CanTap("Profile/Formation") || game.Sees(Translation.Get("Profile/Goods"))
        );

        game.Back();
        // Replaces the list with a single row that has no nickname or defending hero, then redraws
        // it. Its formation must still open with units in it, without the cap.
        RankManager.getInstance.SetRanks([
            GameJson.Parse<RankData>("""{ "Id": 13, "Tier": 2, "State": 2, "RankNo": 1 }"""),
        ]);
        arena.OnRankFetched();
        game.Tap(arena._CellParent.GetInChildren<RankCell>()!);
        game.Tap(Panel<UIProfileAssitance>()._FormationButton);
        Assert.False(game.WaitForLegions()._UILegionCap.IsActive);
        Assert.NotEmpty(InGameManager.getInstance._EnemyLegionData!.GetDeployedUnitIndexes());
        game.Tap("System/Confirm");
        game.Run(1f);
        Assert.Equal(eUIArena.ArenaMain, game.CurrentPanel);

        void Visit(UIScrollView list, eProfileType origin)
        {
            game.Run(1f);
            // Takes the ninth row that is not the player's, which lies far enough down for the
            // list to be scrolled.
            var cell = list.GetContent()
                .GetAllInChildren<RankCell>()
                .Where(each => each.Row?.Guid != MyGuid)
                .ElementAt(8);
            var rival = cell.Row!;
            game.Tap(cell);
            // Read after the tap, so any scrolling needed to reach the row is already part of the
            // place to come back to.
            float place = list.ScrollRect.Offset;
            game.Tap(Panel<UIProfileAssitance>()._ProfileButton);
            game.Tap("Profile/Formation");
            game.WaitForLegions();
            // SingleOrDefault gives the default when the formation has no hero and throws when it
            // has more than one.
            Assert.Equal(
                rival.DefenseHero,
                RankManager.getInstance._OppenentLegion!.GetDeployedUnitIndexes().SingleOrDefault(UnitIndex.IsHero)
            );

            game.Tap("System/Confirm");
            var profile = game.WaitFor<UIProfile>();
            Assert.Equal((rival.Nickname, origin), (profile._TextNickInfo.Text, profile._ProfileType));
            game.Back();
            game.Run(1f);
            // At offset 0 the next check would also pass for a list that had merely jumped back to
            // its top.
            Assert.True(place > 0f);
            Assert.Equal(place, list.ScrollRect.Offset, tolerance: 1f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_conflict_loses_neither_account_whichever_is_chosen_or_if_the_game_is_killed_first(bool keepsGuest)
    {
        using var game = GameDriver.InLobby(stage: 20);
        int guest = MyGuid;
        int saved = game.SaveOtherAccount("Ugga", stage: 60);

        game.LinkTo("Ugga");
        game.WaitFor<UIAuthonicateConflict>();
        // Restarts while the conflict is still undecided, as if the game had been killed; the
        // guest account must still be the one in use.
        game.RestartToLobby();
        Assert.Equal(guest, MyGuid);

        game.LinkTo("Ugga");
        var choice = game.WaitFor<UIAuthonicateConflict>();
        // The other account was saved at stage 60, so the choice waits until that number is on the
        // screen.
        game.WaitUntil(() => game.Texts.Contains("60"));
        game.Tap((keepsGuest ? choice._Guest : choice._Provider).KeepButton);
        StartOver(game, asGuest: false);
        Assert.Equal(keepsGuest ? guest : saved, MyGuid);

        game.Tap("Settings");
        game.Tap("System/Account_logout");
        StartOver(game, asGuest: true);
        // The account that was not chosen is kept for the guest: whoever keeps the guest's game
        // under the sign-in finds the saved one as guest, and the other way round.
        Assert.Equal(keepsGuest ? saved : guest, MyGuid);
    }

    [Fact]
    public void A_sign_in_whose_game_is_gone_takes_the_guest_at_once_though_the_lookups_reply_is_lost()
    {
        using var game = GameDriver.InLobby(stage: 20);
        game.ExpectError(Network.Loss);
        int guest = MyGuid;
        game.SaveSignIn("Gone");

        // Only the first reply is lost, so the lookup is sent twice and the swap once.
        game.Network.DropNextReply("GetGuidByFUID");
        game.LinkTo("Gone");
        game.WaitUntil(() => game.Sees(Translation.Get("System/Account_LoginSuccess")));
        // The sign-in has no game behind it, so there is nothing to choose between and the
        // conflict panel must stay away.
        Assert.False(Panel<UIAuthonicateConflict>().IsShown);
        Assert.Equal((2, 1), (game.Network.CountSent("GetGuidByFUID"), game.Network.CountSent("SwapMemberGuestToSNS")));

        StartOver(game, asGuest: false);
        Assert.Equal(guest, MyGuid);
    }

    /// <summary>
    /// Confirms the message, then accepts the terms in the order the screens ask for them. As a
    /// guest, two more taps choose and confirm that way in; a signed-in player goes straight on to
    /// the game.
    /// </summary>
    private static void StartOver(GameDriver game, bool asGuest)
    {
        foreach (string step in new[] { "System/Confirm", "Terms", "Privacy", "Accept" })
            game.Tap(step);
        if (asGuest)
        {
            game.Tap("Guest");
            game.Tap("Yes");
        }
        game.WaitForGame();
        game.DismissPopups();
    }
}
