/*
 * Keeps the sorted canvas list that enabled canvases join and disabled ones leave, and that Ui
 * paints and hit-tests.
 */
namespace Fangfield.Engine;

/// <summary>Holds a world's canvases and feeds them the pointer.</summary>
internal sealed class UiSystem : WorldSystem
{
    public static UiSystem Current => World.Current.Get<UiSystem>();

    public override SystemPhase Phase => SystemPhase.Pointer;

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public PointerRouter Router { get; } = new();
    public Painter Painter { get; } = new();

    /// <summary>
    /// A newcomer lies above its equals: order 1 joining 0, 1, 2 lands at index 2. With no match,
    /// -1 + 1 puts it first.
    /// </summary>
    public void Show(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(each => each.Order <= canvas.Order) + 1, canvas);

    public void Hide(Canvas canvas) => Canvases.Remove(canvas);

    public override void Update() => Router.Update();
}
