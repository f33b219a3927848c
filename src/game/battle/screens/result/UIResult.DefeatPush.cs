/*
 * Chooses one suggestion after a defeat and puts it on the push button. SetDefeatPush prefers
 * something claimable from Available and otherwise takes the near thing with the most progress. If
 * the player follows it, CollectWithDefeatPush reserves the link and collects the rewards, and
 * FollowReservedLink later opens the place. _suggestion carries the choice through these steps and
 * on to the next defeat, where it prevents a repeat.
 */
using static Fangfield.Game.QuickManager.QuickType;

namespace Fangfield.Game;

// After a lost stage: something that would make the army stronger, ready now or nearly.
public sealed partial class UIResult
{
    /// <summary>
    /// Null before the first choice and whenever nothing was found to suggest.
    /// </summary>
    private Suggestion? _suggestion;
    /// <summary>
    /// Good for one use: set by CollectWithDefeatPush and cleared by FollowReservedLink.
    /// </summary>
    private bool _HasReservedPanel;

    /// <summary>
    /// The numbers carry meaning: kinds below UnitBoxAlmost, 100, can be claimed now, and
    /// IsAvailable rests on that border. A new kind must be numbered on its proper side.
    /// </summary>
    public enum eDefeatPush
    {
        None = -1,
        UnitBoxDone = 0,
        HeroBoxDone = 1,
        ShamanTicket = 2,
        DailyMissionDone = 3,
        ArenaBattleRewardDone = 4,
        Mode3RewardDone = 5,
        UnitBoxAlmost = 100,
        HeroBoxAlmost = 101,
        DailyMissionAlmost = 102,
        ArenaAlmost = 103,
    }

    public eDefeatPush _LastDefeatPush => _suggestion?.Kind ?? eDefeatPush.None;

    /// <summary>Shows what can be claimed now, or else what is nearest, but not the same near thing twice running.</summary>
    public void SetDefeatPush()
    {
        Suggestion?[] near = [NearBox(), NearMission(), NearArenaReward()];
        // The right-hand side still sees the previous suggestion. After a near box, both box kinds
        // are held back once because they share a link, so a mission at 0.4 wins over a box at
        // 0.9; the time after, the box may return. A previous suggestion that was claimable holds
        // nothing back. If no candidate is left, MaxBy gives null and the button is hidden.
        _suggestion =
            Available()
            ?? near.OfType<Suggestion>()
                .Where(each => each.Link != _suggestion?.Link || _suggestion.IsAvailable)
                .MaxBy(each => each.Progress);
        _DefeatPushButton.SetActive(_suggestion is not null);
        if (_suggestion is not { } push)
            return;
        _DefeatPushButton.Tone = push.IsAvailable ? Tone.Go : Tone.Neutral;
        _DefeatPushTitle.Term = push.IsAvailable ? "Mode/FailHelp_Title00" : "Mode/FailHelp_Title01";
        _DefeatPushIcon.Sprite = Sprites.Get(push.Look.Icon);
        (_DefeatPushText.Text, _DefeatPushProgressCount.Text, _DefeatPushSlider.Value) = (
            push.Text,
            push.Count,
            push.Progress
        );
        // Claimable things and near boxes have no Count and so show no bar, even though a box has
        // Progress for the comparison.
        _DefeatPushSlider.SetActive(push.Count != "");
        push.Report("Shown");
    }

    /// <summary>Collects, goes to the lobby and opens the suggested place.</summary>
    public void CollectWithDefeatPush()
    {
        _suggestion?.Report("Select");
        // Set before collecting, so that the reservation already stands when FollowReservedLink
        // runs.
        _HasReservedPanel = true;
        CollectRewards(bNext: false);
    }

    private static Suggestion? NearArenaReward()
    {
        var ranks = RankManager.getInstance;
        // Tokens count towards a suggestion only for an unlocked arena and a joined season that is
        // now running.
        if (
            !Modes.IsArenaUnlocked()
            || !ranks._IsJoinedSeason
            || ranks.GetDateState() != RankManager.eSeasonState.InSeason
        )
            return null;
        var (nowToken, nextToken) = ranks.TokensTowardsNextReward();
        // A count already reached is no longer near and gives null. With 7 of 10 tokens the text
        // says 3 are left and the progress is 0.7.
        return nowToken >= nextToken
            ? null
            : Suggestion.Counting(
                eDefeatPush.ArenaAlmost,
                Translation.Format("Mode/FailHelp_PVPReward_Left", nextToken - nowToken),
                nowToken,
                nextToken
            );
    }

