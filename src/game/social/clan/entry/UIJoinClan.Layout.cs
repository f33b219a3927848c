/*
 * Lays out the clan search: a name field with search and refresh buttons, a filter, and a
 * scrolling list of results with a button for more. Build assigns the fields that the searching
 * methods of the class read and write, so it must have run before they do.
 */
namespace Fangfield.Game;

public sealed partial class UIJoinClan
{
    public TextField _ClanNameInput = null!;
    public Button _MoreSearchClanButton = null!;
    public Label _EmptyClan = null!;

    private Label _ApprovalConditionText = null!;
    private UiNode _JoinClanCellParent = null!;
    private ScrollView _scroll = null!;

    protected override IUiPart Build()
    {
        _ClanNameInput = Kit.TextField("System/Clan_NameInput", UICreateClan.NameLimit).Named("SearchName");
        // The submitted value is ignored here, because MoreSearchClan reads the text from
        // _ClanNameInput itself.
        _ClanNameInput.Submitted += _ => SearchClan();
        // The cells get a column of their own, since RemoveCells despawns its children; the more
        // button sits next to it in the outer column and so outlives each search.
        _JoinClanCellParent = Kit.Column(16f);
        _MoreSearchClanButton = ClanKit
            .Button(Tone.Wood, "icon_arrow_down", "System/Clan_More", MoreSearchClan)
            .Wide(520f);
        return ClanKit.Page(
            "System/Clan_Find",
            ClosePanel,
            ClanKit.Sheet(
                Kit.Row(
                    12f,
                    _ClanNameInput.Growing(),
                    Kit.IconButton(Tone.Main, "icon_search", SearchClan, 104f).Named("Search"),
                    Kit.IconButton(Tone.Wood, "icon_refresh", RefreshClan, 104f).Named("Refresh")
                ),
                ClanKit.Choice("Filter", SelectApprovalConditionButton, out _ApprovalConditionText)
            ),
            Kit.Stack(
                    _scroll = Kit.Scroll(
                        Kit.Column(16f, _JoinClanCellParent, _MoreSearchClanButton).Padded(0f, 0f, 0f, 16f)
                    ),
                    _EmptyClan = Kit.Label(term: "System/Clan_Empty").Wrapping().Floating().Inset(80f)
                )
                .Growing()
        );
    }
}
