/*
 * Presents received cards in a grid and puts the units among them into the deck. CardGet looks up
 * each card's row, has Deal spawn the cards with staggered delays, then sets the comment and the
 * colour of the rays, which is that of the highest grade. Heroes are shown here but not added. For
 * a lone card, OnLateUpdate hides the comment until that card is face up.
 */
namespace Fangfield.Game;

/// <summary>Deals the cards just received and turns them over one by one.</summary>
[Panel(eUIOverlay.CardGet)]
public sealed class UICardGet : UIGetPanel
{
    private const int MostColumns = 5;
    private const int MostLargeCells = 3;
    private const float SecondsPerCard = 0.14f;
    private const float LongestDealSeconds = 1.4f;

    private static readonly Vector2 SingleSize = 2.1f * UILegionCard.UsualSize;
    private static readonly Vector2 LargeCell = new(256f, 300f);
    private static readonly Vector2 SmallCell = new(175f, 210f);

    public UiNode _LegionCardParent = null!;

    private Image _rays = null!;
    private ScrollView _scroll = null!;
    /// <summary>
    /// Set only when exactly one card is dealt; with null the comment is not held back.
    /// </summary>
    private DealtCard? _single;

    public override void CardGet(string title, UnitCard[] decks)
    {
        // Expects at least one card, and a unit row for each: the highest grade is taken from
        // these rows below.
        UnitData[] rows = [.. decks.Select(card => DataManager.getInstance.GetUnit(card.Index)!)];
        Deal(rows);
        _CommentText.Text = rows is [var only] ? Translation.Get($"Unit/{only.LocalKey}Comment") : "";
        _rays.Color = UIFactory.GetCardGradeColor(rows.Max(row => row.Grade));
        // Must follow Deal, which asks the deck whether each card is new; added earlier, they
        // would all count as owned.
        foreach (var card in decks.Where(card => !card.IsHero))
            DeckManager.getInstance.AddUnitCard(card);
        Open(title);
    }

    // The one card's words come once it has been turned over.
    protected override void OnLateUpdate() => _CommentText.View.Alpha = _single is { IsFaceUp: false } ? 0f : 1f;

    public override bool OnBackKey()
    {
        UIButtonSupport.PlayButtonClick();
        Collect();
        return true;
    }

    protected override IUiPart Build() =>
        Screen(
            _rays = Kit.Rays(1500f).Faded(0.5f),
            _scroll = Kit.Scroll(
                Kit.Stack(_LegionCardParent = Kit.Grid(MostColumns, 24f).Justified(0.5f).At(Anchor.Top))
                    .Padded(0f, 110f)
            )
        );

    private void Deal(UnitData[] rows)
    {
        var size =
            rows.Length == 1 ? SingleSize
            : rows.Length <= MostLargeCells ? LargeCell
            : SmallCell;
        // Up to ten cards start 0.14 seconds apart; beyond that the gap shrinks, so 20 cards start
        // 0.07 apart and the last waits 1.33 seconds.
        float interval = MathF.Min(SecondsPerCard, LongestDealSeconds / rows.Length);
        Pools.DespawnChildren(_LegionCardParent);
        _LegionCardParent.Columns = Math.Min(rows.Length, MostColumns);
        _single = null;
        foreach (var (i, row) in rows.Index())
        {
            // New means that the deck holds no such card at any level and no earlier card of this
            // deal is of the same family, so of two alike only the first is tagged.
            bool isNew =
                !DeckManager.getInstance.HasCard(row.Index, sameLevel: false)
                && !rows[..i].Any(earlier => UnitIndex.SameFamily(earlier.Index, row.Index));
            var card = Kit.Spawn<DealtCard>(_LegionCardParent).Sized(size.X, size.Y);
            card.Deal(row, isNew, i * interval);
            _single = rows.Length == 1 ? card : null;
        }
        _scroll.JumpTo(0f);
    }
}
