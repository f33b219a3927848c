namespace Fangfield.Game;

public sealed partial class UIFactory
{
    /// <summary>A speech bubble that points at <paramref name="parent"/>; a reward's text shows as its cell.</summary>
    public void CreateSubContentExplain(
        IUiPart parent,
        string text,
        int size,
        ExplainAlignment alignment = ExplainAlignment.Middle
    ) => Panel<UISubContentExplain>().SetPanel(parent, text, size, alignment);

    public void ExplainReward(IUiPart parent, RewardData reward) =>
        CreateSubContentExplain(parent, reward.ToString(), (int)UIRewardCell.UsualSize);
}
