namespace Fangfield.Server;

/// <summary>Choosing and changing a nickname. Nicknames are upper-case and unique.</summary>
internal sealed class Nicknames(Database database, Clock clock, Tables tables, Lessons lessons) : Feature
{
    [Post("v1/user/ChangeNickname")]
    public object Change(Player player, string nickname)
    {
        nickname = PlayerText.AsKept(nickname, PlayerTextKind.Nickname);
        PlayerText.Require(nickname, PlayerTextKind.Nickname);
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
