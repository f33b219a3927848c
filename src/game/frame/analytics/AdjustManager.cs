namespace Fangfield.Game;

/// <summary>Reports a player's milestones to the install-attribution service.</summary>
[InScene(GameApp.TitleScene, Order = -50)]
public sealed partial class AdjustManager : SingletonPersistent<AdjustManager>
{
    private const string VideoCountKey = "IAA_COMPLETE_COUNT";
    private const int MilestoneVideoOfTheDay = 3;

    public void TrackEvent(string token) => Services.Current.Attribution.Track(token);

    public void TrackEvent_Stage(int stage)
    {
        if (MilestoneOf(stage) is { } token)
            TrackEvent(token);
    }

    public void TrackEvent_IAAComplete()
    {
        TrackEvent(IAA_COMPLETE);
        int today = ServerManager.getInstance._DateTimeNow.DayOfYear;
        int count = VideosCountedOn(today) + 1;
        // Equality sends the event as the count reaches three; a fourth video does not repeat it.
        if (count == MilestoneVideoOfTheDay)
            TrackEvent(IAA_COUNT);
        ObfuscatedPreferences.SetString(VideoCountKey, $"{today}|{count}");
    }

    /// <summary>
    /// On day 45, a stored "45|2" gives 2. Another day's record, or one that does not parse, gives
    /// 0, which restarts the count.
    /// </summary>
    private static int VideosCountedOn(int dayOfYear) =>
        ObfuscatedPreferences.GetString(VideoCountKey).Split('|') is [var day, var count]
        && day == $"{dayOfYear}"
        && int.TryParse(count, out int counted)
            ? counted
            : 0;
}
