namespace Fangfield.Content;

/// <summary>When the server forgets a product's purchases.</summary>
public enum Reset
{
    Never,
    Daily,
    Weekly,
    Monthly,
}
