namespace Fangfield.Game;

public static partial class Kit
{
    /// <summary>A button of the usual size with a caption.</summary>
    public static RaisedButton Button(Tone tone, string? term, Action? onClick = null)
    {
        var caption = Label(TextSize.Large, term);
        var button = Button(tone, onClick, caption);
        button.Caption = caption;
        return button;
    }

    /// <summary>A button of the usual size with any content.</summary>
    public static RaisedButton Button(Tone tone, Action? onClick, IUiPart content) =>
        Wire(new UiNode().Add(new RaisedButton(tone, content)), onClick).Sized(380f, 132f);

    /// <summary>A square button with an icon.</summary>
    public static RaisedButton IconButton(Tone tone, string icon, Action? onClick, float size = 112f)
    {
        var button = Button(tone, onClick, Icon(icon, size * 0.62f)).Sized(size);
        button.Content.Padded(0f);
        return button.Named(icon);
    }

    public static RaisedButton CloseButton(Action onClick) =>
        IconButton(Tone.Danger, "icon_close", onClick).Named("Close");

    /// <summary>Makes any part a button, with the click sound.</summary>
    public static Button Tappable(IUiPart part, Action? onClick = null) => Wire(part.View.Add<Button>(), onClick);

    /// <summary>Gives a button that is not interactable its explanation, shown as a warning when it is clicked.</summary>
    public static T DisabledBecause<T>(this T button, Func<string> reason)
        where T : Button
    {
        button.Refused += () => UIFactory.getInstance.CreateWarning(reason());
        return button;
    }

    public static T DisabledBecause<T>(this T button, string term)
        where T : Button => button.DisabledBecause(() => Translation.Get(term));

    /// <summary>A progress bar, with an optional label across it.</summary>
    public static Gauge Bar(Tone tone, Label? label = null, float height = 52f)
    {
        var fill = Plate(Surface.Fill(tone));
        return Plate(Surface.Track, fill.Inset(Theme.Outline), label?.Inset(16f, 4f))
            .Tall(height)
            .View.Add(new Gauge(fill));
    }

    public static Slider Slider(Tone tone)
    {
        const float knob = 64f;
        var fill = Plate(Surface.Fill(tone)).Inset(Theme.Outline);
        var handle = Plate(Surface.Raised(Tone.Main) with { Radius = Theme.Round, LipHeight = 8f }).Sized(knob).View;
        var root = Stack(Plate(Surface.Track, fill).Tall(40f).Inset(knob / 4f, 0f), handle).Tall(knob + 16f);
        return root.Add(new Slider(root.Add(new Gauge(fill, handle))));
    }

    /// <summary>A box to tick; its caption is part of what can be clicked.</summary>
    public static Toggle Checkbox(Label? caption = null)
    {
        var tick = Icon("icon_check", 72f).Floating(Anchor.Center, 4f, 6f);
        var box = Plate(Surface.Track with { Radius = 18f }, tick).Sized(68f);
        return ToggleOn(Row(18f, box, caption?.AlignedTo(Anchor.Left)), isOn => tick.SetActive(isOn));
    }

    /// <param name="isLitWhenOn">False for a toggle whose "on" means that something is switched off.</param>
    public static Toggle Switch(bool isLitWhenOn = true)
    {
        var knob = Plate(Surface.Sheet with { Radius = Theme.Round, LipHeight = 6f }).Sized(72f);
        var track = Plate(Surface.Track, knob).Sized(140f, 72f);
        return ToggleOn(
            track,
            isOn =>
            {
                bool isLit = isOn == isLitWhenOn;
                track.Style = isLit ? Surface.Disc(Tone.Go) : Surface.Track;
                knob.At(isLit ? Anchor.Right : Anchor.Left);
            }
        );
    }

    /// <summary>Makes any part a toggle; <paramref name="look"/> shows its state.</summary>
    public static Toggle ToggleOn(IUiPart part, Action<bool> look) =>
        Wire(part.View.Add(new Toggle { Look = look }), null);

    public static TextField TextField(string? placeholderTerm = null, int limit = 200)
    {
        var text = Body().PlainText().AlignedTo(Anchor.Left);
        var placeholder = Body(term: placeholderTerm).Tinted(Theme.MutedText).AlignedTo(Anchor.Left);
        var caret = Plate(Surface.Flat).Tinted(Theme.BodyText).Sized(4f, 52f).Floating(Anchor.Center).View;
        var box = Plate(
            Surface.Sheet with
            {
                Top = Color.White,
                LipHeight = 0f,
                Radius = 22f,
            },
            placeholder,
            text,
            caret
        );
        return box.Padded(28f, 8f).Tall(104f).View.Add(new TextField(text, placeholder, caret) { Limit = limit });
    }

    /// <summary>Scrolls a column or grid. Give it a height, or let it grow; otherwise it is as tall as fits.</summary>
    public static ScrollView Scroll(UiNode content) => new UiNode().Add(new ScrollView(content));

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView ScrollAcross(UiNode content) =>
        new UiNode().Add(new ScrollView(content.Justified(0f), isHorizontal: true));

    /// <summary>A row of tabs; see <see cref="TabBar.Select"/>.</summary>
    public static TabBar Tabs(Action<int> onPick, params string[] terms) => new UiNode().Add(new TabBar(terms, onPick));

    private static T Wire<T>(T button, Action? onClick)
        where T : Button
    {
        var support = button.Node.Add<UIButtonSupport>();
        if (onClick is not null)
            support.AddListener(onClick);
        return button;
    }
}
