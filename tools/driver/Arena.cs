using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Fangfield.Driver;

/// <summary>
/// A battlefield with the real tables, models and sounds, but no server, screens or referee: the fight goes on until
/// its owner stops it. A logged error ends the run.
/// </summary>
public sealed class Arena : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Past every lesson, so that no cell is locked and no species shows off.</summary>
    private const int Stage = 60;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Lazy<JsonElement> Tables = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), "tables.json"))).RootElement
    );

    private readonly List<string> _errors = [];

    public Arena(int seed = 1, eMode mode = eMode.Mode1)
    {
        World = new World(new FakeTimeProvider(Realm.DefaultStart), seed);
        World.Logger.Written += entry => _errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);
        Set(Add<ModeManager>(), nameof(ModeManager._Mode), mode);
        Set(ModeManager.getInstance, nameof(ModeManager.Mode1Stage), Stage);
        Add<PlayerManager>();
        Add<DeckManager>();
        LoadTables(Add<DataManager>());
        Add<CameraManager>();
        Field = Add<Battlefield>();
        Factory = Add<ObjectFactory>();
        Add<KdTreeManager>();
        Add<StatusEffectManager>();
        Add<UnitManager>();
        Add<BattleManager>();
        Field.PlayerGrid.CreateGridBoxes();
        Field.EnemyGrid.CreateGridBoxes();
        Field.Grids.Broadcast(nameof(GridBox.DisableSprite));
        LoadSounds(Add<SoundManager>());
    }

    public World World { get; }
    public Battlefield Field { get; }
    public ObjectFactory Factory { get; }

    /// <summary>Sets a field or property that the game itself would set by a longer road, such as a row's stat.</summary>
    public static void Set(object target, string member, object? value)
    {
        if (target.GetType().GetProperty(member, Members) is { } property)
            property.DeclaringType!.GetProperty(member, Members)!.SetValue(target, value);
        else
            target.GetType().GetField(member, Members)!.SetValue(target, value);
    }

    /// <summary>Puts another manager into the scene.</summary>
    public T Add<T>()
        where T : Component, new() => new Node(typeof(T).Name, Scenes.Root).Add<T>();

    /// <summary>One body of the player's, anywhere, facing +z.</summary>
    public Unit Ally(int index, float x = 0, float z = 0) =>
        Factory.CreateUnit(index, true, true, new Vector3(x, 0, z));

    /// <summary>One body of the enemy's, anywhere, facing -z.</summary>
    public Unit Enemy(int index, float x = 0, float z = 0) =>
        Factory.CreateUnit(index, false, true, new Vector3(x, 0, z));

    /// <summary>A defenceless enemy that only stands there, and takes a long time to kill.</summary>
    public Unit Dummy(float x, float z, bool isPlayer = false, float health = 100_000)
    {
        var dummy = isPlayer ? Ally(UnitIndex.FirstUnit, x, z) : Enemy(UnitIndex.FirstUnit, x, z);
        var row = JsonSerializer.Deserialize<UnitData>(JsonSerializer.Serialize(dummy._Data))!;
        Set(row, nameof(UnitData.Health), health);
        Set(row, nameof(UnitData.Defense), 0f);
        Set(row, nameof(UnitData.MoveSpeed), 0f);
        Set(row, nameof(UnitData.AttackRange), -dummy.BodyRadius * 2);
        Set(row, nameof(UnitData.Attack), 0f);
        Set(dummy, nameof(Unit._Data), row);
        dummy._Health = health;
        return dummy;
    }

    /// <summary>A whole squad on a cell of its side's grid.</summary>
    public List<Unit> Squad(int index, bool isPlayer, int col, int row) =>
        Factory.CreateLegionSquad(index, isPlayer, Field.Grid(isPlayer).GetNearestPointOnGrid(col, row));

    public void Start()
    {
        Set(BattleManager.getInstance, nameof(BattleManager._InBattle), true);
        StatusEffectManager.getInstance.ResetAllGlobalStatusEffect();
        Field.Units.Broadcast(nameof(Unit.EngineOn));
    }

    /// <summary>Ends the battle without a result; the fighters are told nothing.</summary>
    public void Stop() => Set(BattleManager.getInstance, nameof(BattleManager._InBattle), false);

    public void Step()
    {
        KdTreeManager.getInstance.UpdatePositions();
        World.Step(FrameSeconds);
        if (TakeErrorsIfAny() is { } errors)
            throw new DriverException($"The game logged: {errors}");
    }

    public void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            Step();
    }

    /// <summary>The seconds that it took; throws when the time runs out.</summary>
    public float RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (int frame = 0; frame * FrameSeconds <= seconds; frame++, Step())
        {
            if (condition())
                return frame * FrameSeconds;
        }
        throw new DriverException($"It did not happen within {seconds} seconds.");
    }

    /// <summary>The errors logged since the last step, which then no longer end the run.</summary>
    public string? TakeErrorsIfAny()
    {
        if (_errors.Count == 0)
            return null;
        string errors = string.Join("\n", _errors.Distinct().Take(8));
        _errors.Clear();
        return errors;
    }

    public void Dispose() => World.Dispose();

    private static void LoadTables(DataManager data)
    {
        var api = new ServerApi();
        Set(api, "_AllBTsJObject", Tables.Value);
        data.Fill(api);
    }

    private void LoadSounds(SoundManager sounds)
    {
        var loading = sounds.InitAudioResource();
        while (!loading.IsCompleted)
        {
            World.MainThread.WaitForBackgroundWork(TimeSpan.FromSeconds(1));
            Step();
        }
    }
}
