namespace Fangfield.Game;

/// <summary>The interface's stock movements: poses for <see cref="UiAnimator.Define"/>, and endless idles for layouts.</summary>
public static class Motions
{
    /// <summary>Grows from <paramref name="from"/> with an overshoot, fading in.</summary>
    public static Action<float> PopIn(IUiPart part, float from = 0.6f) =>
        t =>
        {
            part.View.LocalScale = new Vector3(from + (1f - from) * Ease.OutBack.At(t));
            part.View.Alpha = Maths.Clamp01(t * 4f);
        };

    public static Action<float> PopOut(IUiPart part) =>
        t =>
        {
            part.View.LocalScale = new Vector3(1f - 0.4f * t * t);
            part.View.Alpha = 1f - t;
        };

    /// <summary>Swells and returns once.</summary>
    public static Action<float> Pulse(IUiPart part, float amount = 0.12f) =>
        t => part.View.LocalScale = new Vector3(1f + amount * MathF.Sin(t * MathF.PI));

    /// <summary>Rocks to and fro, dying away.</summary>
    public static Action<float> Wiggle(IUiPart part, float degrees = 10f) =>
        t => part.Turned(degrees * MathF.Sin(t * MathF.Tau * 3f) * (1f - t));

    /// <summary>Comes to its resting place from an offset.</summary>
    public static Action<float> SlideIn(IUiPart part, Vector2 from) =>
        t => part.View.LocalPosition = (from * (1f - Ease.OutCubic.At(t))).ToVector3();

    public static Action<float> Fade(IUiPart part, float from, float to) =>
        t => part.View.Alpha = Maths.Lerp(from, to, t);

    /// <summary>Plays a pose within one stretch of a longer clip; add poses together with +.</summary>
    public static Action<float> During(float start, float end, Action<float> pose) =>
        t => pose(Maths.InverseLerp(start, end, t));

    extension<T>(T part)
        where T : IUiPart
    {
        public T Spinning(float seconds = 14f) => part.Idling(seconds, t => part.Turned(-360f * t));

        public T Breathing(float amount = 0.06f, float seconds = 1.2f) => part.Idling(seconds, Pulse(part, amount));

        public T Bobbing(float height = 10f, float seconds = 2f) =>
            part.Idling(seconds, t => part.View.LocalPosition = new Vector3(0f, height * MathF.Sin(t * MathF.Tau), 0f));

        /// <summary>Pops in each time it is shown, after a delay.</summary>
        public T PoppingIn(float delay = 0f, float seconds = 0.3f) =>
            part.Playing(delay + seconds, During(delay / (delay + seconds), 1f, PopIn(part)), loops: false);

        /// <summary>Repeats a pose for as long as the part is shown.</summary>
        public T Idling(float seconds, Action<float> pose) => part.Playing(seconds, pose, loops: true);

        private T Playing(float seconds, Action<float> pose, bool loops)
        {
            var animator = new UiAnimator { PlaysOnEnable = "Shown" };
            var clip = animator.Define("Shown", seconds, pose);
            if (loops)
                clip.Looping();
            return part.Carrying(animator);
        }
    }
}
