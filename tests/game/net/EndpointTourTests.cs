/*
 * Runs one long play-through in which each tour calls the endpoints of one area through
 * EndpointCaller, and ends by checking that none was left out. The tours share one realm and its
 * clock, so cards, money, time and progress carry over from one to the next, and their order
 * matters. Give and Pass change the server's side first and then refetch. The static shortcuts
 * read the managers of whichever player is current.
 */
using Fangfield.Server;

namespace Fangfield.Game.Tests;

/// <summary>Plays the endpoints against the real server: each must be routed, accepted, and its reply read.</summary>
public sealed partial class EndpointTourTests : IDisposable
{
    /// <summary>
    /// Both the stage players start at and the one TourState expects the server to report.
    /// </summary>
    private const int Stage = 150;
    private const int Axeman = 100000;
    private const int Stego = 210000;

    /// <summary>
    /// Shared by every player, which lets the clan tour bring several together.
    /// </summary>
    private readonly Realm _server = new();
    private readonly EndpointCaller _game;

    public EndpointTourTests() => _game = new EndpointCaller(_server);

    private static DataManager Tables => DataManager.getInstance;
    private static PlayerManager Player => PlayerManager.getInstance;
    private static List<UnitCard> Cards => DeckManager.getInstance._UnitDeck;
    private static int MyGuid => ServerManager.getInstance._GUID;

    [Fact]
    public void EndpointsAreAnsweredAndBookNothingTwice()
    {
        StartRich();
        TourState();
        TourDeck();
        TourLobby();
        TourMissions();
        TourShops();
        TourBattles();
        TourSeasonEvent();
        TourGemEvents();
        TourArena();
        TourClans();
        TourAccount();
        // A new public method on ServerApi with an OnComplete callback or a task result fails here
        // until some tour calls it.
        Assert.Empty(EndpointCaller.AllEndpoints.Except(_game.Called));
    }

