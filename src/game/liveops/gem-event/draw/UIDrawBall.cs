namespace Fangfield.Game;

/// <summary>A drawn ball in the colour of its prize.</summary>
public sealed class UIDrawBall : Widget
{
    private const float Size = 190f;

    /// <summary>By <see cref="EventManager.GetDrawColor"/>.</summary>
    private static readonly Tone[] Tones = [Tone.Main, Tone.Go, Tone.Neutral, Tone.Magic];

    private Image _BallCap = null!;
    private Image _BallBody = null!;
    private Image _BallEffect = null!;
    private UIRewardCell _prize = null!;

    public void SetPrize(RewardData prize)
    {
        var tone = Tones[EventManager.getInstance.GetDrawColor(prize)];
        _BallCap.Color = Color.Lerp(tone.Light(), tone.Mid(), 0.5f);
        _BallEffect.Color = tone.Light();
        _prize.SetReward(prize);
    }

    /// <param name="t">0 is shut; at 1 the halves have parted and the prize stands between them.</param>
    public void Open(float t)
    {
        float gap = Ease.OutBack.At(t);
        _BallCap.Turned(14f * gap).View.LocalPosition = new Vector3(0f, 100f * gap, 0f);
        _BallBody.View.LocalPosition = new Vector3(0f, -80f * gap, 0f);
        Motions.PopIn(_prize, from: 0.2f)(t);
        _BallEffect.Faded(t);
    }

    protected override IUiPart Build()
    {
        View.Sized(Size);
        return Kit.Stack(
            _BallEffect = Kit.Rays(460f),
            _BallBody = Kit.Image("draw_ball_body"),
            _BallCap = Kit.Image("draw_ball_cap"),
            _prize = Kit.Make<UIRewardCell>()
        );
    }
}
