namespace Fangfield.Game;

public partial class Unit
{
    /// <summary>The ring's width over the body's.</summary>
    private const float RankSpread = 2.4f;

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

    /// <summary>A merged squad wears a ring at every body's feet, so that it reads as stronger on the board and in battle.</summary>
    private void ShowRank()
    {
        if (RankOf(_Data.Index, _Data.Level) is not { } look)
        {
            _rank?.Node.SetActive(false);
            return;
        }
        _rank ??= new Node("Rank", Node) { LocalScale = new Vector3(_Agent.Radius * RankSpread) }.Add(
            new ModelRenderer { Model = Models.Get("Rank") }
        );
        _rank.Material = look;
        _rank.Node.SetActive(true);
    }

    private static Material RankLook(uint rgb) => Material.Plain with { Tint = Color.Hex(rgb) };
}
