/*
 * Shows one ball in one of six states, each with its own animation clip. Build makes the ice, the
 * cracks and the remains and defines the clips; SetState then picks which layers are visible and
 * plays the clip of that name. The reward is set apart from the state, so callers set it before a
 * state that shows the remains.
 */
namespace Fangfield.Game;

/// <summary>One ball of the ice board, or the prize that lay in it.</summary>
public sealed class UIIceBreakBall : Widget
{
    private const float Size = 240f;

    private readonly UiAnimator _IceBallAnimator = new();
    private Image _ice = null!;
    private Image _cracks = null!;
    private UiNode _remains = null!;
    private SparkleBurst _splinters = null!;

    public enum eState
    {
        Idle,
        Ready,
        Cracked,
        Break,
        Broken,

        /// <summary>Freezing over again.</summary>
        Reset,
    }

    public UIRewardCell _IceBallReward { get; private set; } = null!;

    public UIIceBreakBall SetReward(RewardData reward)
    {
        _IceBallReward.SetReward(reward);
        return this;
    }

    public void SetState(eState state)
    {
        // A clip can leave its last pose behind: Break ends with the ice faded to 0. Turn, fade
        // and scale are therefore restored before the next clip, or a refrozen ball would stay
        // invisible.
        _ice.Turned(0f).Faded(1f).View.LocalScale = _remains.LocalScale = Vector3.One;
        _ice.SetActive(state != eState.Broken);
        _cracks.SetActive(state is eState.Cracked or eState.Break);
        // The remains stay visible during Reset because its clip fades them out while the ice
        // grows over them.
        _remains.Faded(1f).SetActive(state is eState.Break or eState.Broken or eState.Reset);
        if (state == eState.Break)
            _splinters.Play(Tone.Neutral.Light());
        // The clip name is the state's name, just as Define registers it, so a new state needs a
        // clip of its own.
        _IceBallAnimator.Play($"{state}");
    }

    protected override IUiPart Build()
    {
        View.Sized(Size).Add(_IceBallAnimator);
        _remains = Kit.Stack(
            Kit.Image("ice_shards"),
            _IceBallReward = Kit.Make<UIRewardCell>().At(Anchor.Center, 0f, 14f)
        );
        _ice = Kit.Icon("ice_ball", Size).Holding(_cracks = Kit.Image("ice_cracks"));

        // Idle and Ready loop until the next state; the other clips run once.
        Define(eState.Idle, 2.4f, Motions.Pulse(_ice, 0.03f)).Looping();
        Define(eState.Ready, 0.9f, Motions.Wiggle(_ice, 8f) + Motions.Pulse(_ice, 0.07f)).Looping();
        Define(eState.Cracked, 0.35f, Motions.Wiggle(_ice, 14f));
        Define(eState.Break, 0.35f, Motions.Pulse(_ice, 0.4f) + Motions.Fade(_ice, 1f, 0f) + Motions.PopIn(_remains));
        // Nothing moves in this state, but Play still needs a clip under its name.
        Define(eState.Broken, 0f, _ => { });
        Define(eState.Reset, 0.5f, Motions.PopIn(_ice, from: 0.2f) + Motions.Fade(_remains, 1f, 0f));
        return Kit.Stack(
            _remains,
            _ice,
            _splinters = Kit.Make<SparkleBurst>().Sized(3f * Size).Floating(Anchor.Center)
        );
    }

    private UiClip Define(eState state, float seconds, Action<float> pose) =>
        _IceBallAnimator.Define($"{state}", seconds, pose);
}
