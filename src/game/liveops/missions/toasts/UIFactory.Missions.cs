namespace Fangfield.Game;

public sealed partial class UIFactory
{
    /// <param name="mission">Already holds its new total.</param>
    public void CreateMissionProgress(DailyMissionData mission, int beforeAchieve) =>
        Panel<UIMissionProgress>().QueueProgress(mission, beforeAchieve);
}
