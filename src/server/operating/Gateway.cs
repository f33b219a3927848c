using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Fangfield.Server;

/// <summary>What a game asks before it plays: where the server is, whether it is open, and the time.</summary>
internal sealed class Gateway(ServerOptions options, Clock clock, IServer listener) : Feature
{
    private const int StatusOpen = 1;
    private const int StatusOff = 0;
    private const int CdnVersion = 1;

    private readonly string _settingsFile = Path.Combine(options.DataFolder, "operator.json");

    public OperatorSettings Settings
    {
        get => File.Exists(_settingsFile) ? Json.Read<OperatorSettings>(File.ReadAllText(_settingsFile)) : new();
        set => OwnerOnly.WriteAllText(_settingsFile, Json.Write(value));
    }

    /// <summary>The address games are given, without a trailing slash.</summary>
    private string GivenAddress =>
        (
            options.GivenAddress ?? listener.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First()
        ).TrimEnd('/');

    [Get("GetServerConfig", Anonymous = true)]
    public object[] GetServerConfig()
    {
        OperatorSettings settings = Settings;
        string address = GivenAddress;
        return
        [
            new
            {
                minVersion = settings.MinVersion,
                currentVersion = settings.MaxVersion,
                inspectionStartDate = settings.MaintenanceStart,
                inspectionEndDate = settings.MaintenanceEnd,
                apiTargetUrl = address,
                cdnTargetUrl = address + GameServer.CdnPath,
                status = settings.IsOpen ? StatusOpen : StatusOff,
                cdnVersion = CdnVersion,
            },
        ];
    }

    [Get("GetServerTime", OnlyReads = true)]
    public DateTime GetServerTime() => clock.Now;

    /// <summary>The session decides; the user id that the request also carries proves nothing.</summary>
    [Post("CheckWhiteList", OnlyReads = true)]
    public bool CheckWhiteList(Call call) => OperatorSettings.Names(Settings.Whitelist, call.Player);
}
