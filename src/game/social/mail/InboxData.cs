namespace Fangfield.Game;

/// <summary>One mail.</summary>
public sealed class InboxData
{
    public int Id { get; set; }

    /// <summary>A term below "System/", or plain text; so is the content.</summary>
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public DateTime expirationAt { get; set; }
    public DateTime createdAt { get; set; }

    /// <summary>The rewards, as JSON text.</summary>
    public string item { get; set; } = "";

    public string ShownTitle => Translated(Title);

    public string ShownContent => Translated(Content);

    public bool IsExpired => expirationAt <= ServerManager.getInstance._DateTimeNow;

    public RewardData[] Reward => field ??= string.IsNullOrEmpty(item) ? [] : GameJson.Parse<RewardData[]>(item);

    private static string Translated(string text) =>
        Translation.Has($"System/{text}") ? Translation.Get($"System/{text}") : text;
}
