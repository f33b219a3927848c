/*
 * Carries one notice as a title and a content per language with its creation time; the texts start
 * empty rather than null, so a language left out reads as an empty string.
 */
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
}
