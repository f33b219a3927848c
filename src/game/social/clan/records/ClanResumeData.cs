namespace Fangfield.Game;

/// <summary>An application to join a clan.</summary>
public sealed class ClanResumeData
{
    public long ResumeID { get; set; }
    public long Guid { get; set; }
    public long Cid { get; set; }
    public string Nickname { get; set; } = "";
    public DateTime SignUpTime { get; set; }
}
