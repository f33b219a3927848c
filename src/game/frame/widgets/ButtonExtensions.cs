namespace Fangfield.Game;

/// <summary>The way from a kit button to its listeners.</summary>
public static class ButtonExtensions
{
    extension(Button button)
    {
        public UIButtonSupport Support => button.Node.Require<UIButtonSupport>();
    }
}