    public void Dispose()
    {
        // Games go first, as they still talk to the server.
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Starts a new player with five million of each compared currency, so that no tour runs short.
    /// The gifts are made on the server through the account hook.
    /// </summary>
    private GameDriver StartRich() =>
        _game.Start(
            Stage,
            (server, token) =>
            {
                foreach (
                    var currency in new[]
                    {
                        RewardKind.Gold,
                        RewardKind.Gem,
                        RewardKind.MysticStone,
                        RewardKind.GrowthStone,
                    }
                )
                    server.Give(token, currency, 5_000_000);
            }
        );

    private void Give(RewardKind kind, int amount, int index = 0)
    {
        _server.Operator.Give(_game.Game.Token, kind, amount, index);
        // Without this the client would not know of the gift, and the balance check after the next
        // call would fail.
        _game.Refetch();
    }

    private void Pass(TimeSpan time)
    {
        _server.Clock.Advance(time);
        // Rewards, shops and events depend on the clock, so the client has to fetch them again.
        _game.Refetch();
    }

    /// <summary>
    /// Fits only endpoints with no parameter besides the callback.
    /// </summary>
    private void CallEach(params string[] endpoints)
    {
        foreach (var endpoint in endpoints)
            _game.Call(endpoint);
    }

    private void TourState()
    {
        CallEach(
            "GetServerConfig",
            "GetServerTime",
            "CheckWhiteList",
            "GetAllBtTables",
            "GetAssetTotal",
            "GetLegion",
            "GetMyDeck",
            "GetBattleBoosterTime",
            "CheckEventCouponByLang"
        );
        Assert.Equal(Stage, _game.Call<int>("GetMode1Stage"));
        Assert.Equal(Stage, _game.Call<ProfileInfo>("GetAssetInfo", MyGuid).Mode1Stage);
        // The conflict data holds gold as text, hence the interpolated string.
        Assert.Equal($"{Player.Gold}", _game.Call<ConflictData>("GetConflictData", "1", MyGuid)._Gold);
        Assert.Equal(Cards, _game.Call<List<UnitCard>>("GetDeck", MyGuid));
        // Goes from guid to member id and back, which must end at the same player.
        Assert.Equal(MyGuid, _game.Call<int>("GetGuid", $"{_game.Call<int>("GetMemberId", MyGuid)}"));

        var mail = _game.Call<InboxData[]>("GetInbox")[^1];
        Assert.NotEmpty(mail.Reward);
        // Taken singly before ReceiveAllInbox, which would otherwise have claimed this mail
        // already.
        _game.Call("ReceiveInbox", mail.Id);
        CallEach("ReceiveAllInbox", "WatchAdInbox", "WatchAd", "UseAdSkipTicket");
    }

    private void TourDeck()
    {
        // Four equal cards: two for the single merge and two left for MergeUnitAll.
        Give(RewardKind.UnitCard, 4, Axeman);
        var pair = Cards.FindAll(card => card.Index == Axeman);
        _game.Call("MergeUnit", pair[0].Id, pair[1].Id);
        _game.Call("MergeUnitAll");
        Assert.Single(_game.Call<List<UnitCard>>("OpenRaffle", 1, 1));
        Assert.Equal(10, _game.Call<List<UnitCard>>("ShamanRaffle", true).Count);

        Give(RewardKind.UnitCard, 20, Stego);
        // Single holds because twenty cards of one hero family show up as one card in the deck.
        var hero = Cards.Single(card => UnitIndex.SameFamily(card.Index, Stego));
        Assert.Equal(hero.Index + 1, _game.Call<UnitCard>("UpgradeHero", hero.Id).Index);

        // A square grid in which -1 marks an empty cell.
        long[][] defence =
        [
            .. Enumerable.Range(0, LegionData.Size).Select(_ => Enumerable.Repeat(-1L, LegionData.Size).ToArray()),
        ];
        defence[2][5] = hero.Id;
        // Wrapped in brackets because a long[][] converts to object[]: passed bare, its rows would
        // be taken as separate arguments.
        _game.Call("SetUnitDefenseGridIndex", [defence]);
        // The variable still carries the index from before the upgrade, hence the + 1.
        Assert.Equal(hero.Index + 1, Player.DefenseHero);
        Assert.Equal(
            2 + 5 * LegionData.Size,
            _game.Call<List<UnitCard>>("GetDeck", MyGuid).Single(hero.Equals).Deployed_Defense
        );

        _game.Call("GetGrowthAltar");
        // The altar takes an Axeman and, for each family on offer, the card two above the family's
        // index. They are given one by one so that each is in the deck.
        int[] altarCards = [Axeman, .. GrowthAltarManager.getInstance._OfferDeckIndex.Select(family => family + 2)];
        foreach (var index in altarCards)
            Give(RewardKind.UnitCard, 1, index);
        Assert.NotEqual(
            Axeman,
            _game
                .Call<UnitCard>(
                    "PlayGrowthAltar",
                    [.. altarCards.Select(index => Cards.First(card => card.Index == index).Id)]
                )
                .Index
        );
    }

    private void TourLobby()
    {
        foreach (
            var (box, ticket) in new[]
            {
                (RewardKind.UnitBox, RewardKind.HornTicket),
                (RewardKind.HeroBox, RewardKind.EggTicket),
            }
        )
        {
            // Three boxes for three openings: one at once, one after a ticket is given, and one
            // after its waiting time. Endpoint names are built from the box kind, as in
            // OpenUnitBoxNow.
            Give(box, 3);
            _game.Call($"WatchAd{box}", 1.5f);
            _game.Call($"Open{box}Now");
            Give(ticket, 1);
            _game.Call($"Open{box}Now");
            // A week is there to outlast the box's timer before the plain opening.
            Pass(TimeSpan.FromDays(7));
            _game.Call($"Open{box}");
        }

        _game.Call("GetDailyLobby");
        var chest = TimeRewardManager.getInstance;
        // Works out the coins first, so the amount promised on the client can be compared with
        // what the server pays.
        chest.TimeRewardCheck();
        Assert.Equal(
            chest._TimeRewardCoin,
            _game.Call<ServerItem>("GetTimeReward", false).Itemlist.Single(reward => reward.Key == eReward.Gold).Amount
        );
    }

    private void TourMissions()
    {
        CallEach(
            "GetDailyMission",
            "GetDailyMissionScore",
            "GetAchievement",
            "GetAttendLife",
            "SetAttendLife",
            "GetAttend"
        );
        var missions = MissionManager.getInstance;
        foreach (var mission in missions._DailyMissions)
        {
            // Sending the condition itself as progress meets the mission, which the reward call on
            // the next line relies on.
            _game.Call("UpdateDailyMissionAchieve", mission.Index, mission.DailyMissionInfo.Condition);
            _game.Call("GetDailyMissionReward", mission.Index);
        }
        // Looked up before the claim, so that a change of stage cannot alter which reward is
        // expected.
        var promised = Tables._DailyMissionRewards[missions._TargetMissionStage].Reward_0;
        Assert.Equivalent(promised, _game.Call<ServerItem>("GetDailyMissionScoreReward", 0).Itemlist.Single());

        // Enemies fall only in battles.
        _game.Game.Skip(TimeSpan.FromMinutes(1));
        _game.Call("PlayResultMode1", false, 0, false);
        var achievement = missions._Achievement[AchievementIds.EnemiesKilled];
        Assert.True(
            _game.Call<Achievement>("UpdateAchievement", achievement.AchievementId, achievement.Condition).IsAchieve()
        );
        // Claiming moves the achievement on, so the same id comes back as not achieved.
        Assert.False(_game.Call<Achievement>("GetAchievementReward", achievement.AchievementId).IsAchieve());

        Pass(TimeSpan.FromDays(7));
        CallEach("SetAttend", "GetTutorialReward", "GetShamanRaffleTutorialReward");
        _game.Call("SetTutorialCleared", 0);
    }

    private void TourShops()
    {
        const int gemReturn = 200001;
        CallEach("GetVIPReward", "GetDailyGemPackageReward", "GetMyShopHotDealList");
        foreach (var product in new[] { Tables._ShopDatas[700001], Tables._ShopDatas[gemReturn] })
            _game.Call("BuyShop", $"{product.ProductId}", product.PriceType);
        foreach (var deal in _game.Call<List<int>>("GetDailyShop"))
            _game.Call("BuyDailyShop", $"{deal}", Tables._ShopDailyDatas[deal].PriceType);
        _game.Call("GetMyGemReturnReward", 0, gemReturn);

        _game.Call("GetShopSecret");
        // Slots with product id 0 are empty and cannot be bought.
        var slots = _game.Call<List<MyShopSecretItem>>("ResetSecretShop", 1).FindAll(slot => slot.ProductId != 0);
        foreach (var slot in slots)
            _game.Call("BuySecretShop", slot.Line, slot.Place, Tables._ShopSecretDatas[slot.ProductId].PriceType);

        CallEach("GetMyShopItemList", "GetMyGemReturnList", "GetMyShopSecretItemList");
        // Checks the lists fetched just above: one purchase of the gem return product, one return
        // entry, an item for each slot bought and one reset of the first line.
        Assert.Equal(
            (1, 1, slots.Count, 1),
            (
                Player.MyShopItems[gemReturn].BuyCount,
                Player.MyGemReturnItems.Count,
                Player.MyShopSecretItems.Count,
                Player.SecretShopLine1Reset
            )
        );
    }

    private void TourBattles()
    {
        var modes = ModeManager.getInstance;
        CallEach("PlayStartMode1", "PlayStartMode1Hell");
        // Each result comes a battle after the last.
        _game.Game.Skip(TimeSpan.FromMinutes(1));
        _game.Call("PlayResultMode1", true, 30, false);
        _game.Call("WatchAdMode1", 30, modes.Mode1Stage, false);
        _game.Game.Skip(TimeSpan.FromMinutes(1));
        _game.Call("PlayResultMode1Hell", true);
        _game.Call("WatchAdMode1Hell", modes.Mode1HellStage);

        foreach (var mode in new[] { eMode.Mode2, eMode.Mode3, eMode.Mode4 })
            Assert.Equal(1, _game.Call<int>("AddModeTrial", (int)mode + 1));
        // Plays the first difficulty not yet cleared.
        var difficulty = modes.Mode2ClearedDifficulty + 1;
        _game.Call("PlayStartMode2", difficulty);
        _game.Call("PlayResultMode2", difficulty, 9, true);
        _game.Call("PlayStartMode3", modes.Mode3EnemyLegion0);
        _game.Call("PlayResultMode3", true, 0);
        _game.Call("PlayStartMode4", modes.Mode4EnemyLegion2);
        _game.Call("PlayResultMode4", true, 2);
        Assert.Equal(
            (difficulty * 1000 + 9, 1, 1),
            (modes.Mode2ClearedHighest, modes.Mode3Victory, modes.Mode4Victory)
        );

        _game.Call("PlayResultPrologue");

        // The bonus is paid with the result.
        _game.Game.ExpectError("AlreadyReceived");
        Assert.Equal(QenErrorCode.EC_ALREADY_RECEIVED, _game.CodeOf("GetBonusRewardMode3", 0));
    }
}
