namespace Fangfield.Game;

/// <summary>Small operations on scenes, random numbers, lists and legion sheets.</summary>
public static class KivoUtils
{
    private const string MasterScene = "Master";

    public static bool IsSceneLoaded(string strSceneName) => Scenes.Root.Name == strSceneName;

    /// <summary>The first node of the scene, if that scene is loaded.</summary>
    public static Node? GetSceneRoot(string sceneName) =>
        IsSceneLoaded(sceneName) ? (Scenes.Root.Children.Count > 0 ? Scenes.Root.Children[0] : null) : null;

    public static Node? GetMasterRoot()
    {
        var root = IsSceneLoaded(MasterScene) ? Scenes.Root.Find("Root") : null;
        if (root is null)
            Log.Error("Can't Find Master Root!");
        return root;
    }

    public static Node? FindMasterObject(string strObjName) => GetMasterRoot()?.Find(strObjName);

    public static int[] GetRandomIntArray(int length, int min, int max) => [.. GetRandomIntList(length, min, max)];

    /// <summary>Distinct integers from <paramref name="min"/> up to, and without, <paramref name="max"/>.</summary>
    public static List<int> GetRandomIntList(int count, int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, max - min);
        var drawn = new List<int>(count);
        while (drawn.Count < count)
        {
            var value = Rng.Range(min, max);
            if (!drawn.Contains(value))
                drawn.Add(value);
        }
        return drawn;
    }

    public static Vector3 RandomNormalVector() => new Vector3(Signed(), Signed(), Signed()).Normalized;

    public static Vector3 RandomNormalVector_XZ() => new Vector3(Signed(), 0, Signed()).Normalized;

    public static Vector3 SetPositionY(Vector3 pos, float fY) => pos.WithY(fY);

    /// <summary>Shuffles in place, with a seed from the world's random source.</summary>
    public static List<T> ShuffleList<T>(List<T> list) => ShuffleList(list, Rng.Range(int.MinValue, int.MaxValue));

    public static List<T> ShuffleList<T>(List<T> list, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = random.Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public static List<T> MoveIdx<T>(List<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(newIndex, item);
        return list;
    }

    /// <exception cref="FormatException">The sheet is smaller than the grid, or a cell is not a number.</exception>
    public static LegionData ConvertSheetToLegion(Sheet sheet)
    {
        if (sheet.Rows.Take(LegionData.Size).Count(row => row.Count >= LegionData.Size) < LegionData.Size)
            throw new FormatException("A legion has nine lines of nine fields.");
        var legion = new LegionData();
        for (var cell = 0; cell < LegionData.CellCount; cell++)
            legion[cell] = sheet.GetInt(cell % LegionData.Size, cell / LegionData.Size);
        return legion;
    }

    private static float Signed() => Rng.Range(-1f, 1f);
}
