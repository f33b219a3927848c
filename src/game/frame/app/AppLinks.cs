namespace Fangfield.Game;

/// <summary>The web addresses of this release. One that is left empty tells the player so when it is opened.</summary>
public sealed class AppLinks
{
    public static AppLinks Current => World.Current.Get<AppLinks>();

    public string Store { get; set; } = "";
    public string Support { get; set; } = "";
    public string MoreGames { get; set; } = "";
    public string TermsKorean { get; set; } = "";
    public string TermsInternational { get; set; } = "";
    public string PrivacyKorean { get; set; } = "";
    public string PrivacyInternational { get; set; } = "";

    /// <summary>The terms of service for the current language.</summary>
    public string Terms => IsKorean ? TermsKorean : TermsInternational;

    /// <summary>The privacy policy for the current language.</summary>
    public string Privacy => IsKorean ? PrivacyKorean : PrivacyInternational;

    private static bool IsKorean => Translation.Language == GameLanguage.Korean;
}
