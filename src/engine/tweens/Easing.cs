/*
 * Maps linear progress to eased progress. Each family is written once as a curve that starts
 * slowly, and Out and InOut derive the other forms from it. At pins both ends before choosing a
 * curve, because the elastic formula alone would give about 1.0005 at 1. Between the ends, the
 * back and elastic curves leave the range 0 to 1, so callers must cope with that.
 */
namespace Fangfield.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves the curve, so this larger value makes it dip by about 0.2 to leave 0.1 after
    /// halving.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// The share of the tween that one full swing takes: the curve first reaches 1 at 0.075, and at
    /// 0.15 it stands at about 1.35.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t, Overshoot),
            Ease.OutBack => Out(static x => Back(x, Overshoot), t),
            Ease.InOutBack => InOut(static x => Back(x, InOutOvershoot), t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(Quad(t) * 3.5f * MathF.PI)) * MathF.Pow(1 - Quad(t), 3),
            _ => t,
        };

    /// <summary>
    /// Runs the curve backwards and upside down: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Fits the curve into the first half and its mirror image into the second: Quad gives 0.125 at
    /// 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for Overshoot, which is the
    /// pull backwards before the move.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
