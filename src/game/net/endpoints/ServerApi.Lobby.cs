/*
 * Runs the lobby's requests: the daily state, the timed reward, and the unit and hero boxes with
 * their ad and open-now variants. Nearly every reply ends in SetLobbyData, which refreshes the
 * lobby from the server's figures. Opening a box early first books the price, then joins the same
 * path as a normal opening: achievement, drawn cards, lobby state. The two box kinds run in
 * parallel, so a change to one usually needs its twin in the other.
 */
using System.Text.Json;

namespace Fangfield.Game;

public sealed partial class ServerApi
{
    /// <summary>
    /// Here the whole reply is the lobby data, while the other calls find it under Lobby and go
    /// through ApplyLobby.
    /// </summary>
    public void GetDailyLobby(Action<int>? OnComplete = null) =>
        Call(Post("v1/lobby/GetDailyLobby", Me), OnComplete, reply => SetLobbyData(reply));

    public void GetTimeReward(bool isWatchAd, Action<int, ServerItem?>? OnComplete = null) =>
        Call(Post("v1/lobby/GetTimeReward", Me, ("isWatchAd", isWatchAd)), OnComplete, Rewards, ApplyLobby);

    /// <param name="elapseTime">Minutes that the video takes off the box's timer.</param>
    public void WatchAdUnitBox(float elapseTime, Action<int>? OnComplete = null) =>
        WatchAdForBox("UnitBox", elapseTime, () => Player.UnitBoxAdCount, OnComplete);

    /// <inheritdoc cref="WatchAdUnitBox"/>
    public void WatchAdHeroBox(float elapseTime, Action<int>? OnComplete = null) =>
        WatchAdForBox("HeroBox", elapseTime, () => Player.HeroBoxAdCount, OnComplete);

    public void OpenUnitBox(Action<int>? OnComplete = null) =>
        Call(Post("v1/lobby/OpenUnitBox", Me), OnComplete, ApplyOpenedUnitBox);

    public void OpenHeroBox(Action<int>? OnComplete = null) =>
        Call(Post("v1/lobby/OpenHeroBox", Me), OnComplete, ApplyOpenedHeroBox);

    /// <summary>Opens the box before its time, for gold or a horn ticket as the server decides.</summary>
    public void OpenUnitBoxNow(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/lobby/OpenUnitBoxNow", Me),
            OnComplete,
            reply =>
            {
                // The presence of UseGold tells how the server charged: a value, even 0, means
                // gold, and an absent one means a horn ticket.
                if (reply.Optional("UseGold")?.As<int>() is { } gold)
                {
                    ReportOpenedNow("UnitBox", "Gold", gold);
                    Player.AddGold(-gold, eGA_ItemType.UnitBox, "UnitBoxReward");
                }
                else
                {
                    var ticketsLeft = reply.Int("AfterAsset.HornTicket");
                    // The reply gives the tickets left, not the price, so the price is the
                    // difference from the count still held here. With 5 held and 4 left it reports
                    // 1. Setting the new count first would make this 0.
                    ReportOpenedNow("UnitBox", "Ticket", Player.HornTicket - ticketsLeft);
                    Player.SetHornTicket(ticketsLeft);
                }
                // The price is booked by now; the rest is the same as for a box opened on time.
                ApplyOpenedUnitBox(reply);
            }
        );

    /// <summary>Opens the box before its time, for gems or an egg ticket as the server decides.</summary>
    public void OpenHeroBoxNow(Action<int>? OnComplete = null) =>
        Call(
            Post("v1/lobby/OpenHeroBoxNow", Me),
            OnComplete,
            reply =>
            {
                // Works as in OpenUnitBoxNow, with gems and egg tickets: UseGem present means gems
                // were charged.
                if (reply.Optional("UseGem")?.As<int>() is { } gems)
                {
                    ReportOpenedNow("HeroBox", "Gem", gems);
                    Player.AddGem(-gems, eGA_ItemType.HeroBox, "");
                }
                else
                {
                    var ticketsLeft = reply.Int("AfterAsset.EggTicket");
                    // Must run before SetEggTicket, because the price is the held count minus the
                    // count left.
                    ReportOpenedNow("HeroBox", "Ticket", Player.EggTicket - ticketsLeft);
                    Player.SetEggTicket(ticketsLeft);
                }
                ApplyOpenedHeroBox(reply);
            }
        );

    /// <summary>
    /// The box name becomes part of both the route and the analytics events, so it has to match the
    /// server's spelling. The ad count comes as a function so that it is read when the reply
    /// arrives, not when the request is made.
    /// </summary>
    private void WatchAdForBox(string box, float elapseTime, Func<int> adCount, Action<int>? onComplete) =>
        Call(
            Post($"v1/lobby/WatchAd{box}", Me, ("elapseTime", elapseTime)),
            onComplete,
            reply =>
            {
                // Both events are sent before ApplyLobby, so they carry the ad count as it stood
                // before this reply's lobby data went in.
                Analytics.Design($"AD:{box}:Watched:RemainTime:{adCount()}", 0);
                Analytics.Design($"AD:{box}:Watched:Count:{adCount()}");
                ApplyLobby(reply);
            }
        );

    /// <summary>
    /// Shared by the normal and the early opening, so each successful opening adds exactly 1 to the
    /// achievement whichever way it was paid for.
    /// </summary>
    private void ApplyOpenedUnitBox(JsonElement reply)
    {
        Missions.AddAchievementAchieve(AchievementIds.UnitBoxesOpened, 1);
        Player.OpenUnitBox(DrawnCards(reply));
        ApplyLobby(reply);
    }

    private void ApplyOpenedHeroBox(JsonElement reply)
    {
        Missions.AddAchievementAchieve(AchievementIds.HeroBoxesOpened, 1);
        Player.OpenHeroBox(DrawnCards(reply));
        ApplyLobby(reply);
    }

    /// <summary>
    /// Lobby is read as optional, so a reply without it passes an empty value on to SetLobbyData
    /// instead of being read as a required property.
    /// </summary>
    private void ApplyLobby(JsonElement reply) => SetLobbyData(reply.Optional("Lobby"));

    private static void ReportOpenedNow(string box, string currency, int price)
    {
        Analytics.Design($"Lobby:{box}:OpenNow:Remain{currency}", price);
        Analytics.Design($"Lobby:{box}:OpenNow:RemainTime", 0);
        Analytics.Design($"Lobby:{box}:OpenNow:Count");
    }
}
