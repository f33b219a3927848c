namespace Fangfield.Game;

public sealed partial class UIFactory
{
    /// <summary>Appends a stage to the home screen's row, unless the campaign ends before it.</summary>
    public void CreateStageCircle(int iStage, bool bIsHellMode)
    {
        var tables = DataManager.getInstance;
        var row = bIsHellMode
            ? tables._Mode1HellStageDatas.GetValueOrDefault(iStage)
            : tables._Mode1StageDatas.GetValueOrDefault(iStage);
        if (row is not null)
            Kit.Spawn<UIStageCircle>(Panel<UIHome>()._StageListTransform).SetStage(row);
    }
}
