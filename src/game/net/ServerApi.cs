namespace Fangfield.Game;

/// <summary>
/// The one road to the game server: a method per endpoint, split by family under <c>endpoints/</c>. A callback's first
/// argument is the result code, 0 for success; on a refusal its other arguments are empty. It is never called when no
/// readable reply comes: the server-error popup then takes over.
/// </summary>
public sealed partial class ServerApi
{
    public enum eServer
    {
        DEV,
        DQ,
        DQ_GA,
        REVIEW,
        LIVE,
    }

    private QenClientImpl _client = null!;
    private string _domain = "";
    private int _guid;

    public string _CDNdomain { get; set; } = "";
    public bool _IsAuthorized { get; set; }
    public DateTime _InspectionStartDate { get; set; }
    public DateTime _InspectionEndDate { get; set; }

    /// <summary>The maintenance window is on, both ends included.</summary>
    public bool _IsInspection
    {
        get
        {
            var now = Session._DateTimeNow;
            return _InspectionStartDate <= now && now <= _InspectionEndDate;
        }
    }

    public bool IsConnectedInternet => Services.Current.Device.IsOnline;

    public void SetClient() => _client = new QenClientImpl("", "", QenLogLevel.DEBUG);

    /// <summary>The signed-in player's id.</summary>
    public int SignedInGuid => _guid;

    public eServer GetServer() =>
        _domain == ReleaseSettings.Instance.DevelopmentGateway ? eServer.DEV
        : _domain == ReleaseSettings.Instance.ReviewGateway ? eServer.REVIEW
        : eServer.LIVE;
}