    /// <summary>
    /// Compares shares, not amounts: 3 of 4 beats 5 of 10. With every mission received the sequence
    /// is empty and the result is null.
    /// </summary>
    private static Suggestion? NearMission() =>
        Missions
            ._DailyMissions.Where(mission => !mission.isReceived)
            .Select(mission =>
                Suggestion.Counting(
                    eDefeatPush.DailyMissionAlmost,
                    Translation.Format(
                        $"DailyMission/DailyMission_{mission.Index}",
                        mission.DailyMissionInfo.Condition
                    ),
                    mission.Achieve,
                    mission.DailyMissionInfo.Condition
                )
            )
            .MaxBy(each => each.Progress);

    /// <summary>
    /// Follows the box that UIHomeBox shows, if there is one. The countdown stands in the text, so
    /// no Count is passed.
    /// </summary>
    private static Suggestion? NearBox() =>
        UIHomeBox.Shown is { } box
            ? new(
                box == BoxKind.Unit ? eDefeatPush.UnitBoxAlmost : eDefeatPush.HeroBoxAlmost,
                Translation.Format("Mode/FailHelp_SummonBox_Wait", box.Countdown),
                box.Progress
            )
            : null;

    /// <summary>
    /// The order of the offers is their priority: the first that applies wins, and null comes back
    /// if none does. The two mission offers share a kind and differ only in their text.
    /// </summary>
    private static Suggestion? Available()
    {
        (bool Applies, eDefeatPush Kind, string Term)[] offers =
        [
            (BoxKind.Unit.IsReady, eDefeatPush.UnitBoxDone, "Mode/FailHelp_SummonBox"),
            (BoxKind.Hero.IsReady, eDefeatPush.HeroBoxDone, "Mode/FailHelp_SummonBox"),
            (PlayerManager.getInstance.ShamanTicket > 0, eDefeatPush.ShamanTicket, "Mode/FailHelp_SummonTicket"),
            (Missions.IsAnyDailyMissionClaimable, eDefeatPush.DailyMissionDone, "Mode/FailHelp_DailyQuest"),
            (Missions.IsAnyDailyScoreBoxClaimable, eDefeatPush.DailyMissionDone, "Mode/FailHelp_DailyQuestAdd"),
            (RankManager.getInstance.IsBattleReward(), eDefeatPush.ArenaBattleRewardDone, "Mode/FailHelp_PVPReward"),
        ];
        // Evaluated lazily, so only the winning offer is translated and built.
        return offers
            .Where(offer => offer.Applies)
            .Select(offer => new Suggestion(offer.Kind, Translation.Get(offer.Term)))
            .FirstOrDefault();
    }

    private void FollowReservedLink()
    {
        if (_HasReservedPanel && _suggestion is not null)
            QuickManager.getInstance.Quick(_suggestion.Link);
        // Cleared even if no link was opened, so that an old reservation cannot send the player
        // off after a later result.
        _HasReservedPanel = false;
    }

    /// <param name="Progress">How near it is, from 0 to 1.</param>
    /// <param name="Count">The text of its progress bar; empty for none.</param>
    private sealed record Suggestion(eDefeatPush Kind, string Text, float Progress = 1, string Count = "")
    {
        public bool IsAvailable => Kind < eDefeatPush.UnitBoxAlmost;
        public QuickManager.QuickType Link => Look.Link;

        /// <summary>
        /// The Done and Almost kinds of one thing share an entry, and so a link, which
        /// SetDefeatPush uses to recognise a repeat. The arena kinds come through the last arm, as
        /// would any new kind without an arm of its own.
        /// </summary>
        public (string Name, string Icon, QuickManager.QuickType Link) Look =>
            Kind switch
            {
                eDefeatPush.UnitBoxDone or eDefeatPush.UnitBoxAlmost => ("UnitBox", "reward_unit_box", LOBBY_BOX),
                eDefeatPush.HeroBoxDone or eDefeatPush.HeroBoxAlmost => ("HeroBox", "reward_hero_box", LOBBY_BOX),
                eDefeatPush.ShamanTicket => ("ShamanTicket", "reward_shaman_ticket", SHOP_SHAMAN),
                eDefeatPush.DailyMissionDone or eDefeatPush.DailyMissionAlmost => (
                    "DailyMission",
                    "icon_mission",
                    MISSION_DAILY
                ),
                _ => ("Arena", "reward_trophy", ARENA_BATTLE_REWARD),
            };

        /// <summary>
        /// The cast makes the division fractional: 3 of 4 gives 0.75 and "3 / 4", where whole
        /// numbers would give 0. It needs a needed above 0.
        /// </summary>
        public static Suggestion Counting(eDefeatPush kind, string text, int reached, int needed) =>
            new(kind, text, (float)reached / needed, $"{reached} / {needed}");

        /// <summary>
        /// A claimable unit box, once displayed, is reported as DefeatPush:Available:UnitBox:Shown.
        /// </summary>
        public void Report(string action) =>
            Analytics.Design($"DefeatPush:{(IsAvailable ? "Available" : "Unavailable")}:{Look.Name}:{action}");
    }
}
