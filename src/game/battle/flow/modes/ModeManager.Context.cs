namespace Fangfield.Game;

// What the mode, its status and the hell flag amount to together.
public sealed partial class ModeManager
{
    /// <summary>Hell included.</summary>
    public bool IsCampaign => _Mode == eMode.Mode1 && _ModeStatus == eModeStatus.PVE;
    public bool IsHell => IsCampaign && IsHellMode;
    public bool IsArena => _Mode == eMode.Mode1 && _ModeStatus == eModeStatus.PVP;

    /// <summary>The stage to play next, of hell or of the campaign.</summary>
    public int CurrentStage => IsHell ? Mode1HellStage : Mode1Stage;
    public Mode1StageData? CurrentStageData => Tables.GetMode1StageData(CurrentStage);

    public void ReportStage(ProgressionStatus status) =>
        Services.Current.Analytics.Progression(status, $"{(IsHell ? "HellStage" : "Stage")}_{CurrentStage}");
}
