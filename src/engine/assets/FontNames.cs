namespace Fangfield.Engine;

/// <summary>The built-in TrueType files under <see cref="AssetLabels.Font"/>.</summary>
public static class FontNames
{
    public const string Bold = "Inter-Bold";
    public const string SemiBold = "Inter-SemiBold";
}
