namespace Fangfield.Game;

// Every text widget takes a translation term, or none when code sets its Text.
public static partial class Kit
{
    /// <summary>White with an ink outline; one line that shrinks to fit.</summary>
    public static Label Label(TextSize size = TextSize.Normal, string? term = null) =>
        new UiNode().Add(new Label { FontSize = (int)size, Term = term });

    public static Label Heading(string? term = null) => Label(TextSize.Heading, term);

    /// <summary>Dark text for parchment; one line that shrinks to fit.</summary>
    public static Label Body(TextSize size = TextSize.Normal, string? term = null) =>
        new UiNode().Add(
            new Label
            {
                FontSize = (int)size,
                Term = term,
                Face = FontFace.Body,
                Color = Theme.BodyText,
            }
        );

    /// <summary>Dark text for parchment that takes as many lines as it needs.</summary>
    public static Label Paragraph(string? term = null, TextSize size = TextSize.Normal) => Body(size, term).Wrapping();

    /// <summary>What an empty list says.</summary>
    public static Label EmptyNotice(string term) => Paragraph(term).Tinted(Theme.MutedText).Floating().Inset(40f);

    /// <summary>An icon and a number or time side by side.</summary>
    public static UiNode Amount(Image icon, Label amount) => Row(10f, icon, amount);

    /// <summary>A dark pill round some icons and labels.</summary>
    public static Plate Chip(params IEnumerable<IUiPart?> content) =>
        Plate(Surface.Chip, Row(10f, content)).Padded(22f, 6f).At(Anchor.Center);

    /// <summary>A small coloured label: "NEW", "x2", "Sold out".</summary>
    public static Plate Tag(Tone tone, Label label) =>
        Plate(Surface.Disc(tone) with { OutlineWidth = 4f }, label).Padded(18f, 5f).At(Anchor.Center);

    /// <summary>A name on the left and its value on the right, on an inset.</summary>
    public static Plate StatRow(Label name, Label value) =>
        Plate(Surface.Inset, Row(16f, name.AlignedTo(Anchor.Left).Growing(), value)).Padded(24f, 14f);

    extension(Label label)
    {
        /// <summary>For text that is the same in every language, like a sign or a number.</summary>
        public Label Showing(string text) => label.Set(_ => label.Text = text);

        public Label AlignedTo(Vector2 anchor) => label.Set(_ => label.Alignment = anchor);

        public Label Wrapping() => label.Set(_ => label.Wraps = true);

        /// <summary>For what players wrote: tags in it are shown, not obeyed.</summary>
        public Label PlainText() => label.Set(_ => label.IsRich = false);
    }
}
