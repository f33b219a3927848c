namespace Fangfield.Game;

public partial class Unit
{
    /// <summary>The stand's width over the body's.</summary>
    private const float RankSpread = 2.4f;

    private const float RankGrowth = 0.12f;

    /// <summary>Bronze from the first merge on, silver from level 4, gold from level 7.</summary>
    private static readonly (int FromLevel, Material Look)[] Ranks =
    [
        (7, RankLook(0xFFC41F)),
        (4, RankLook(0xEEF3F8)),
        (2, RankLook(0xD9733A)),
    ];

    private ModelRenderer? _rank;

    /// <summary>Null for a body of level 1, and for heroes and bosses, whose level shows on their cards.</summary>
    public static Material? RankOf(int index, int level) =>
        UnitIndex.IsUnit(index) ? Array.Find(Ranks, rank => level >= rank.FromLevel).Look : null;

    /// <summary>How much larger a unit's body is drawn at a level, most for the first merges; it takes no more room.</summary>
    public static float LookSize(int index, int level) =>
        UnitIndex.IsUnit(index) ? 1 + RankGrowth * MathF.Log2(Math.Max(1, level)) : 1;

    /// <summary>A merged squad is drawn larger and each body stands on a tinted base, on the board and in battle.</summary>
    private void ShowRank()
    {
        float size = LookSize(_Data.Index, _Data.Level);
        _Renderer.Node.LocalScale = new Vector3(size);
        if (RankOf(_Data.Index, _Data.Level) is not { } look)
        {
            _rank?.Node.SetActive(false);
            return;
        }
        _rank ??= new Node("Rank", Node).Add(new ModelRenderer { Model = Models.Get("Rank") });
        _rank.Node.LocalScale = new Vector3(_Agent.Radius * RankSpread * size);
        _rank.Material = look;
        _rank.Node.SetActive(true);
    }

    private static Material RankLook(uint rgb) => Material.Plain with { Tint = Color.Hex(rgb) };
}
