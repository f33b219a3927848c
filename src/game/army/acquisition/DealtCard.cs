/*
 * Shows one card popping in face down, turning about its upright axis and bursting with light as
 * its face appears. Deal fills the face and defines a clip whose length includes the wait before
 * the card moves. The clip then drives Pose for the movement and calls Burst once the card stands
 * edge-on. IsFaceUp follows the pose, so others can hold back what the card would give away.
 */
namespace Fangfield.Game;

/// <summary>A card that arrives face down and turns over in a burst of its grade's light.</summary>
public sealed class DealtCard : Widget
{
    private const string DealClip = "Deal";
    private const float DealSeconds = 0.75f;

    // Shares of the clip.
    private const float TurnBegins = 0.45f;
    /// <summary>
    /// The middle of the turn, 0.725 of the clip, where the card is at its thinnest and back and
    /// face can be swapped unseen.
    /// </summary>
    private const float EdgeOn = (TurnBegins + 1f) / 2f;

    private UiAnimator _animator = null!;
    private UiNode _body = null!;
    private Image _back = null!;
    private Image _glow = null!;
    public Plate _NewTag = null!;
    private SparkleBurst _burst = null!;

    public UILegionCard Face { get; private set; } = null!;

    /// <summary>Until then the card tells nothing of what it is.</summary>
    public bool IsFaceUp { get; private set; }

    public void Deal(UnitData data, bool isNew, float delay)
    {
        IsFaceUp = false;
        Face.SetUnitCard(LegionCardType.CollectCard, data);
        _NewTag.SetActive(isNew);
        _glow.Color = UIFactory.GetCardGradeColor(data.Grade);
        float seconds = delay + DealSeconds;
        // The clip is defined anew for each deal because its shares depend on the delay. With a
        // delay of 0.28 the clip lasts 1.03 seconds: the pose starts at about 0.27 of it and the
        // burst comes at about 0.80.
        _animator
            .Define(DealClip, seconds, Motions.During(delay / seconds, 1f, Pose))
            .Event((delay + EdgeOn * DealSeconds) / seconds, Burst);
        _animator.Play(DealClip);
    }

    protected override IUiPart Build()
    {
        _animator = Node.Add<UiAnimator>();
        var size = UILegionCard.UsualSize;
        Face = Kit.Make<UILegionCard>();
        _NewTag = Kit.Tag(Tone.Danger, Kit.Label(TextSize.Small, "System/New"))
            .Floating(Anchor.TopRight, 16f, 50f)
            .Turned(-8f);
        return Kit.Stack(
                _glow = Kit.Glow(420f),
                _body = Kit.Stack(Face.Holding(_NewTag), _back = Kit.Image("card_back").Floating()),
                _burst = Kit.Make<SparkleBurst>().Sized(380f).Floating(Anchor.Center)
            )
            .Sized(size.X, size.Y)
            .ScaledToFit();
    }

    private void Pose(float t)
    {
        Motions.PopIn(_body, from: 0.2f)(Maths.InverseLerp(0f, TurnBegins, t));
        float turn = Maths.InverseLerp(TurnBegins, 1f, t) * MathF.PI;
        // Multiplies the scale that the pop-in has just set, so it must come after it. The width
        // follows the cosine but stops at 0.02, and the whole card swells to 1.18 times its size
        // when edge-on.
        _body.LocalScale *=
            new Vector3(MathF.Max(0.02f, MathF.Abs(MathF.Cos(turn))), 1f, 1f) * (1f + 0.18f * MathF.Sin(turn));
        IsFaceUp = t >= EdgeOn;
        _back.SetActive(!IsFaceUp);
        Face.View.Alpha = t < EdgeOn ? 0f : 1f;
        _glow.View.Alpha = Maths.InverseLerp(EdgeOn, 1f, t);
    }

    private void Burst()
    {
        _burst.Play(_glow.Color);
        SoundManager.getInstance.Play(
            Face._UnitData.Grade >= (int)Unit.eGrade.Epic
                ? SoundEffectConfig.MergeComplete
                : SoundEffectConfig.CardSelect
        );
    }
}
