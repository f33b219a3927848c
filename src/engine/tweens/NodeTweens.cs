/*
 * Builds tweens that move, scale, turn or shake a node. The public methods choose a property and a
 * target and pass them to Slide, Wobble or a tween class of their own; each tween is bound with
 * On(node), the same object that KillTweens passes to Tweens.Kill. Slides and turns read their
 * starting value in Begin, and Apply then computes the pose from that value and the progress, so
 * Begin has to run before Apply.
 */
namespace Fangfield.Engine;

/// <summary>Tweens of a node's pose, with the node as their target. Leave the seconds out when using <c>AtSpeed</c>.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public void KillTweens() => Tweens.Kill(node);

        public Tween TweenPosition(Vector3 to, float seconds = 0) =>
            Slide(node, NodeProperty.Position, null, to, seconds);

        // The number fills all three components, but Masked takes only the one that the axis
        // names.
        public Tween TweenPosition(Axis axis, float to, float seconds = 0) =>
            Slide(node, NodeProperty.Position, axis, new(to), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds = 0) =>
            Slide(node, NodeProperty.LocalPosition, null, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds = 0) =>
            node.TweenLocalPosition(to.ToVector3(), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Slide(node, NodeProperty.Scale, null, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            Slide(node, NodeProperty.Scale, axis, new(to), seconds);

        /// <summary>Turns the short way to a world rotation.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) => new TurnTween(node, to, seconds).On(node);

        // The path brings its own start, so a node that stands elsewhere jumps onto it at the
        // first step.
        public Tween TweenPath(BezierPath path, float seconds = 0, bool faceAlong = false) =>
            new PathTween(node, path, faceAlong, seconds).On(node);

        /// <summary>Swings the scale out by the amount, back past its own, and to rest.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swingsPerSecond = 10) =>
            Wobble(node, NodeProperty.Scale, seconds, WobbleTween.Punch(amount, seconds, swingsPerSecond));

        public Tween PunchScale(float amount, float seconds, int swingsPerSecond = 10) =>
            node.PunchScale(new Vector3(amount), seconds, swingsPerSecond);

        /// <summary>Jolts the node about in its parent's x and y.</summary>
        public Tween Shake(float strength, float seconds, int swingsPerSecond = 10, bool fadesOut = true) =>
            Wobble(
                node,
                NodeProperty.LocalPosition,
                seconds,
                WobbleTween.Shake(strength, seconds, swingsPerSecond, fadesOut)
            );
    }

    private static Tween Slide(Node node, NodeProperty property, Axis? axis, Vector3 to, float seconds) =>
        new SlideTween(node, property, axis, to, seconds).On(node);

    /// <summary>
    /// Punches and shakes differ only in the property and the offset function. Linear easing hands
    /// progress on unchanged.
    /// </summary>
    private static Tween Wobble(Node node, NodeProperty property, float seconds, Func<float, Vector3> offsetAt) =>
        new WobbleTween(node, property, seconds, offsetAt).Eased(Ease.Linear).On(node);

    /// <summary>With an axis it leaves the other two alone, so that tweens of different axes can run together.</summary>
    private sealed class SlideTween(Node node, NodeProperty property, Axis? axis, Vector3 to, float seconds)
        : Tween(seconds)
    {
        private Vector3 _from;

        /// <summary>
        /// With an axis only that component counts: from (1, 2, 3) with x going to 5, the distance
        /// is 4.
        /// </summary>
        protected override float Distance => Vector3.Distance(_from, Masked(to, _from));

        protected override void Begin() => _from = property.Get(node);

        protected override void Apply(float progress)
        {
            // The end is assigned outright because the sum can miss it by a rounding error.
            // Progress above 1 runs past the target: from 10 to 20, 1.1 gives 21.
            var value = progress == 1 ? to : _from + (to - _from) * progress;
            // The other components are read afresh at each step, not taken from _from, or this
            // tween would undo what one on another axis has just set.
            property.Set(node, axis is null ? value : Masked(value, property.Get(node)));
        }

        /// <summary>
        /// Relies on Axis being numbered as the vector's components are.
        /// </summary>
        private Vector3 Masked(Vector3 value, Vector3 others) =>
            axis is { } only ? others.WithElement((int)only, value[(int)only]) : value;
    }

    private sealed class TurnTween(Node node, Quaternion to, float seconds) : Tween(seconds)
    {
        private Quaternion _from;

        protected override void Begin() => _from = node.Rotation;

        /// <summary>
        /// Slerp takes the shorter arc, and normalizing keeps rounding errors from leaving a
        /// quaternion that is not of unit length.
        /// </summary>
        protected override void Apply(float progress) =>
            node.Rotation = Quaternion.Normalize(Quaternion.Slerp(_from, to, progress));
    }

    private sealed class PathTween(Node node, BezierPath path, bool faceAlong, float seconds) : Tween(seconds)
    {
        /// <summary>
        /// A share of the path's length, used both ahead and behind. PointAt clamps at the ends, so
        /// at progress 0 the direction still comes from the points at 0 and 0.01.
        /// </summary>
        private const float LookAhead = 0.01f;

        protected override float Distance => path.Length;

        protected override void Apply(float progress)
        {
            node.Position = path.PointAt(progress);
            // A path without length has no direction to face, so the node keeps its rotation.
            if (faceAlong && path.Length > 0)
                node.Rotation = Quaternion.LookAt(
                    path.PointAt(progress + LookAhead) - path.PointAt(progress - LookAhead)
                );
        }
    }
}
