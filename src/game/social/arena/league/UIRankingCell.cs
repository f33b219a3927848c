/*
 * Draws one place of the league ranking, or a notice in the same plate when there is no record.
 * SetRank and SetNull switch between the two boxes that Build makes, and a tap opens the profile
 * menu that suits the row's owner.
 */
namespace Fangfield.Game;

/// <summary>A row of the league ranking, with an arrow where its place leads up or down a tier.</summary>
public sealed class UIRankingCell : RankCell
{
    private Plate _plate = null!;
    private UiNode _RankBox = null!;
    private Label _NullBox = null!;
    private Image[] _zoneIcons = [];

    public void SetRank(RankData row, bool showsZone)
    {
        Show(row);
        _plate.Style = StyleOf(row);
        _RankBox.SetActive(true);
        _NullBox.SetActive(false);
        // Turns the zone into an index of _zoneIcons: TwoStepWinner gives 0, Winner 1 and Loser 2.
        // None gives -1, which matches no icon.
        _zoneIcons.ShowOnly(
            (showsZone ? RankManager.getInstance.GetZone(row.Tier, row.RankNo) : eRankZone.None)
                - eRankZone.TwoStepWinner
        );
    }

    public void SetNull()
    {
        _RankBox.SetActive(false);
        _NullBox.SetActive(true);
    }

    protected override IUiPart Build()
    {
        // Must keep the order of eRankZone, since SetRank finds the icon by subtraction.
        _zoneIcons = [Kit.Image("zone_two_step"), Kit.Image("zone_winner"), Kit.Image("zone_loser")];
        Kit.Tappable(View, OpenMenu);
        return _plate = Kit.Plate(
                Surface.Inset,
                _RankBox = Line(Kit.Stack(_zoneIcons).Sized(72f), Trophies()),
                _NullBox = Kit.Body(term: "System/PVP_NoRankRecord")
            )
            .Tall(LineHeight);
    }

    private void OpenMenu()
    {
        // The player's own row is tested first, and a missing row counts as the player's too. A
        // row whose State marks neither a dummy nor a player opens nothing.
        if (Row is null || Row.Guid == ServerManager.getInstance._GUID)
            OpenMenu(UIProfile.eProfileType.ArenaSelf);
        else if (Row.IsDummy)
            OpenMenu(UIProfile.eProfileType.ArenaDummy);
        else if (Row.IsPlayer)
            OpenMenu(UIProfile.eProfileType.Arena);
    }
}
