namespace Fangfield.Game;

/// <summary>A framed picture that marks a milestone of the first run.</summary>
public sealed class ChapterCard(string titleTerm, string captionTerm, string[] models) : Widget
{
    private const float LeavingSeconds = 0.3f;
    private const float PictureHeight = 460f;
    private const float RibbonHeight = 132f;

    /// <summary>Between the card and the words round it.</summary>
    private const float Margin = 24f;

    private Plate _card = null!;

    /// <summary>The card and the ribbon over it.</summary>
    public UiNode Face { get; private set; } = null!;

    /// <summary>A hidden card that shows some models side by side.</summary>
    public static ChapterCard Of(string titleTerm, string captionTerm, params string[] models) =>
        new UiNode(titleTerm).Hidden().Add(new ChapterCard(titleTerm, captionTerm, models));

    /// <summary>
    /// Shows the card in the tallest space up the screen that the words on it leave free, made smaller where the space
    /// is too low for it, so that it hides nothing that is read.
    /// </summary>
    /// <param name="words">What is read on the screen.</param>
    /// <param name="foot">How high the foot of the screen is kept free, for whoever speaks there.</param>
    public void ShowClearOf(IReadOnlyList<Rect> words, float foot)
    {
        Node.SetActive(true);
        _ = Face.ScreenRect;
        var size = Face.Rect.Size;
        var (scale, middle) = new Placement<(float Scale, float Middle)>(place => Outline.Of(At(place)))
            .Keeping(words)
            .Best(
                from span in Placement
                    .Spans(words, foot, Screen.Height)
                    .DefaultIfEmpty((Bottom: foot, Top: Screen.Height))
                    .OrderByDescending(span => span.Top - span.Bottom)
                select (
                    Math.Min(1f, Math.Min((span.Top - span.Bottom - 2f * Margin) / size.Y, Screen.Width / size.X)),
                    (span.Bottom + span.Top) / 2f
                )
            );
        Face.LocalScale = new Vector3(scale);
        Face.At(Anchor.Center, 0f, middle - Screen.Height / 2f);

        Rect At((float Scale, float Middle) place) =>
            new(
                (Screen.Width - size.X * place.Scale) / 2f,
                place.Middle - size.Y * place.Scale / 2f,
                size.X * place.Scale,
                size.Y * place.Scale
            );
    }

    public Tween PopOut() =>
        Tweens.To(0f, 1f, LeavingSeconds, Motions.PopOut(this)).InRealTime().OnComplete(() => Node.SetActive(false));

    protected override IUiPart Build()
    {
        float size = models.Length == 1 ? PictureHeight : 0.8f * PictureHeight;
        var cast = models.Select(
            (model, i) =>
                Kit.Image(new Portrait(model) { Material = Material.Player }).Sized(size).Bobbing(8f, 1.1f + 0.2f * i)
        );
        var picture = Kit.Plate(
                Surface.Wash(Tone.Neutral),
                Kit.Stack(Kit.Rays(1000f).Faded(0.7f), Kit.Row(-0.36f * size, cast)).Clipped()
            )
            .Tall(PictureHeight);
        _card = Kit.Plate(Surface.Sheet, Kit.Column(20f, picture, Kit.Body(TextSize.Heading, captionTerm)))
            .Padded(34f, 90f, 34f, 40f)
            .Wide(860f)
            .Holding(
                Kit.Ribbon(Tone.Main, Kit.Heading(titleTerm))
                    .Sized(760f, RibbonHeight)
                    .Floating(Anchor.Top, 0f, RibbonHeight / 2f)
            );
        // The ribbon stands half above the card.
        return Face = Kit.Stack(_card.Turned(2f).At(Anchor.Center).PoppingIn(seconds: 0.45f))
            .Padded(0f, RibbonHeight / 2f, 0f, 0f)
            .At(Anchor.Center);
    }

    protected override void OnEnable()
    {
        Motions.PopOut(this)(0f);
        SoundManager.getInstance.Play(SoundEffectConfig.Get);
    }
}
