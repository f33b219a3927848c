namespace Fangfield.Server;

/// <summary>When the count of a product's purchases starts again.</summary>
internal enum LimitReset
{
    Never,
    Daily,
    Weekly,
    Monthly,
}
