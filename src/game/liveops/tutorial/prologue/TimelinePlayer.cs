/*
 * Hosts one timeline at a time: Play shows the widget, lets the timeline write its script onto the
 * shared animator and waits until that stops. Timelines fill Actors through Cast and fade Curtain,
 * and both carry over to the next Play. Hiding the widget clears them.
 */
namespace Fangfield.Game;

/// <summary>Plays cut-scenes between black bars. Its actors and its curtain stay from one to the next, until it is hidden.</summary>
public sealed class TimelinePlayer : Widget
{
    private const float BarHeight = 190f;
    private const float BarSeconds = 0.6f;

    private readonly UiAnimator _animator = new() { UsesGameTime = true };

    /// <summary>Black over the whole picture, as far as its alpha says.</summary>
    public Plate Curtain { get; private set; } = null!;
    public UiNode Title { get; private set; } = null!;
    public List<Animator> Actors { get; } = [];
    public bool IsPlaying => _animator.IsPlaying;

    public IEnumerator Play(Timeline timeline)
    {
        Node.SetActive(true);
        // Prepare runs the timeline's Write at once, so casting is done before the animator
        // starts. Every timeline is defined under the same name.
        timeline.Prepare(this).DefineOn(_animator, nameof(Timeline), timeline.Duration);
        _animator.Play(nameof(Timeline));
        yield return Wait.While(() => IsPlaying);
    }

    /// <summary>A model that only acts: it has no part in any battle.</summary>
    public Animator Cast(string model, Material team, Vector3 position)
    {
        // The parent is the battlefield, not this widget, so hiding the widget would not hide the
        // actors; OnDisable has to destroy them.
        var node = new Node(model, Battlefield.getInstance.Node) { Position = position };
        var actor = node.Add(new Animator { Model = Models.Get(model) });
        node.Add(new ModelRenderer { Material = team, CastsShadow = true });
        Actors.Add(actor);
        return actor;
    }

    public void DismissActors()
    {
        Actors.ForEach(actor => actor.Node.Destroy());
        Actors.Clear();
    }

    protected override IUiPart Build()
    {
        Node.Add(_animator);
        return Kit.Stack(
            Bar(Anchor.Top, BarHeight),
            Bar(Anchor.Bottom, -BarHeight),
            Curtain = Black().Faded(0f),
            Title = Kit.Column(
                    10f,
                    Kit.Label(TextSize.Heading, "Dialog/Chapter1").Tinted(Tone.Main.Light()),
                    Kit.Label(TextSize.Giant, "Dialog/Chapter1_Name")
                )
                .Wide(960f)
                .At(Anchor.Center, 0f, 590f)
                .PoppingIn(seconds: 0.5f)
                .Hidden()
        );
    }

    protected override void OnDisable()
    {
        DismissActors();
        // A film may end on full black, which would otherwise still cover the picture at the next
        // showing.
        Curtain.Faded(0f);
        Title.SetActive(false);
    }

    private static Plate Black() => Kit.Plate(Surface.Flat).Tinted(Color.Black);

    private static Plate Bar(Vector2 edge, float outside)
    {
        var bar = Black().FullWidth().Tall(BarHeight).At(edge);
        // The slide runs on enabling only, so the bars stay put between films played back to back.
        bar.Node.Add(new UiAnimator { PlaysOnEnable = "In" })
            .Define("In", BarSeconds, Motions.SlideIn(bar, new Vector2(0f, outside)));
        return bar;
    }
}
