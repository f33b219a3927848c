/*
 * Lays out the settings popup: a scrolling column of switches, convenience buttons, account
 * actions and links, with the version text after it. The build methods keep the controls they make
 * in fields, which the refresh methods later set, show or hide. Line is shared with UISettingAudio
 * and UISettingToggle, so a change to its padding or height reaches their rows too.
 */
namespace Fangfield.Game;

public sealed partial class UISetting
{
    public Label _VersionText = null!;
    public Toggle _AdsTermsToggle = null!;
    public Toggle _AdsNightToggle = null!;
    public Button _ConnectButtons = null!;
    public Plate _ConnectedInfo = null!;
    public Button _FederationLogoutObject = null!;
    public Button _CouponButton = null!;

    /// <summary>The groups that appear once the first lessons are over.</summary>
    public readonly UiNode[] _ContentPool = new UiNode[3];

    /// <summary>
    /// Empty until Links runs. RefreshJapanPolicy shows these rows only when the device's language
    /// is Japanese.
    /// </summary>
    public Button[] _JapanPolicyObject = [];

    /// <summary>A line of the settings: a picture and a name on the left, its controls on the right.</summary>
    public static Plate Line(string icon, string term, params IEnumerable<IUiPart> controls) =>
        Kit.Plate(
                Surface.Inset,
                Kit.Row(
                    16f,
                    [Kit.Icon(icon, 64f), Kit.Body(TextSize.Small, term).AlignedTo(Anchor.Left).Growing(), .. controls]
                )
            )
            .Padded(20f, 0f)
            .Tall(86f);

    /// <summary>
    /// All of these helpers have to run: Conveniences, Account and Links each fill one slot of
    /// _ContentPool, and CheckTutorial needs every slot filled.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Popup(
                Kit.Heading("Settings/Title"),
                ClosePanel,
                Kit.Scroll(Kit.Column(22f, Switches(), Conveniences(), _ContentPool[1] = Account(), Links())),
                _VersionText = Kit.Body(TextSize.Small).Tinted(Theme.MutedText).Inset(0f, -16f)
            )
            .ClosingOnOutsidePress();

    /// <summary>
    /// The audio and toggle widgets load and save their own values. The two consent switches do
    /// not: RefreshAdsPolicy sets them and OnDisable saves them, with on meaning refused.
    /// </summary>
    private UiNode Switches() =>
        Kit.Column(
            10f,
            new UiNode().Add(new UISettingAudio(AudioSetting.Bgm, "icon_music", "Settings/Music")),
            new UiNode().Add(new UISettingAudio(AudioSetting.SFX, "icon_sound", "Settings/Sounds")),
            new UiNode().Add(
                new UISettingToggle(UISettingToggle.eType.Vibration, "icon_vibration", "Settings/Vibration")
            ),
            new UiNode().Add(
                new UISettingToggle(UISettingToggle.eType.Notification, "icon_bell", "Settings/Notifications")
            ),
            Line(
                "icon_gift",
                "Settings/AdsConsent",
                _AdsTermsToggle = Kit.Switch(isLitWhenOn: false).Named("AdsTerms")
            ),
            Line(
                "icon_clock",
                "Settings/AdsNightConsent",
                _AdsNightToggle = Kit.Switch(isLitWhenOn: false).Named("AdsNight")
            )
        );

    /// <summary>
    /// Only the second pair goes into _ContentPool, so the language and the gem figures stay
    /// reachable before the first run is over.
    /// </summary>
    private UiNode Conveniences() =>
        Kit.Column(
            14f,
            Pairs(
                Entry(Tone.Neutral, "icon_globe", "Settings/Language", () => Panel<UILanguageSelect>().OpenPanel()),
                Entry(Tone.Neutral, "reward_gem", "Settings/GemInfo", () => Panel<UISettingGemInfo>().OpenPanel())
            ),
            _ContentPool[0] = Pairs(
                Entry(Tone.Neutral, "icon_info", "Settings/Notices", OpenNotice),
                _CouponButton = Entry(Tone.Neutral, "icon_gift", "Settings/Coupon", OpenCoupon)
            )
        );

    /// <summary>
    /// All three are built every time, and RefreshAccountStatus chooses which of them show. The
    /// group as a whole is hidden by CheckTutorial during the first run.
    /// </summary>
    private UiNode Account() =>
        Pairs(
            _ConnectButtons = Entry(Tone.Go, "icon_shield", "Settings/LinkAccount", SigninWithGoogle),
            _ConnectedInfo = Line("icon_check", "Settings/Linked"),
            _FederationLogoutObject = Entry(Tone.Danger, "icon_back", "System/Account_logout", Logout)
        );

    /// <summary>
    /// The assignment inside the spread does two things: it keeps the Japanese rows for later
    /// hiding and places them in the grid after the privacy link. The deletion link is stored as
    /// its View, since _ContentPool holds nodes and not buttons.
    /// </summary>
    private UiNode Links() =>
        Pairs([
            Link("Settings/Support", CustomerCenter),
            Link("Settings/Community", OpenCommunity),
            Link("Settings/Terms", OpenELUA),
            Link("Settings/Privacy", OpenPrivacyPolicy),
            .. _JapanPolicyObject = [
                Link("System/Setting_Toku", OpenJapanPolicyToku),
                Link("System/Setting_Sikin", OpenJapanPolicySikin),
            ],
            Link("Settings/MoreGames", MoreGame),
            _ContentPool[2] = Link("System/Account_Delete", AccountDelete, Tone.Danger).View,
        ]);

    private static UiNode Pairs(params IEnumerable<IUiPart> entries) => Kit.Grid(2, 14f, entries).Justified(0.5f);

    private static RaisedButton Entry(Tone tone, string icon, string term, Action onClick) =>
        Kit.Button(tone, onClick, Kit.Row(10f, Kit.Icon(icon, 56f), Kit.Label(TextSize.Small, term)))
            .FullWidth()
            .Tall(100f);

    private static RaisedButton Link(string term, Action onClick, Tone tone = Tone.Wood) =>
        Kit.Button(tone, onClick, Kit.Label(TextSize.Small, term)).FullWidth().Tall(82f);
}
