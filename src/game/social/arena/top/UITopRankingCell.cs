/*
 * Fills one entry of a top ranking and opens the player's menu on a tap. Build is sealed, so a
 * subclass keeps the tap and the emblem and changes only the layout, through Arrange.
 */
namespace Fangfield.Game;

/// <summary>A row of a top ranking, with the emblem of its tier.</summary>
public class UITopRankingCell : RankCell
{
    private UIProfile.eProfileType _origin;
    private Image _PlayerTier = null!;
    /// <summary>
    /// Stays null when a subclass overrides Arrange, so SetRank styles it conditionally.
    /// </summary>
    private Plate? _plate;

    public void SetRank(RankData row, UIProfile.eProfileType origin)
    {
        Show(row);
        _origin = origin;
        _PlayerTier.Sprite = RankManager.getInstance.GetTierIcon(row.Tier);
        _plate?.Style = StyleOf(row);
    }

    protected sealed override IUiPart Build()
    {
        Kit.Tappable(
            View,
            () =>
            {
                // Checked at the time of the tap, since the cell can be given another row.
                if (Row is { IsPlayer: true })
                    OpenMenu(_origin);
            }
        );
        return Arrange(_PlayerTier = Kit.Image());
    }

    protected virtual IUiPart Arrange(Image tier) =>
        _plate = Kit.Plate(Surface.Inset, Line(tier.Sized(80f), Trophies())).Tall(LineHeight);
}
