namespace Fangfield.Content;

/// <summary>How a family grows with its level.</summary>
public static class Growth
{
    public const int TopLevel = 10;

    /// <summary>One level more than a merge can reach: hell and the voodoo doll raise a unit past the top.</summary>
    public const int LastRow = TopLevel + 1;

    /// <summary>Health and damage. A merged card is worth a little less than its two halves, and frees a place.</summary>
    public static double Strength(int level) => Math.Pow(1.8, level - 1);

    /// <summary>Slower than damage, so that a few levels' lead does not make a unit proof against all blows.</summary>
    public static double Defense(int level) => Math.Pow(1.7, level - 1);
}
