namespace Fangfield.Engine;

/// <summary>An axis, numbered as a vector's components are.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
