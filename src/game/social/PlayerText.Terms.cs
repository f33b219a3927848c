namespace Fangfield;

internal static partial class PlayerText
{
    /// <summary>The term that tells the player what keeps the text from being sent, or null when it may go.</summary>
    public static string? RefusalTerm(string? text, PlayerTextKind kind) =>
        FaultOf(text, kind) switch
        {
            TextFault.None => null,
            TextFault.Invisible => "System/Text_Invisible",
            TextFault.TurnsAround => "System/Text_TurnsAround",
            TextFault.UnknownSign => "System/Text_UnknownSign",
            TextFault.TooLong => "System/Text_TooLong",
            TextFault.TooShort => "System/DeniedNickname",
            TextFault.Empty => kind switch
            {
                PlayerTextKind.ClanName => "System/Clan_NameError",
                PlayerTextKind.ClanDescription => "System/Clan_DescriptionError",
                _ => "System/Text_Empty",
            },
            TextFault.NotOneWord => "System/DeniedNickname2",
            _ => kind == PlayerTextKind.Nickname ? "System/DeniedNickname_bad" : "System/Clan_Refused_ForbiddenWord",
        };

    /// <summary>What <see cref="RefusalTerm"/> says, in the player's language.</summary>
    public static string? Refusal(string? text, PlayerTextKind kind) =>
        RefusalTerm(text, kind) is { } term ? Translation.Format(term, MaxLength(kind)) : null;
}
