using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Fangfield.Driver;

/// <summary>A player's steps through the clan screens.</summary>
public static class ClanSteps
{
    private static readonly TimeSpan PollPatience = TimeSpan.FromSeconds(30);

    extension(GameDriver game)
    {
        public void OpenClan()
        {
            game.Tap("TabMode");
            game.Tap("Clan");
        }

        public void Fill(TextField field, string text)
        {
            game.Tap(field);
            field.Text = "";
            game.Type(text);
        }

        /// <summary>From the entry screen to the filled form.</summary>
        public void DraftClan(string name)
        {
            game.Tap("System/Clan_CreateClan");
            var form = game.WaitFor<UICreateClan>();
            game.Fill(form._ClanNameInput, name);
            game.Fill(form._ClanDescriptionInput, "We bite, but only on weekdays.");
        }

        /// <summary>From the filled form to the clan's main screen.</summary>
        public void FoundClan()
        {
            game.Tap("Create");
            game.Tap("Purchase");
            game.Tap("Confirm");
            game.WaitFor<UIClan>();
        }

        /// <summary>From the entry screen; it joins or applies, as the clan has it.</summary>
        public void JoinClan(string name)
        {
            game.Tap("System/Clan_Find");
            var search = game.WaitFor<UIJoinClan>();
            game.Fill(search._ClanNameInput, name);
            game.Tap("Search");
            game.WaitUntil(() => search._JoinClanCellList.Count == 1);
            game.Tap(search._JoinClanCellList[0]._JoinClanButton);
            game.Tap("Confirm");
        }

        public UIClanChatBox OpenChat()
        {
            game.Tap("System/Clan_Chat");
            return game.WaitFor<UIClanChatBox>();
        }

        public void Say(string text)
        {
            game.Fill(Panel<UIClanChatBox>()._MessageInputField, text);
            game.PressKey(Key.Enter);
            game.Run(0.3f);
        }

        /// <summary>Picks a card from the list of the request panel, and confirms it in the bubble.</summary>
        public void PickRequestCard(int family, RequestType type)
        {
            game.Tap(game.WaitFor<UIUnitSupportPanel>()._TargetCards[family]);
            game.Tap(UIClanUnitSelect.ChoiceTerm(type));
        }

        /// <summary>Waits for what a long poll brings. No frame waits for those, so this patience is real time.</summary>
        public void WaitForChat(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < PollPatience && !game.TryWaitUntil(condition, seconds: 0.2f))
                Thread.Sleep(2);
            game.WaitUntil(condition, seconds: 0f, what);
        }
    }
}
