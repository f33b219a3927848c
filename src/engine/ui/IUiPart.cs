namespace Fangfield.Engine;

/// <summary>A UI node, or a component standing for its node, so that a layout can nest either.</summary>
public interface IUiPart
{
    UiNode View { get; }
}
