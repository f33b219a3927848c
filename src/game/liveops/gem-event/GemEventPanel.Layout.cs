namespace Fangfield.Game;

public abstract partial class GemEventPanel
{
    public Label _BonusTimeText = null!;
    public Gauge _BonusTimeSlider = null!;

    /// <summary>The sale badge of the discounted draw or break.</summary>
    public Plate _EventPrice = null!;

    private Label _EventUtcTimer = null!;
    private Button _SkipButton = null!;
    private UiNode _sequenceLayer = null!;

    protected static UiNode Price(eReward kind, Label amount) =>
        Kit.Amount(Kit.Image(UIFactory.GetRewardSprite(kind)).Sized(60f), amount);

    protected static RaisedButton PricedButton(
        Tone tone,
        string term,
        Action onClick,
        params IEnumerable<IUiPart> faces
    ) =>
        Kit.Button(tone, onClick, Kit.Column(0f, Kit.Label(term: term), Kit.Stack(faces).Tall(64f)).Justified(0.5f))
            .FullWidth()
            .Tall(170f)
            .Growing();

    protected Plate SaleBadge() =>
        _EventPrice = Kit.Tag(Tone.Danger, Kit.Label(TextSize.Small, "GemEvent/HalfPrice"))
            .Floating(Anchor.TopRight, 14f, 22f)
            .Turned(-8f)
            .Breathing();

    /// <param name="film">What is shown over the whole screen while an animation plays.</param>
    protected UiNode Page(Tone tone, string title, IUiPart? film, Action onSkip, params IEnumerable<IUiPart> content)
    {
        var heading = Kit.Row(
            14f,
            Kit.Chip(Kit.Icon("icon_clock", 44f), _EventUtcTimer = Kit.Label(TextSize.Small)),
            Kit.Spacer(),
            Kit.IconButton(Tone.Main, "icon_gift", OpenReward, 96f).Named("Prizes"),
            Kit.IconButton(Tone.Neutral, "icon_info", OpenInfo, 96f).Named("Info")
        );
        _SkipButton = Kit.Button(Tone.Wood, "Sequence/Skip", onSkip)
            .Sized(250f, 112f)
            .At(Anchor.TopRight, -30f, -Theme.TopBarHeight);

        // Lifted, so that not even the lobby bar can lead away from a prize that has been paid for.
        _sequenceLayer = Kit.Stack(film, _SkipButton).Blocking().Set(view => view.IsLifted = true).Hidden();
        return Kit.Stack(Kit.Page(tone, Kit.Heading(title), ClosePanel, [heading, .. content]), _sequenceLayer);
    }
}
