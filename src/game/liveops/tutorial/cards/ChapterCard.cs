namespace Fangfield.Game;

/// <summary>A framed picture that marks a milestone of the first run.</summary>
public sealed class ChapterCard(string titleTerm, string captionTerm, string[] models) : Widget
{
    private const float LeavingSeconds = 0.3f;
    private const float PictureHeight = 460f;

    /// <summary>A hidden card that shows some models side by side.</summary>
    public static ChapterCard Of(string titleTerm, string captionTerm, params string[] models) =>
        new UiNode(titleTerm).Hidden().Add(new ChapterCard(titleTerm, captionTerm, models));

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
        var card = Kit.Plate(Surface.Sheet, Kit.Column(20f, picture, Kit.Body(TextSize.Heading, captionTerm)))
            .Padded(34f, 90f, 34f, 40f)
            .Wide(860f)
            .Holding(Kit.Ribbon(Tone.Main, Kit.Heading(titleTerm)).Sized(760f, 132f).Floating(Anchor.Top, 0f, 66f));
        return card.Turned(2f).At(Anchor.Center, 0f, 290f).PoppingIn(seconds: 0.45f);
    }

    protected override void OnEnable()
    {
        Motions.PopOut(this)(0f);
        SoundManager.getInstance.Play(SoundEffectConfig.Get);
    }
}
