/*
 * Plays a rise or a fall in rank over streaming arrows, then hands over to the result popup. The
 * constructor fixes the direction, which picks the tone, icons, sound and movements. SetTier has
 * to come before the showing, because Write reads the previous tier and WhiteOut passes on the
 * result and the next tier. The popup gets base.WhiteOut as its callback, so the usual white-out
 * work waits for it.
 */
namespace Fangfield.Game;

/// <summary>The old tier's emblem soars or falls; the popup that follows shows the new one.</summary>
public sealed class UISequenceRankReult(bool isRise) : SequenceFilm
{
    private const int ArrowCount = 6;

    private UIRankResult.eRankResult _RankResult;
    private int _previousTier;
    private int _NextTier;
    private Image _TierIcon = null!;
    private UiNode _emblem = null!;
    private Image[] _arrows = [];

    protected override float Length => 1.7f;

    protected override Tone Tone => isRise ? Tone.Main : Tone.Stone;

    public void SetTier(UIRankResult.eRankResult result, int previousTier, int nextTier) =>
        (_RankResult, _previousTier, _NextTier) = (result, previousTier, nextTier);

    /// <summary>The caller's action and the back key wait for the popup's confirmation.</summary>
    public override void WhiteOut() => Panel<UIRankResult>().OpenPanel(_RankResult, _NextTier, base.WhiteOut);

    protected override UiNode Build()
    {
        // Even arrows go left and odd ones right, each pair 70 closer in: -420, 420, -350, 350,
        // -280, 280.
        _arrows = Kit.Repeat(
            ArrowCount,
            i =>
                Kit.Icon(isRise ? "icon_arrow_up" : "icon_arrow_down", 150f)
                    .At(Anchor.Center, (i % 2 * 2 - 1) * (420f - i / 2 * 70f))
        );
        return Kit.Stack([.. _arrows, _emblem = Kit.Stack(_TierIcon = Kit.Image()).Sized(500f)]);
    }

    protected override void Write(FilmScript script)
    {
        // Set here rather than in Build, which runs only at the first showing, while the tier can
        // differ at each one.
        _TierIcon.Sprite = RankManager.getInstance.GetTierIcon(_previousTier);
        // The jolts below act on the icon and the moves on the emblem round it, so the two add up.
        // In a fall the last jolt and the drop both begin at 0.3.
        script.At(0f, () => PlayAudio(isRise ? "rankup" : "rankdown")).Always(StreamArrows);
        if (isRise)
            BurstAt(
                script
                    .Jolts(_TierIcon, 0.12f, 0f, 0.12f, 0.24f, 0.48f)
                    .Moves(_emblem, 0.9f, Length, new Vector2(0f, 1100f), ease: Ease.InBack),
                0.6f
            );
        else
            script
                .Jolts(_TierIcon, 0.15f, 0f, 0.15f, 0.3f)
                .Moves(_emblem, 0.3f, 1.1f, new Vector2(30f, -480f), turn: -24f, Ease.OutBounce);
    }

    private void StreamArrows(float seconds)
    {
        foreach (var (i, arrow) in _arrows.Index())
        {
            // A lap takes 1 / 0.9, about 1.1 seconds, and 0.37 per arrow staggers them. Arrow 2
            // starts at 0.74, so at 360 of the way from -750 to 750 in a rise. The sine is 0 at
            // both ends of a lap, which hides the jump back.
            float lap = (seconds * 0.9f + i * 0.37f) % 1f;
            arrow.Faded(MathF.Sin(lap * MathF.PI)).View.LocalPosition = new Vector3(
                0f,
                (lap - 0.5f) * (isRise ? 1500f : -1500f),
                0f
            );
        }
    }
}
