namespace Fangfield.Game;

/// <summary>Reads legions by name and keeps them for the run. A legion is nine lines of nine unit indexes.</summary>
[InScene(GameApp.TitleScene)]
public sealed partial class LegionDataManager : SingletonPersistent<LegionDataManager>
{
    private const string CopyPrefix = "legionFile_";
    private const string ToolFolder = "Resources_moved/0_Legions";
    private const string Extension = ".csv";

    public Dictionary<string, LegionData> _LegionDatas { get; } = [];

    /// <summary>The player's side of the prologue, once it is loaded.</summary>
    public LegionData? _PrologueLegionData { get; private set; }

    /// <summary>The cached legion itself, so clone it before changing it; null when there is none of that name.</summary>
    public async Task<LegionData?> GetLegion(string strLegionName)
    {
        if (!_LegionDatas.ContainsKey(strLegionName))
            await CacheLegion(strLegionName);
        return _LegionDatas.GetValueOrDefault(strLegionName);
    }

    public async Task CacheLegion(string strLegionName)
    {
        if (Assets.Has(AssetLabels.Legion, Checked(strLegionName)))
            CacheLegion(await Assets.Load(AssetLabels.Legion, strLegionName), strLegionName);
    }

    public void CacheLegion(byte[] txtLegion, string strLegionName)
    {
        var copy = CopyPrefix + Checked(strLegionName);
        SaveFiles.WriteRaw(copy, txtLegion);
        _LegionDatas[strLegionName] = KivoUtils.ConvertSheetToLegion(SaveFiles.ReadSheet(copy)!);
    }

    public async Task LoadPrologueLegionData() => _PrologueLegionData = await GetLegion("Mode1_Prologue");

    /// <summary>One of the battle tool's files, or null when there is none of that name.</summary>
    public LegionData? LoadLegion(string legionName) =>
        SaveFiles.ReadSheet(ToolPath(legionName)) is { } sheet ? KivoUtils.ConvertSheetToLegion(sheet) : null;

    public void SaveLegion(LegionData legion, string legionName)
    {
        var cells = Enumerable.Range(0, LegionData.CellCount).Select(cell => legion[cell].ToText());
        SaveFiles.WriteSheet(ToolPath(legionName), new Sheet([.. cells.Chunk(LegionData.Size)]));
    }

    public void NewLegion() => SaveLegion(new LegionData(), "Legion_new");

    private static string ToolPath(string name) =>
        $"{ToolFolder}/{Checked(name)}{(name.EndsWith(Extension, StringComparison.Ordinal) ? "" : Extension)}";

    /// <summary>A name becomes part of a path, so it must not lead out of its folder.</summary>
    private static string Checked(string name) =>
        FileNames.IsSafe(name) && !name.Contains("..", StringComparison.Ordinal)
            ? name
            : throw new ArgumentException($"\"{name}\" cannot be the name of a legion.", nameof(name));
}
