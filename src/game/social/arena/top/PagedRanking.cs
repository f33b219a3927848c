namespace Fangfield.Game;

/// <summary>A scrolling ranking that makes its rows a page at a time, as the player asks for more.</summary>
/// <param name="podium">Fixed cells for the first rows, best first; none for a plain list.</param>
public sealed class PagedRanking(int pageSize, UIProfile.eProfileType origin, params UITopRankingCell[] podium) : Widget
{
    public readonly UIScrollView Scroll = new();

    private List<RankData> _rows = [];
    private UiNode _list = null!;
    private Button _more = null!;
    private Label _empty = null!;

    public int ShownCount { get; private set; }

    /// <param name="rows">Null while they are being fetched.</param>
    public void Show(List<RankData>? rows)
    {
        (_rows, ShownCount) = (rows ?? [], 0);
        Pools.DespawnChildren(_list);
        podium.ShowOnly(-1);
        _empty.SetActive(rows is []);
        ShowMore();
    }

    protected override IUiPart Build()
    {
        var stands = podium is [var first, var second, var third]
            ? Kit.Row(12f, Stand(second), Stand(first), Stand(third)).Padded(0f, 30f, 0f, 0f)
            : null;
        return Kit.Stack(
            Kit.Scroll(
                    Kit.Column(
                        12f,
                        stands,
                        _list = Kit.Column(10f),
                        _more = Kit.Button(Tone.Neutral, "Arena/More", ShowMore).Tall(110f)
                    )
                )
                .Carrying(Scroll),
            _empty = Kit.EmptyNotice("Arena/NoRanking")
        );

        static UiNode Stand(UITopRankingCell cell) =>
            Kit.Stack(cell.At(Anchor.Bottom).FullWidth()).FullHeight().Growing();
    }

    private void ShowMore()
    {
        foreach (var row in _rows.Skip(ShownCount).Take(pageSize))
        {
            var cell = podium.ElementAtOrDefault(ShownCount++) ?? Kit.Spawn<UITopRankingCell>(_list);
            cell.SetActive(true);
            cell.SetRank(row, origin);
        }
        _more.SetActive(ShownCount < _rows.Count);
    }
}
