namespace Fangfield.Game;

/// <summary>An operator's notice, in its four languages.</summary>
public sealed class NoticeData
{
    public string TitleKR { get; set; } = "";
    public string ContentKR { get; set; } = "";
    public string TitleJP { get; set; } = "";
    public string ContentJP { get; set; } = "";
    public string TitleTW { get; set; } = "";
    public string ContentTW { get; set; } = "";
    public string TitleUS { get; set; } = "";
    public string ContentUS { get; set; } = "";
    public DateTime CreatedAt { get; set; }

    /// <summary>What tells one notice from another.</summary>
    public string Key => CreatedAt.ToText("yyyy-MM-ddTHH:mm:ss");

    /// <summary>In the current language, or else in English.</summary>
    public (string Title, string Content) Wording =>
        Translation.Language switch
        {
            GameLanguage.Korean => (TitleKR, ContentKR),
            GameLanguage.Japanese => (TitleJP, ContentJP),
            GameLanguage.ChineseTraditional => (TitleTW, ContentTW),
            _ => (TitleUS, ContentUS),
        };
}
