namespace Fangfield.Game;

public static partial class Kit
{
    private const float WindowWidth = 940f;

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Plate Dim() =>
        Plate(Surface.Flat).Tinted(Theme.Dim).Blocking().Named("Dim").Carrying(new ScreenDim(Theme.Dim));

    /// <summary>A whole popup: a <see cref="Window"/> over the dim layer.</summary>
    public static UiNode Popup(Label title, Action? onClose, params IEnumerable<IUiPart?> content) =>
        Stack(Dim(), Window(title, onClose, content));

    /// <summary>
    /// A wooden frame round a parchment column, as tall as its content, that pops open. It keeps clear of both bars,
    /// so a long content needs a <see cref="Scroll"/>. Without <paramref name="onClose"/> it has no close button.
    /// </summary>
    public static UiNode Window(Label title, Action? onClose, params IEnumerable<IUiPart?> content)
    {
        const float titleHeight = 116f;
        var window = Plate(
            Surface.Block(Tone.Wood) with
            {
                Radius = 52f,
            },
            Plate(Surface.Parchment, Column(28f, content).Padded(36f)),
            title.Tall(titleHeight - 16f).FullWidth().Inset(100f, 12f).Floating(Anchor.Top),
            onClose is null ? null : CloseButton(onClose).Floating(Anchor.TopRight, 18f, 26f)
        );
        window.View.MaxHeight = Screen.Height - Theme.TopBarHeight - UILobbyBar.Covers - 50f;
        return window
            .View.Padded(26f, titleHeight, 26f, 36f)
            .Wide(WindowWidth)
            .At(Anchor.Center, 0f, 30f)
            .Named("Window")
            .Blocking()
            .Carrying(new UIPopUp());
    }

    /// <summary>Lets a press beside the window close its panel.</summary>
    public static UiNode ClosingOnOutsidePress(this UiNode popup) =>
        popup.Set(view => view.FindActive("Window")!.Add<UIPopupClose>());

    /// <summary>A patterned, opaque ground for a whole screen.</summary>
    public static Plate Backdrop(Tone tone)
    {
        var ground = Plate(
            new PlateStyle(Color.Lerp(tone.Mid(), tone.Dark(), 0.35f), Color.Lerp(tone.Dark(), Theme.Ink, 0.45f))
        );
        return ground.Carrying(new FootprintPattern()).Blocking().Set(view => view.IsOpaque = true).Named("Backdrop");
    }

    /// <summary>A whole screen between the two bars: a backdrop, a title with an optional way back, and a column.</summary>
    public static UiNode Page(Tone tone, Label? title, Action? onBack, params IEnumerable<IUiPart?> content)
    {
        var header = title is null
            ? null
            : Stack(
                    title.Inset(130f, 0f),
                    onBack is null ? null : IconButton(Tone.Wood, "icon_back", onBack).At(Anchor.Left).Named("Back")
                )
                .Tall(112f);
        return Stack(
            Backdrop(tone),
            Column(20f, [header, .. content]).Padded(30f, Theme.TopBarHeight, 30f, UILobbyBar.Covers)
        );
    }

    /// <summary>A banner that heads a section of a page.</summary>
    public static Plate Ribbon(Tone tone, Label title) =>
        Plate(Surface.Block(tone), title).Padded(40f, 10f, 40f, 20f).Tall(104f);
}
