namespace Fangfield.Server;

/// <summary>A mail whose rewards are still to be claimed. Title and content are terms below "System/", or plain text.</summary>
internal sealed class Mail : PlayerRecord
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";

    /// <summary>The rewards as JSON text, which is also how the client takes them.</summary>
    public string Item { get; set; } = "[]";
    public DateTime CreatedAt { get; set; }
    public DateTime ExpirationAt { get; set; }
}
