namespace Fangfield.Engine;

/// <summary>The labels that assets are grouped by. Sound groups are named after their channel.</summary>
public static class AssetLabels
{
    public const string Legion = "Legion";
    public const string Animations = "Animations";
    public const string Sprite = "Sprite";
    public const string Localization = "Localization";
    public const string Font = "Font";
}
