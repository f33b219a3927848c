/*
 * Draws one day's reward with a stamp over it once received. Refresh loads the reward and derives
 * the state from the player's attendance count, and SetState switches the stamp, animating it only
 * for a gift received just now.
 */
namespace Fangfield.Game;

/// <summary>One day of the gift calendar.</summary>
/// <param name="isGrand">The last day of a week, which takes the room of two.</param>
public sealed class UIAttendLifeCell(int day, bool isGrand) : Widget
{
    private const float Width = 195f;
    private const float Height = 232f;
    private const float StampDelay = 0.5f;
    private const float StampSeconds = 0.25f;

    private UIRewardCell _Reward = null!;
    private Label _Text = null!;
    private UiNode _Complete = null!;

    public enum eState
    {
        WaitDate,

        /// <summary>Received just now: the stamp comes down.</summary>
        Achieve,
        Confirm,
    }

    /// <summary>
    /// Holds WaitDate or Confirm, since SetState stores Achieve as Confirm.
    /// </summary>
    public eState _State { get; private set; }

    public void Refresh()
    {
        var reward = DataManager.getInstance._AttendanceEvent[day].Reward;
        _Text.Text = Translation.Format("Attendance/Day", day);
        _Reward.SetReward(reward, onClick: () => UIFactory.getInstance.ExplainReward(this, reward));
        // With a count of 3, days 1 to 3 are confirmed and day 4 still waits.
        SetState(PlayerManager.getInstance._AttendLifeCount < day ? eState.WaitDate : eState.Confirm);
    }

    public void SetState(eState state)
    {
        // Achieve only triggers the animation; the lasting state is Confirm.
        _State = state == eState.WaitDate ? state : eState.Confirm;
        _Complete.SetActive(state != eState.WaitDate);
        // A new stamp starts transparent, or it would be visible during the half second before its
        // tween begins.
        _Complete.Alpha = state == eState.Achieve ? 0f : 1f;
        if (state == eState.Achieve)
            Tweens.To(0f, 1f, StampSeconds, Motions.PopIn(_Complete, from: 1.6f)).Delayed(StampDelay).On(this);
    }

    protected override IUiPart Build()
    {
        View.Tall(Height);
        // The grand cell stands in a row of three and grows to fill it. To match a row of four
        // with gaps of 12, it needs 402: two widths of 195 and one gap.
        _ = isGrand ? View.Growing() : View.Wide(Width);
        return Kit.Plate(
            Surface.Card(isGrand ? Tone.Main : Tone.Wood),
            isGrand
                ? Kit.Stack(Kit.Rays(460f).Tinted(Color.White).Faded(0.6f)).Inset(Theme.Outline * 2f).Clipped()
                : null,
            Kit.Column(2f, _Text = Kit.Label(TextSize.Small), (_Reward = Kit.Make<UIRewardCell>()).At(Anchor.Center))
                .Padded(10f, 12f),
            _Complete = Kit.Plate(
                Surface.Shade with
                {
                    Radius = Theme.Radius,
                },
                Kit.Icon("attendance_stamp", 164f).At(Anchor.Center, 0f, -16f).Turned(12f)
            ).View
        );
    }
}
