/*
 * Shows a title, a text and an optional detail, and offers only quitting or the link, so the
 * start-up goes no further from here.
 */
namespace Fangfield.Game;

/// <summary>A notice at which the start-up ends, with a button that leads to a web page.</summary>
public sealed class UITitleNotice(string icon, string linkTerm, Action openLink) : UIPanel
{
    private Label _title = null!;
    private Label _text = null!;
    private Label _detail = null!;

    public void Show(string titleTerm, string textTerm, string detail = "")
    {
        (_title.Term, _text.Term, _detail.Text) = (titleTerm, textTerm, detail);
        // An empty detail is switched off, as in the notice that the server is off, which has no
        // period to show.
        _detail.SetActive(detail.Length > 0);
        Transition(eTransition.In);
    }

    protected override IUiPart Build() =>
        Kit.Popup(
            _title = Kit.Heading(),
            onClose: null,
            Kit.Stack(Kit.Glow(340f), Kit.Icon(icon, 180f)).Tall(220f),
            _text = Kit.Paragraph(),
            _detail = Kit.Body(TextSize.Heading),
            Kit.Row(32f, Kit.Button(Tone.Danger, "Title/Quit", Quit), Kit.Button(Tone.Go, linkTerm, openLink))
        );

    /// <summary>
    /// Only raises a request; the method itself ends nothing.
    /// </summary>
    private static void Quit() => World.Current.IsQuitRequested = true;
}
