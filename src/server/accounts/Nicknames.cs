using System.Text.RegularExpressions;

namespace Fangfield.Server;

/// <summary>Choosing and changing a nickname. Nicknames are upper-case and unique.</summary>
internal sealed partial class Nicknames(Database database, Clock clock, Tables tables, Lessons lessons) : Feature
{
    /// <summary>Words with which a player could pass for the game's staff.</summary>
    private static readonly string[] ForbiddenWords = ["ADMIN", "OPERATOR", "MODERATOR", "FANGFIELD"];

    private const int MaxLength = 12;

    /// <summary>Beyond the rule for every player's text, a nickname is one word.</summary>
    [GeneratedRegex(@"\A\w{2,12}\z")]
    private static partial Regex WellFormed { get; }

    public static bool HasForbiddenWord(string text) =>
        ForbiddenWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    [Post("v1/user/ChangeNickname")]
    public object Change(Player player, string nickname)
    {
        nickname = nickname.ToUpperInvariant();
        Refusal.Unless(PlayerText.Fits(nickname, MaxLength) && WellFormed.IsMatch(nickname), ResultCode.BadRequest);
        Refusal.Unless(!HasForbiddenWord(nickname), ResultCode.ForbiddenWord);
        Refusal.Unless(!IsTaken(nickname), ResultCode.DuplicatedNickname);

        // The name given at the end of the first run starts no waiting term, so a slip can be put right at once.
        bool isFirstName = lessons.NoteNickname(player);
        database.Update<Account>(
            player,
            account =>
            {
                account.Nickname = nickname;
                if (isFirstName)
                    return;
                DateTime allowedFrom = account.RenamedAt.AddDays(tables.Config.SetNicknameDelay);
                Refusal.Unless(allowedFrom <= clock.Now, ResultCode.NicknameChangedRecently);
                account.RenamedAt = clock.Now;
            }
        );
        return new { afterNickname = nickname, Tutorial = lessons.Of(player) };
    }

    private bool IsTaken(string nickname) =>
        database.Find<bool>("SELECT 1 FROM Account WHERE Nickname = @nickname", new { nickname });
}
