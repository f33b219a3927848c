namespace Fangfield.Engine;

/// <summary>Whether a currency was gained or spent.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
