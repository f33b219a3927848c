/*
 * Lays out the ready screen as one stack and keeps the widgets that InitMode, RefreshRafflePrice
 * and RefreshStartButton later fill or switch. Some widgets share a place: back and settings at
 * the top left, raffle and secret store at the bottom right. InitMode shows at most one of each
 * pair, so its conditions must stay exclusive as long as the positions are equal.
 */
namespace Fangfield.Game;

public sealed partial class UIReady
{
    private const float Margin = 28f;
    private const float SideButtonSize = 190f;

    public RaisedButton _BattleStartButton = null!;
    public Label _BattleStartButtonText = null!;
    public Button _BarrackButton = null!;
    public RaisedButton _RaffleButton = null!;
    public Button _SecretStoreButton = null!;
    public Button _BackButton = null!;
    public Button _SettingButton = null!;
    public Label _RafflePriceText = null!;
    /// <summary>
    /// The whole price chip, kept apart from its text so that RefreshRafflePrice can hide icon and
    /// number together at the highest price.
    /// </summary>
    public UiNode _RaffleButtonPrice = null!;
    public UIAlert _BarrackAlert = null!;
    public UIAlert _RaffleAlert = null!;
    public UIArmyCounts _TopInfo = null!;
    public UiNode _UILegionCap = null!;
    /// <summary>
    /// Stands in the centre while the legions load; RefreshStartButton hides the start button for
    /// the same time.
    /// </summary>
    public UiNode _SpawnLoadCG = null!;

    private Label _SpawnLoadText = null!;
    private Image _SpawnSpinner = null!;
    /// <summary>
    /// Takes the place of _TopInfo at the top edge while a defence legion is set or viewed.
    /// </summary>
    private Plate _defenceTitle = null!;
    private Image _startIcon = null!;
    /// <summary>
    /// Enabled only while the battle can start, so the pulse stops as soon as the board no longer
    /// meets the mode's rule.
    /// </summary>
    private UIPoing _readyPulse = null!;

    /// <summary>
    /// The order of the chained calls matters for the raffle button: KeepingPrice creates
    /// _RafflePriceText, and the chip inside Holding then takes it in. Swapped, the chip would be
    /// built with a label that is still null.
    /// </summary>
    protected override IUiPart Build() =>
        Kit.Stack(
            _TopInfo = Kit.Make<UIArmyCounts>().At(Anchor.Top, 0f, -Theme.TopBarHeight),
            _defenceTitle = Kit.Ribbon(Tone.Neutral, Kit.Heading("Arena/Defense"))
                .Sized(620f, 120f)
                .At(Anchor.Top, 0f, -Margin),
            _BackButton = Kit.IconButton(Tone.Wood, "icon_back", BackButton)
                .At(Anchor.TopLeft, Margin, -16f)
                .Named("Back"),
            _SettingButton = Kit.IconButton(Tone.Wood, "icon_gear", SettingButton)
                .At(Anchor.TopLeft, Margin, -16f)
                .Named("Settings"),
            _UILegionCap = Kit.Make<UILegionCap>().View.At(Anchor.Bottom, 0f, 216f),
            _BarrackButton = SideButton(
                    Tone.Neutral,
                    "icon_legion",
                    "System/Ready_Barrack",
                    () => Barrack.Barrack(true)
                )
                .At(Anchor.BottomLeft, Margin, Margin + 10f)
                .Named("Barrack")
                .Holding(_BarrackAlert = Kit.Badge(eAlertCategory.InGame_BarrackBtn)),
            _RaffleButton = SideButton(Tone.Go, "battle_draw", "System/Ready_Raffle", RaffleButton)
                .At(Anchor.BottomRight, -Margin, Margin + 10f)
                .Named("Raffle")
                .KeepingPrice(_RafflePriceText = Kit.Label(TextSize.Small), () => RafflePrice)
                .Holding(
                    _RaffleButtonPrice = Kit.Chip(Kit.Icon("reward_gold", 46f), _RafflePriceText)
                        .Floating(Anchor.Top, 0f, 62f)
                        .View,
                    _RaffleAlert = Kit.Badge(eAlertCategory.InGame_RaffleBtn)
                ),
            _SecretStoreButton = SideButton(Tone.Magic, "icon_shop", "System/Ready_SecretStore", SecretStoreButton)
                .At(Anchor.BottomRight, -Margin, Margin + 10f)
                .Named("SecretStore"),
            BuildStartButton(),
            _SpawnLoadCG = Kit.Chip(
                    _SpawnSpinner = Kit.Icon("icon_refresh", 64f).Spinning(seconds: 1.1f),
                    _SpawnLoadText = Kit.Label().Tall(80f)
                )
                .At(Anchor.Center)
                .PoppingIn(delay: 0.3f)
                .View
        );

    /// <summary>
    /// Icon above caption, in a button of 210 by 190.
    /// </summary>
    private static RaisedButton SideButton(Tone tone, string icon, string term, Action onClick) =>
        Kit.Button(tone, onClick, Kit.Column(0f, Kit.Icon(icon, 112f), Kit.Label(TextSize.Small, term)))
            .Sized(SideButtonSize + 20f, SideButtonSize);

    private RaisedButton BuildStartButton()
    {
        // The caption stays empty here and InitMode fills it, as the same button starts a battle
        // or confirms a defence; in the second case the icon is hidden too.
        var face = Kit.Row(
            18f,
            _startIcon = Kit.Icon("icon_swords", 104f),
            _BattleStartButtonText = Kit.Label(TextSize.Title)
        );
        // WhyNotStartable is passed as a function, not as a text, so the reason is worked out when
        // it is asked for and fits the mode of that moment.
        return _BattleStartButton = Kit.Button(Tone.Main, BattleStartButton, face)
            .Sized(520f, 170f)
            .At(Anchor.Bottom, 0f, Margin + 10f)
            .Named("Start")
            .DisabledBecause(WhyNotStartable)
            .Carrying(_readyPulse = new UIPoing { fPoingSpeed = 0.7f });
    }
}
