namespace Fangfield.Game;

/// <summary>The layer on which lessons dim the screen, speak and point. Closing it takes all of that away.</summary>
[Panel(eUIOverlay.Tutorial)]
public sealed class UITutorial : UIPanel
{
    /// <summary>From what a hint is about to its nearer edge: room for the hand.</summary>
    private const float HintClearance = 290f;

    /// <summary>How far a hint that keeps clear of things stands from them.</summary>
    private const float HintMargin = 16f;

    public TutorialDim _TutorialBackground = null!;
    public TutorialDialog _Dialog = null!;
    public TutorialArrow _TutorialArrow = null!;
    public TimelinePlayer _PrologueTimelineDirector = null!;
    public ChapterCard _ChapterCard = null!;
    public ChapterCard _BossCard = null!;

    private readonly List<UiNode> _lifted = [];
    private UiNode _pointers = null!;
    private Plate _hint = null!;
    private Label _hintText = null!;
    private Vector2 _hintNear;
    private Func<IEnumerable<Rect>> _hintInSight = () => [];

    /// <summary>The plate of the hint shown beside a pointing hand.</summary>
    public UiNode Hint => _hint.View;

    public Label HintText => _hintText;

    /// <summary>Lifts a part of another screen above the dim layer, to be seen and pressed.</summary>
    public void CanvasOverride(IUiPart target)
    {
        _lifted.Add(target.View);
        RefreshLift();
    }

    /// <param name="near">What the hint is about, where the hand points: the plate stays clear of all that the hand reaches.</param>
    /// <param name="inSight">
    /// Where on the screen stands what the hint speaks of. The plate stands in its usual place, beyond the hand's reach
    /// above or below what it is about, if that leaves the hand, all of what it speaks of and the screen's words in
    /// sight; else in the space nearest to there that does, or else where it hides least of them, in that order. It
    /// keeps so while shown, as what it speaks of moves and the screens round it come and go, but holds still under
    /// the player's finger.
    /// </param>
    public void ShowHint(string term, Vector2 near, Func<IEnumerable<Rect>>? inSight = null)
    {
        _hintText.Term = term;
        (_hintNear, _hintInSight) = (near, inSight ?? (() => []));
        _hint.At(Anchor.Bottom).SetActive(true);
        PlaceHint();
    }

    private void PlaceHint()
    {
        _ = _hint.View.ScreenRect;
        var size = _hint.View.Rect.Size;
        float usual =
            _hintNear.Y < Screen.Center.Y ? _hintNear.Y + HintClearance : _hintNear.Y - HintClearance - size.Y;
        Rect[] Clear(IEnumerable<Rect> rects) => [.. rects.Select(rect => rect.Inset(-HintMargin))];
        float hand = TutorialArrow.Reach;
        var reach = Clear([new Rect(_hintNear.X - hand, _hintNear.Y - hand, 2f * hand, 2f * hand)]);
        var (spokenOf, words) = (Clear(_hintInSight()), Clear(PanelWords.OnScreen(this)));
        float bottom = new Placement<float>(foot =>
            Outline.Of(new Rect((Screen.Width - size.X) / 2f, foot, size.X, size.Y))
        )
            .Keeping(reach)
            .Keeping(spokenOf)
            .Keeping(words)
            .Best(Placement.Feet(usual, size.Y, [.. reach, .. spokenOf, .. words]));
        _hint.At(Anchor.Bottom, 0f, bottom);
    }

    public void StopPointing()
    {
        _lifted.ForEach(view => view.IsLifted = false);
        _lifted.Clear();
        _TutorialArrow.SetActive(false);
        _hint.SetActive(false);
        _hintInSight = () => [];
    }

    protected override IUiPart Build() =>
        Kit.Stack(
            _PrologueTimelineDirector = Kit.Make<TimelinePlayer>().Hidden(),
            _TutorialBackground = Kit.Make<TutorialDim>().Hidden(),
            _ChapterCard = ChapterCard.Of(
                "Dialog/Chapter1_Done",
                "Dialog/Chapter1_Name",
                nameof(Bowman),
                nameof(Axeman),
                nameof(Shielder)
            ),
            _BossCard = ChapterCard.Of("Dialog/Boss_Done", "Dialog/Boss_Name", nameof(Stego)),
            _Dialog = Kit.Make<TutorialDialog>().Hidden(),
            _pointers = Kit.Stack(
                _hint = Kit.Plate(Surface.Sheet, _hintText = Kit.Paragraph(size: TextSize.Large))
                    .Padded(40f, 26f, 40f, 36f)
                    .Wide(880f)
                    .PoppingIn()
                    .Hidden(),
                _TutorialArrow = Kit.Make<TutorialArrow>().Hidden()
            )
        );

    protected override void OnLateUpdate()
    {
        RefreshLift();
        if (_hint.View.IsActive && !Input.IsPointerHeld)
            PlaceHint();
    }

    protected override void OnDisable()
    {
        StopPointing();
        foreach (
            var part in (Component[])[_PrologueTimelineDirector, _TutorialBackground, _ChapterCard, _BossCard, _Dialog]
        )
            part.SetActive(false);
    }

    // What is lifted lies above every panel, so it comes down while a popup or a server call has the screen.
    private void RefreshLift()
    {
        var panels = UIManager.getInstance;
        _pointers.IsLifted =
            panels._PanelIdx == eUIOverlay.Tutorial && !panels.GetUIPanel(eUIOverlay.ServerConnecting).IsActive;
        _lifted.ForEach(view => view.IsLifted = _pointers.IsLifted);
    }
}
