/*
 * Builds the secret store's fixed frame: the header, the bonus stall, the reset timer and one
 * empty holder for each line of wares. The wares are not known at this point, so InitCell and
 * later rerolls put the line cells into the holders. The stall does have its cell from the start,
 * and RefreshAddPannel switches the parts beside it.
 */
namespace Fangfield.Game;

public sealed partial class UISecretStore
{
    public UISecretStoreDealCell _AddPannerCell = null!;
    public RaisedButton _AddPannerRefreshButton = null!;
    public UiNode _AddPannerRefresh = null!;
    public Label _AddPannerPurchased = null!;
    private Label _AddPannelRefreshText = null!;
    /// <summary>
    /// Rewritten on each update with the time left until the daily reset.
    /// </summary>
    private Label _RemainTimerText = null!;
    private UiNode[] _CellParent = [];
    /// <summary>
    /// The column around all the holders, handed to a line's InPanel for its entrance.
    /// </summary>
    private UiNode _ShakeObject = null!;
    private Label _bonusHint = null!;
    /// <summary>
    /// Stays until InitCell hides it, which happens once both the offer and the purchases are in.
    /// </summary>
    private Image _loading = null!;

    protected override IUiPart Build() =>
        Kit.Stack(
            Kit.Backdrop(Tone.Magic),
            Kit.Column(
                    16f,
                    Kit.Row(
                        16f,
                        Kit.IconButton(Tone.Wood, "icon_back", Return).Named("Back"),
                        Kit.Heading("Shop/SecretShop_T").Growing(),
                        Kit.IconButton(Tone.Wood, "icon_info", OpenInfo).Named("SecretStoreInfo")
                    ),
                    Stall(),
                    ShopKit.Timer(_RemainTimerText = Kit.Label(TextSize.Small).Wide(480f)),
                    _ShakeObject = Kit.Column(16f, _CellParent = Kit.Repeat(Lines, _ => Kit.Stack().Tall(358f)))
                )
                .Padded(30f, Theme.TopBarHeight, 30f, 0f),
            _loading = ShopKit.Spinner()
        );

    private Plate Stall()
    {
        // Made ahead of the stack below because it is kept in its own field as well as placed in
        // the column with the count of rerolls left.
        _AddPannerRefreshButton = Kit.Button(
                Tone.Magic,
                RerollBonus,
                Kit.Amount(Kit.Icon("icon_video", 60f), Kit.Label(term: "Shop/SecretShop_Reset"))
            )
            .Sized(340f, 116f);
        // Three alternatives share this space: the hint before the bonus is bought, the video
        // button while rerolls remain, and the closing text after that. They overlap, so
        // RefreshAddPannel must leave just one of them active.
        var offer = Kit.Stack(
            _bonusHint = Kit.Label(term: "Shop/SecretShop_Bonus").Wrapping(),
            _AddPannerRefresh = Kit.Column(
                    12f,
                    _AddPannerRefreshButton,
                    _AddPannelRefreshText = Kit.Label(TextSize.Small)
                )
                .Justified(0.5f),
            _AddPannerPurchased = Kit.Label(term: "Shop/SecretShop_BonusOver").Wrapping()
        );
        return Kit.Plate(
                Surface.Block(Tone.Wood) with
                {
                    Top = Theme.Night,
                    Bottom = Tone.Magic.Dark(),
                },
                Kit.Row(
                    12f,
                    Kit.Stack(
                            Kit.Glow(400f, Tone.Magic),
                            Kit.Image(new Portrait("MaskedMan", PortraitFraming.Full)).Sized(320f).Bobbing(5f, 3f)
                        )
                        .Sized(310f),
                    offer.Tall(300f).Growing(),
                    _AddPannerCell = Kit.Make<UISecretStoreDealCell>()
                ),
                Kit.Image("stall_awning").Sized(1040f, 90f).Floating(Anchor.Top, 0f, 8f)
            )
            .Padded(20f, 92f, 30f, 30f);
    }
}
