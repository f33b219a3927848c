namespace Fangfield.Game;

/// <summary>One step of the draw's bonus track. It takes no room, so that it stands centred on its point of the bar.</summary>
public sealed class UIDrawBonusCell : Widget
{
    private const float CellSize = 90f;

    public UIRewardCell _Cell = null!;

    private ClaimGlow _Achieve = null!;
    private Label _TimeText = null!;

    public void SetState(int index, bool isAchievable, bool isReceived, Action onClick)
    {
        var step = EventManager.getInstance.BonusSteps[index];
        _TimeText.Text = $"{step.PointCount}";
        _Achieve.IsLit = isAchievable && !isReceived;
        _Cell.SetReward(step.Reward, CellSize, onClick: onClick);
        _Cell.SetConrfirm(isReceived);
        _Cell.Named($"Bonus{index}");
    }

    protected override IUiPart Build()
    {
        View.Sized(0f);
        return Kit.Stack(
                _Achieve = ClaimGlow.Around(_Cell = Kit.Make<UIRewardCell>()),
                _TimeText = Kit.Body(TextSize.Small).Floating(Anchor.Center, 0f, -72f)
            )
            .Sized(CellSize)
            .Floating(Anchor.Center);
    }
}
