namespace Fangfield.Server;

/// <summary>A player's wish to join a clan whose leader approves newcomers.</summary>
internal sealed class ClanApplication : PlayerRecord
{
    public int ResumeID { get; set; }
    public int Cid { get; set; }
    public DateTime SignUpTime { get; set; }
}
