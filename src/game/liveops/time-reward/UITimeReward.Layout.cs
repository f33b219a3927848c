/*
 * Builds the chest's popup: a picture of the chest between two gatherers, a bar for the time, a
 * heap each for gold and gems, a hint and the two collect buttons. Build keeps the changing parts
 * in fields and leaves their texts blank. The other half of the class fills in rates and hints
 * when the panel is enabled, and amounts, time and chest look at each update.
 */
namespace Fangfield.Game;

public sealed partial class UITimeReward
{
    public Gauge _TimeRewardSlider = null!;
    public Label _TimeRewardText = null!;
    public Label _CoinRewardText = null!;
    public Label _GemRewardText = null!;
    public Button _CollectButton = null!;
    public Button _AdButton = null!;

    private Label _CoinTimeText = null!;
    private Label _GemTimeText = null!;
    private Label _factorText = null!;
    private Label _vipHint = null!;
    /// <summary>
    /// Gold first, then gems. They sit in the heaps and are also handed to CollectManager when the
    /// reward is collected.
    /// </summary>
    private Image[] _RewardIcons = [];
    private Image[] _chestLooks = [];

    protected override IUiPart Build()
    {
        _RewardIcons = [Kit.Icon("reward_gold", 116f), Kit.Icon("reward_gem", 116f)];
        // Content of the video button, made beforehand so that the label for the multiplier can be
        // kept.
        var withVideo = Kit.Row(
            8f,
            Kit.Icon("icon_video", 68f),
            Kit.Label(term: "IdleLoot/Collect"),
            _factorText = Kit.Label(TextSize.Large)
        );
        return Kit.Popup(
            Kit.Heading("Lobby/IdleReward"),
            ClosePanel,
            Gatherers(),
            _TimeRewardSlider = Kit.Bar(Tone.Go, _TimeRewardText = Kit.Label(TextSize.Small), height: 64f),
            Kit.Row(
                20f,
                Heap(_RewardIcons[0], out _CoinRewardText, out _CoinTimeText),
                Heap(_RewardIcons[1], out _GemRewardText, out _GemTimeText)
            ),
            _vipHint = Kit.Paragraph(size: TextSize.Small).Tinted(Theme.MutedText),
            Kit.Row(
                20f,
                _CollectButton = Kit.Button(Tone.Go, "IdleLoot/Collect", CollectBtn)
                    .DisabledBecause("IdleLoot/Empty")
                    .FullWidth()
                    .Growing(),
                _AdButton = Kit.Button(Tone.Magic, CollectAdBtn, withVideo)
                    .DisabledBecause("IdleLoot/Empty")
                    .FullWidth()
                    .Growing()
            )
        );
    }

    private Plate Gatherers()
    {
        // One picture per stage of filling, numbered from 0. OnUpdate shows one of them by index,
        // so this count has to match the stages that UIHome.ChestStage returns.
        _chestLooks = Kit.Repeat(3, stage => Kit.Image($"idle_chest_{stage}"));
        // Later children lie in front, so the chest covers the rays and the edges of the figures.
        // The rays are 720 across on a plate 380 tall, hence the clipping. The portraits go by
        // class name, so renaming Axeman or Giant changes the picture asked for.
        return Kit.Plate(
                Surface.Wash(Tone.Neutral),
                Kit.Rays(720f).Faded(0.7f),
                Kit.Image(new Portrait(nameof(Axeman))).Sized(250f).At(Anchor.BottomLeft, 10f, 14f).Bobbing(6f),
                Kit.Image(new Portrait(nameof(Giant))).Sized(300f).At(Anchor.BottomRight, 0f, 14f).Bobbing(6f, 2.6f),
                Kit.Stack(_chestLooks).Sized(310f).At(Anchor.Bottom, 0f, 14f).Breathing(0.04f, 1.8f)
            )
            .Tall(380f)
            .Clipped();
    }

    /// <summary>
    /// One inset box with an icon beside its amount and its hourly rate. The labels go out through
    /// parameters because gold and gems keep theirs in different fields.
    /// </summary>
    private static Plate Heap(Image icon, out Label amount, out Label rate)
    {
        var figures = Kit.Column(
            -4f,
            amount = Kit.Body(TextSize.Heading),
            rate = Kit.Body(TextSize.Small).Tinted(Theme.MutedText)
        );
        return Kit.Plate(Surface.Inset, Kit.Row(8f, icon, figures.Justified(0.5f).Growing()).Padded(20f, 16f))
            .Growing();
    }
}
