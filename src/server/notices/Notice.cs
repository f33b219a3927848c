namespace Fangfield.Server;

/// <summary>A notice in English, Korean, Japanese and Traditional Chinese. Its content may hold rich-text tags.</summary>
internal sealed record Notice(
    string TitleUS,
    string ContentUS,
    string TitleKR,
    string ContentKR,
    string TitleJP,
    string ContentJP,
    string TitleTW,
    string ContentTW
)
{
    public DateTime CreatedAt { get; init; }
}
