namespace Fangfield.Game;

/// <summary>The session: owns the <see cref="ServerApi"/> and the game's clock, and runs the fetch that follows sign-in.</summary>
[InScene(GameApp.TitleScene, Order = -10)]
public sealed class ServerManager : SingletonPersistent<ServerManager>
{
    public const string _FederationKey = "backend_federtaion";
    public const string _FederationGuest = "GUEST";
    public const string _FederationGoogle = "GOOGLE";
    public const string _FederationFacebook = "FB";
    public const string _FederationApple = "APPLE";

    private const int CountedFetchCalls = 14;

    public ServerManager() => _isDestroyInSplash = true;

    /// <summary>Short for <c>getInstance._ServerAPI</c>.</summary>
    public static ServerApi Api => getInstance._ServerAPI;

    public static string CdnDomain => Api._CDNdomain;

    public ServerApi _ServerAPI { get; } = new();

    /// <summary>The player's state has arrived.</summary>
    public bool _IsFetched { get; private set; }

    public float _FetchCount { get; private set; }
    public float _FetchCompleteCount { get; private set; } = CountedFetchCalls;

    /// <summary>No server serves this version of the game.</summary>
    public bool _IsNeedUpdate { get; private set; }

    /// <summary>1 while the server is open.</summary>
    public int _ServerStatus { get; private set; }

    public string _NickName { get; private set; } = "";

    /// <summary>Seconds by which the device's clock runs ahead of the server's.</summary>
    public int _TimeGap { get; private set; }

    /// <summary>The server's time, in UTC: the clock of every game rule.</summary>
    public DateTime _DateTimeNow => Time.UtcNow.AddSeconds(-_TimeGap);

    public int _GUID => _ServerAPI.SignedInGuid;

    /// <summary>The provider of the last sign-in, or "".</summary>
    public string GetFederation() => Preferences.GetString(_FederationKey, "");

    public List<string> GetAssetKeys() =>
        [
            "Legion",
            "Animations",
            "Audio_System",
            "Audio_HeroSkill",
            "Audio_UnitSkill",
            "Audio_HeroDefault",
            "Audio_UnitDefault",
            "Audio_Bgm",
            "Sprite",
            "Localization",
        ];

    public void SetServerStatus(int serverStatus, bool isNeedUpdate)
    {
        _ServerStatus = serverStatus;
        _IsNeedUpdate = isNeedUpdate;
    }

    public void SetNickName(string name) => _NickName = name;

    public void CheckTimeGap() => _ServerAPI.GetServerTime();

    public void SetTimeGap(DateTime serverTime) => _TimeGap = Convert.ToInt32((Time.UtcNow - serverTime).TotalSeconds);

    /// <summary>Signs in with the saved provider; success shows as <see cref="ServerApi._IsAuthorized"/>.</summary>
    public void Authonicate(bool isSilently)
    {
        AuthonicateType? type = GetFederation() switch
        {
            _FederationGuest => AuthonicateType.Guest,
            _FederationGoogle => isSilently ? AuthonicateType.GoogleSilently : AuthonicateType.Google,
            _FederationFacebook => AuthonicateType.Facebook,
            _FederationApple => isSilently ? AuthonicateType.AppleSilently : AuthonicateType.Apple,
            _ => null,
        };
        if (type is not null)
            PelmManager.getInstance.Authonicate(type.Value, callback: null, AuthTarget.SignIn);
        else if (GameApp.IsGameSceneActive)
            GameManager.getInstance.ToSplash();
    }

    public void FetchAll() => StartRoutine(FetchPlayerState());

    /// <summary>Signs out of the saved provider's own service.</summary>
    public void SystemLogout()
    {
        switch (GetFederation())
        {
            case _FederationGoogle:
                GoogleSigninManager.getInstance.SignOut();
                break;
            case _FederationFacebook:
                FacebookSigninManager.getInstance.Logout();
                break;
            case _FederationApple:
                AppleSigninManager.getInstance.Logout();
                break;
        }
    }

    /// <summary>Ends the session and starts over. The client has dropped its session id, so even a refusal leaves.</summary>
    public void ServerLogout(bool isServerLogout)
    {
        _IsFetched = false;
        if (isServerLogout)
            _ServerAPI.Logout(_ => ForgetPlayer());
        else
            ForgetPlayer();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ServerAPI.SetClient();
    }

    protected override void OnDestroy() => _ServerAPI.Close();

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            CheckTimeGap();
    }

    private static void ForgetPlayer()
    {
        Preferences.DeleteAll();
        GameManager.getInstance.ToSplash();
    }

    private IEnumerator FetchPlayerState()
    {
        _IsFetched = false;
        _FetchCount = 0;
        _FetchCompleteCount = CountedFetchCalls;

        // A refusal counts too: the game can start without any one of these but the asset total.
        void Count(int code) => _FetchCount++;

        _ServerAPI.GetAssetTotal(Count);
        _ServerAPI.GetDailyMission(Count);
        _ServerAPI.GetDailyMissionScore(Count);
        _ServerAPI.GetAchievement(Count);
        _ServerAPI.GetMyDeck(Count);
        _ServerAPI.GetLegion(Count);
        _ServerAPI.GetDailyLobby(Count);
        _ServerAPI.GetServerTime(Count);
        _ServerAPI.GetMyShopItemList(Count);
        _ServerAPI.GetMyGemReturnList(Count);
        _ServerAPI.GetAttendLife(Count);
        _ServerAPI.GetIceBreakMyItem(Count);
        _ServerAPI.GetSeason(Count);
        _ServerAPI.GetVIPReward();
        _ServerAPI.GetDailyGemPackageReward();
        _ServerAPI.CheckEventCouponByLang();
        _ServerAPI.GetClanMember(Count);

        yield return Wait.While(() => _FetchCount < _FetchCompleteCount);
        _IsFetched = true;
    }
}
