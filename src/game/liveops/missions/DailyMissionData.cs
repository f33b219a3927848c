namespace Fangfield.Game;

/// <summary>One of today's missions and the player's progress in it.</summary>
public sealed class DailyMissionData
{
    /// <summary>The mission id.</summary>
    public int Index { get; set; }
    public int Stage { get; set; }
    public int Achieve { get; set; }
    public int DailyMissionInfoId { get; set; }
    public bool isReceived { get; set; }

    public DailyMissionInfo DailyMissionInfo =>
        field ??= DataManager.getInstance._DailyMissionInfos[DailyMissionInfoId];

    public string Description => Translation.Format($"DailyMission/DailyMission_{Index}", DailyMissionInfo.Condition);

    public bool IsAchieve() => Achieve >= DailyMissionInfo.Condition;

    /// <summary>Done, and its reward not yet taken.</summary>
    public bool IsClaimable => !isReceived && IsAchieve();

    public void SetAchieve(int achieve) => Achieve = achieve;

    public void SetReceived() => isReceived = true;
}
