namespace Fangfield.Game;

/// <summary>The wording and the popups that the clan screens share.</summary>
public static class ClanTexts
{
    public static string Approval(int condition) =>
        condition switch
        {
            ClanData.OpenToAll => Translation.Get("System/Clan_Free"),
            ClanData.ByApproval => Translation.Get("System/Clan_Confirm"),
            _ => "",
        };

    public static string TimeOf(ClanMessageData message) => message.CreatedAt.ToText("HH:mm");

    public static void Warn(string term, params object[] arguments) =>
        UIFactory.getInstance.CreateWarning(Translation.Format(term, arguments));

    /// <summary>Reports a change of membership; its button leads to the screen that fits the new one.</summary>
    public static void Conclude(string titleTerm, string contentTerm, string clanName) =>
        UIFactory.getInstance.CreateConfirm(
            Translation.Get(titleTerm),
            // The popup reads tags, and a player wrote the name.
            Translation.Format(contentTerm, clanName.Replace('<', '‹').Replace('>', '›')),
            ClanManager.getInstance.ClanUIOpenPanel
        );

    /// <summary>True for a call that succeeded; otherwise tells the player why it was refused.</summary>
    public static bool Accepted(int code)
    {
        if (code != 0 && !ServerApi.IsTold(code))
            Warn(
                Enum.IsDefined((ClanRefusal)code) ? $"System/Clan_Refused_{(ClanRefusal)code}" : "System/Clan_Refused"
            );
        return code == 0;
    }

    /// <summary>A callback that goes on after a success, and explains a refusal.</summary>
    public static Action<int> IfAccepted(Action next) =>
        code =>
        {
            if (Accepted(code))
                next();
        };
}
