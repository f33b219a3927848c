/*
 * Pairs a getter with a setter, so that one slide or wobble tween class in NodeTweens can drive a
 * node's position, local position or local scale.
 */
namespace Fangfield.Engine;

/// <summary>One of a node's vectors that a tween can drive.</summary>
internal sealed record NodeProperty(Func<Node, Vector3> Get, Action<Node, Vector3> Set)
{
    public static readonly NodeProperty Position = new(node => node.Position, (node, value) => node.Position = value);
    public static readonly NodeProperty LocalPosition = new(
        node => node.LocalPosition,
        (node, value) => node.LocalPosition = value
    );
    public static readonly NodeProperty Scale = new(node => node.LocalScale, (node, value) => node.LocalScale = value);
}
