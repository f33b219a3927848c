/*
 * Builds the form's page: the flag on top, the texts and settings on a sheet below, and the two
 * buttons that send it. The controls call back into the other half of the class, which holds the
 * draft and writes the current choices into the labels declared here. Flag and region are picked
 * in panels of their own, which report back through SelectFlag and SelectRegion.
 */
namespace Fangfield.Game;

public sealed partial class UICreateClan
{
    public TextField _ClanNameInput = null!;
    public TextField _ClanDescriptionInput = null!;

    private Label _title = null!;
    private UIClanFlag _ClanFlag = null!;
    /// <summary>
    /// Made inside ClanKit.Choice and handed out by it, as is the privacy label; ShowChoices writes
    /// the current value into both.
    /// </summary>
    private Label _ApprovalConditionText = null!;
    private Label _IsPrivateText = null!;
    private Label _RegionText = null!;
    /// <summary>
    /// Shares its place on the page with _SaveButton. Build makes both, and Fill shows the one that
    /// suits founding or editing.
    /// </summary>
    public RaisedButton _CreateButton = null!;
    /// <summary>
    /// Fill writes the price here. The label is also given to KeepingPrice, which is why the number
    /// stands apart from the button's caption.
    /// </summary>
    public Label _CreateButtonText = null!;
    public RaisedButton _SaveButton = null!;
    /// <summary>
    /// This label and the one for the description are handed to the text checks in OnCreate, so
    /// Build must have assigned them by then.
    /// </summary>
    private Label _nameWarning = null!;
    private Label _descriptionWarning = null!;

    /// <summary>
    /// The limits given to the text fields come from PlayerText, by the same kinds that the checks
    /// in OnCreate use, so field and check go by one source. The flag itself and the pencil beside
    /// it open the same panel.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Page(
            Tone.Neutral,
            _title = Kit.Heading(),
            ClosePanel,
            Kit.Stack(
                    Kit.Glow(620f),
                    Kit.Tappable(_ClanFlag = UIClanFlag.Make(380f), OpenFlag),
                    Kit.IconButton(Tone.Main, "icon_edit", OpenFlag).At(Anchor.Center, 210f, -110f).Named("EditFlag")
                )
                .Growing(),
            ClanKit.Sheet(
                Caption("System/Clan_Name"),
                _ClanNameInput = Kit.TextField("System/Clan_NameInput", NameLimit).Named("ClanName"),
                _nameWarning = Warning(),
                Caption("System/Clan_Description"),
                _ClanDescriptionInput = Kit.TextField("System/Clan_DescriptionInput", DescriptionLimit)
                    .Named("ClanDescription")
                    .Inset(0f, 0f, 0f, 12f),
                _descriptionWarning = Warning(),
                Setting(
                    "System/Clan_Joining",
                    ClanKit.Choice("Approval", SelectApprovalConditionButton, out _ApprovalConditionText)
                ),
                Setting("System/Clan_Visibility", ClanKit.Choice("Privacy", SelectIsPrivateButton, out _IsPrivateText)),
                Setting(
                    "System/Clan_Region",
                    Kit.Button(
                            Tone.Neutral,
                            () => Panel<UICreateClanRegion>().OpenPanel(),
                            Kit.Amount(Kit.Icon("icon_globe", 56f), _RegionText = Kit.Label())
                        )
                        .Tall(96f)
                        .Named("Region")
                )
            ),
            _CreateButton = Kit.Button(
                    Tone.Go,
                    CreateClan,
                    Kit.Row(
                        16f,
                        Kit.Label(TextSize.Large, "System/Clan_Found"),
                        Kit.Icon("reward_gold", 72f),
                        _CreateButtonText = Kit.Label(TextSize.Large)
                    )
                )
                .Wide(640f)
                .Inset(0f, 0f, 0f, 16f)
                .Named("Create")
                // Either the gold or the texts hold the button back; the price turns red only for the gold.
                .KeepingPrice(_CreateButtonText, () => new RewardData(eReward.Gold, Price), () => WrittenLook),
            _SaveButton = Kit.Button(Tone.Go, "System/Clan_Save", Save).Wide(640f).Inset(0f, 0f, 0f, 16f)
        );

    private static void OpenFlag() => Panel<UICreateClanFlag>().OpenPanel();

    /// <summary>
    /// Wraps, as a complaint may be longer than the sheet is wide, and uses the dark danger tone to
    /// stand apart from the captions.
    /// </summary>
    private static Label Warning() =>
        Kit.Body(TextSize.Small).Wrapping().Tinted(Tone.Danger.Dark()).AlignedTo(Anchor.Left).PoppingIn();

    private static Label Caption(string term) => Kit.Body(TextSize.Small, term).AlignedTo(Anchor.Left);

    /// <summary>
    /// The caption takes what room is left beside a control of fixed width, so the controls line up
    /// under one another whatever the length of their captions.
    /// </summary>
    private static UiNode Setting(string term, IUiPart control) =>
        Kit.Row(16f, Kit.Body(term: term).AlignedTo(Anchor.Left).Growing(), control.Wide(620f));
}
