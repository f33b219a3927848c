namespace Fangfield.Game;

/// <summary>The summary of one account, shown when the player must choose between two.</summary>
public sealed class ConflictData(string nickName, string memberId, string stage, string gold, string gem)
{
    public int _ResultCode { get; set; }
    public string _NickName { get; } = nickName;
    public string _MemberId { get; } = memberId;
    public string _Stage { get; } = stage;
    public string _Gold { get; } = gold;
    public string _Gem { get; } = gem;
}
