/*
 * Keeps the game's content and balance tables in memory and refills them from a completed
 * download. GetBtTables awaits the server API, then calls Fill, which swaps in each table by name
 * before it runs the steps that need several of them together. Lookups such as GetUnit, and the
 * reflection in Rows, read these same properties, which start empty rather than null. _IsPulled is
 * raised last to mark the set as complete.
 */
namespace Fangfield.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// One row per unit level, with the levels of a family at consecutive indexes from its base.
    /// GetUnitMaxLevelIndex walks up until a row is missing or has Status 0, so a gap ends the
    /// family: from base 1000, with 1000, 1001 and 1003 released, it returns 1001.
    /// </summary>
    public Dictionary<int, UnitData> _UnitDatas { get; private set; } = [];
    public Dictionary<int, SkillData> _UnitSkills { get; private set; } = [];
    /// <summary>
    /// A single record rather than keyed rows; Rows still yields it, because its type is an
    /// IProcessedData.
    /// </summary>
    public GlobalConfig _GlobalConfig { get; private set; } = new();
    public ClanConfig _ClanConfig { get; private set; } = new();
    public Dictionary<int, ClanUnitExchange> _ClanUnitExchange { get; private set; } = [];
    public Dictionary<int, ClanUnitSupport> _ClanUnitSupport { get; private set; } = [];
    /// <summary>
    /// Keyed by the names of eMode values; the link check reports any other key, but not a mode
    /// without a row.
    /// </summary>
    public Dictionary<string, ModeSchedule> _ModeSchedule { get; private set; } = [];
    public Dictionary<int, Mode1StageData> _Mode1StageDatas { get; private set; } = [];
    public Dictionary<int, Mode2StageData> _Mode2StageDatas { get; private set; } = [];
    public Dictionary<int, Mode3StageData> _Mode3StageDatas { get; private set; } = [];
    public Dictionary<int, Mode4StageData> _Mode4StageDatas { get; private set; } = [];
    /// <summary>
    /// Searched by the campaign's stage numbers while hell mode is on; a stage missing here gives
    /// null, not the campaign's row.
    /// </summary>
    public Dictionary<int, Mode1HellStageData> _Mode1HellStageDatas { get; private set; } = [];
    public Dictionary<int, Mode2Victory> _Mode2Victory { get; private set; } = [];
    public Dictionary<int, Mode3Victory> _Mode3Victory { get; private set; } = [];
    public Dictionary<int, Mode4Victory> _Mode4Victory { get; private set; } = [];
    public Dictionary<int, GrowthAltar> _GrowthAltar { get; private set; } = [];
    public Dictionary<int, IdleReward> _IdleRewards { get; private set; } = [];
    /// <summary>
    /// Keyed by eReward names. The rows of the unit and hero boxes must exist, or the link check
    /// logs an error.
    /// </summary>
    public Dictionary<string, BoxInfo> _BoxInfos { get; private set; } = [];
    public Dictionary<int, DailyMissionInfo> _DailyMissionInfos { get; private set; } = [];
    public Dictionary<int, DailyMissionReward> _DailyMissionRewards { get; private set; } = [];
    public Dictionary<int, AchievementData> _AchievementData { get; private set; } = [];
    public Dictionary<string, GradeChance> _GradeChance { get; private set; } = [];
    public Dictionary<int, UnitUpgrade> _UnitUpgrade { get; private set; } = [];
    public Dictionary<int, HeroUpgrade> _HeroUpgrade { get; private set; } = [];
    /// <summary>
    /// Process empties this table before the download starts; the others keep their former rows
    /// until Fill replaces them.
    /// </summary>
    public Dictionary<int, BattleRewardData> _BattleRewardData { get; private set; } = [];
    public Dictionary<int, TierRewardData> _TierRewardData { get; private set; } = [];
    public Dictionary<int, AttendanceEvent> _AttendanceEvent { get; private set; } = [];
    public Dictionary<int, EventGem> _EventGemData { get; private set; } = [];
    public Dictionary<int, EventGemReward> _EventGemRewardData { get; private set; } = [];
    public Dictionary<int, EventGemBonus> _EventGemBonusData { get; private set; } = [];
    public Dictionary<int, EventSeason> _EventSeasonData { get; private set; } = [];
    public Dictionary<int, EventSeasonAttendance> _EventSeasonAttendanceData { get; private set; } = [];
    public Dictionary<int, EventSeasonAchievement> _EventSeasonAchievementData { get; private set; } = [];
    public Dictionary<int, EventSeasonShop> _EventSeasonShopData { get; private set; } = [];
    public Dictionary<int, ShopData> _ShopDatas { get; private set; } = [];
    public Dictionary<int, ShopDailyData> _ShopDailyDatas { get; private set; } = [];
    public Dictionary<int, ShopSecretData> _ShopSecretDatas { get; private set; } = [];
    public Dictionary<int, GemReturnData> _GemReturnDatas { get; private set; } = [];
    public VipConfig _VipConfig { get; private set; } = new();
    public Dictionary<int, RaffleSummon> _RaffleSummon { get; private set; } = [];

    /// <summary>Reads every table out of the download that <paramref name="api"/> holds.</summary>
    public void Fill(ServerApi api)
    {
        // The tables are replaced one by one with no rollback: if a read throws, those above it
        // are already new and those below keep what they had.
        _UnitDatas = api.GetBtTables<int, UnitData>("Unit");
        _UnitSkills = api.GetBtTables<int, SkillData>("Skill");
        _GlobalConfig = api.GetBtTables("Config", new GlobalConfig());
        _ClanConfig = api.GetBtTables("BtClanConfig", new ClanConfig());
        _ClanUnitExchange = api.GetBtTables<int, ClanUnitExchange>("BtClanUnitExchange");
        _ClanUnitSupport = api.GetBtTables<int, ClanUnitSupport>("BtClanUnitSupport");
        _ModeSchedule = api.GetBtTables<string, ModeSchedule>("BtModeSchedule");
        _Mode1StageDatas = api.GetBtTables<int, Mode1StageData>("Mode1Stage");
        _Mode2StageDatas = api.GetBtTables<int, Mode2StageData>("Mode2Stage");
        _Mode3StageDatas = api.GetBtTables<int, Mode3StageData>("Mode3Stage");
        _Mode4StageDatas = api.GetBtTables<int, Mode4StageData>("Mode4Stage");
        _Mode1HellStageDatas = api.GetBtTables<int, Mode1HellStageData>("Mode1HellStage");
        _Mode2Victory = api.GetBtTables<int, Mode2Victory>("Mode2Victory");
        _Mode3Victory = api.GetBtTables<int, Mode3Victory>("Mode3Victory");
        _Mode4Victory = api.GetBtTables<int, Mode4Victory>("Mode4Victory");
        _GrowthAltar = api.GetBtTables<int, GrowthAltar>("BtGrowthAltar");
        _IdleRewards = api.GetBtTables<int, IdleReward>("IdleReward");
        _BoxInfos = api.GetBtTables<string, BoxInfo>("BoxInfo");
        _DailyMissionInfos = api.GetBtTables<int, DailyMissionInfo>("DailyMissionInfo");
        _DailyMissionRewards = api.GetBtTables<int, DailyMissionReward>("DailyMissionReward");
        _AchievementData = api.GetBtTables<int, AchievementData>("Achievement");
        _GradeChance = api.GetBtTables<string, GradeChance>("ChanceCard");
        _UnitUpgrade = api.GetBtTables<int, UnitUpgrade>("UnitUpgrade");
        _HeroUpgrade = api.GetBtTables<int, HeroUpgrade>("HeroUpgrade");
        _BattleRewardData = api.GetBtTables<int, BattleRewardData>("ArenaBattleReward");
        _TierRewardData = api.GetBtTables<int, TierRewardData>("ArenaTierReward");
        _AttendanceEvent = api.GetBtTables<int, AttendanceEvent>("EventAttendance");
        _EventGemData = api.GetBtTables<int, EventGem>("BtEventGem");
        _EventGemRewardData = api.GetBtTables<int, EventGemReward>("BtEventGemReward");
        _EventGemBonusData = api.GetBtTables<int, EventGemBonus>("BtEventGemBonus");
        _EventSeasonData = api.GetBtTables<int, EventSeason>("BtEventSeason");
        _EventSeasonAttendanceData = api.GetBtTables<int, EventSeasonAttendance>("BtEventSeasonAttendance");
        _EventSeasonAchievementData = api.GetBtTables<int, EventSeasonAchievement>("BtEventSeasonAchievement");
        _EventSeasonShopData = api.GetBtTables<int, EventSeasonShop>("BtEventSeasonShop");
        _ShopDatas = api.GetBtTables<int, ShopData>("Shop");
        _ShopDailyDatas = api.GetBtTables<int, ShopDailyData>("ShopDaily");
        _ShopSecretDatas = api.GetBtTables<int, ShopSecretData>("ShopSecret");
        _GemReturnDatas = api.GetBtTables<int, GemReturnData>("GemReturn");
        _VipConfig = api.GetBtTables("VipConfig", new VipConfig());
        _RaffleSummon = api.GetBtTables<int, RaffleSummon>("RaffleSummon");

        // _CardUnlock still holds the previous fill's lists here, or nothing on the first fill.
        PlayerManager.getInstance.InitializeFormation();
        // Derived from _UnitDatas, so it must follow that assignment. Level 1 units 1010 and 1020
        // with UnlockStage 3 become one entry, 3, listing both; UnlockStage 0 gets no entry.
        InitCardUnlock();
        // Logs broken links without throwing, so a bad row does not stop the load. It needs the
        // whole set, since rewards in one table are checked against the released levels in
        // another.
        TableLinks.Check(this);
        // Comes last, so that a throw in any step above leaves the false that Process set.
        _IsPulled = true;
    }
}
