namespace Fangfield.Content;

/// <summary>A card's grade, which is the second digit of its unit index.</summary>
public enum Grade
{
    Common,
    Rare,
    Epic,
    Legendary,
}
