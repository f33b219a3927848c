namespace Fangfield.Server;

/// <summary>How rare a card is.</summary>
internal enum Grade
{
    Common,
    Rare,
    Epic,
    Legendary,
}
