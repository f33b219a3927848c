using System.Globalization;
using System.Reflection;

namespace Fangfield.Game;

/// <summary>Holds every data table, each as a dictionary by its rows' keys.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class DataManager : SingletonPersistent<DataManager>
{
    /// <summary>The download's share of the loading bar.</summary>
    private const float PullWeight = 30;

    public DataManager() => _isDestroyInSplash = true;

    public float _PullCount { get; private set; }
    public float _PullCompleteCount { get; private set; }
    public bool _IsPulled { get; private set; }

    /// <summary>The first levels of the units that each campaign stage unlocks.</summary>
    public Dictionary<int, List<int>> _CardUnlock { get; private set; } = [];

    public void Process()
    {
        _IsPulled = false;
        _BattleRewardData = [];
        GetBtTables().Forget();
    }

    public async Task GetBtTables()
    {
        var api = ServerManager.getInstance._ServerAPI;
        _PullCompleteCount = PullWeight;
        try
        {
            await api.GetAllBtTables();
            _PullCount += PullWeight;
            Fill(api);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // The loading screen waits for the tables, so the player needs a way out of it. A refusal that he has
            // been told of has given him one already, and is no fault.
            if (api.HasFailed)
                return;
            api.ServerErrorPopup(isNetworkError: false);
            throw;
        }
    }

    public void InitCardUnlock() =>
        _CardUnlock = _UnitDatas
            .Values.Where(unit => unit is { UnitType: (int)Unit.eType.Unit, Level: 1, UnlockStage: not 0 })
            .GroupBy(unit => unit.UnlockStage, unit => unit.Index)
            .ToDictionary(stage => stage.Key, stage => stage.ToList());

    public UnitData? GetUnit(int idx) => _UnitDatas.GetValueOrDefault(idx);

    public UnitData? GetUnit(string idx) => GetUnit(int.Parse(idx, CultureInfo.InvariantCulture));

    /// <summary>The table has that level, and it can be reached.</summary>
    public bool IsReleased(int index) => GetUnit(index) is { Status: not 0 };

    public SkillData? GetUnitSkill(int idx) => _UnitSkills.GetValueOrDefault(idx);

    public SkillData? GetUnitSkill(string idx) => GetUnitSkill(int.Parse(idx, CultureInfo.InvariantCulture));

    /// <summary>The hell stage of that number while hell mode is on, else the campaign stage.</summary>
    public Mode1StageData? GetMode1StageData(int stage) =>
        ModeManager.getInstance.IsHellMode ? GetMode1HellStageData(stage) : _Mode1StageDatas.GetValueOrDefault(stage);

    public Mode1HellStageData? GetMode1HellStageData(int stage) => _Mode1HellStageDatas.GetValueOrDefault(stage);

    public List<int>? GetUnlockUnitIndex(int stage) => _CardUnlock.GetValueOrDefault(stage);

    /// <summary>The first levels of the released families of a <see cref="Unit.eType"/>; never a boss.</summary>
    public List<int> GetUnitList(int type) =>
        [
            .. from unit in _UnitDatas.Values
            where unit.UnitType == type && unit.Status != 0
            where UnitIndex.Step(unit.Index) == 0 && unit.Index < UnitIndex.FirstBoss
            select unit.Index,
        ];

    /// <summary>Every row of every table, the single records too.</summary>
    public IEnumerable<IProcessedData> Rows() =>
        from property in typeof(DataManager).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where
            property.PropertyType.IsAssignableTo(typeof(IDictionary))
            || property.PropertyType.IsAssignableTo(typeof(IProcessedData))
        let value = property.GetValue(this)
        from row in value is IDictionary rows ? rows.Values.OfType<IProcessedData>() : [(IProcessedData)value]
        select row;

    /// <summary>The family's highest released level; one below its base when it has none.</summary>
    public int GetUnitMaxLevelIndex(int index)
    {
        var next = UnitIndex.FamilyBase(index);
        while (IsReleased(next))
            next++;
        return next - 1;
    }
}
