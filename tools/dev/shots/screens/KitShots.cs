/*
 * Lays out the interface kit's widgets with made-up values and saves two pictures. Take puts Page
 * on a canvas, captures it, then adds Popup to the same canvas so that the page stays visible
 * beneath. No game is started, so buttons and tabs have empty handlers or none. A new widget can
 * be shown by adding it to Page or Popup.
 */
namespace Fangfield.Dev;

/// <summary>Every widget of the kit on one page, and in a popup over it.</summary>
public sealed class KitShots : IShots
{
    /// <summary>
    /// A term key rather than finished text. Literal text goes through Showing instead, as with
    /// "Fangfield".
    /// </summary>
    private const string Caption = "System/Confirm";

    public string Folder => "kit";

    public void Take(Studio studio)
    {
        var screen = new UiNode().Carrying(new Canvas()).With(Page());
        screen.SetParent(Scenes.Root);
        Shoot(studio, "page");
        screen.With(Popup());
        Shoot(studio, "popup");
    }

    private static void Shoot(Studio studio, string name)
    {
        // Half a second of world time passes before the capture, so that newly added widgets have
        // been updated.
        for (int frame = 0; frame < 5; frame++)
            World.Current.Step(0.1f);
        studio.Save(name);
    }

    private static UiNode Page()
    {
        var disabled = Kit.Button(Tone.Go, Caption);
        disabled.IsInteractable = false;
        // Laid over the round icon further down, filled clockwise to 65 percent, to look like a
        // skill that is cooling down.
        var cooling = Kit.Plate(Surface.Chip);
        (cooling.FillFrom, cooling.FillAmount) = (FillOrigin.Clockwise, 0.65f);
        // The grid takes its buttons from the Tone values, so a new tone appears by itself; the
        // disabled button comes last. The closing paragraph mixes scripts with colour, sprite and
        // size tags to show them in one line.
        return Kit.Page(
            Tone.Neutral,
            Kit.Label(TextSize.Title).Showing("Fangfield"),
            () => { },
            Kit.Tabs(_ => { }, Caption, "System/Yes", "System/No"),
            Kit.Ribbon(Tone.Magic, Kit.Heading(Caption)),
            Kit.Grid(2, 20f, [.. Enum.GetValues<Tone>().Select(tone => Kit.Button(tone, Caption)), disabled]),
            Kit.Row(
                24f,
                Kit.IconButton(Tone.Wood, "icon_pause", null),
                Kit.Chip(Kit.Icon("reward_gold", 56f), Kit.Label().Showing("12.4K")),
                Kit.Tag(Tone.Danger, Kit.Label(TextSize.Small).Showing("×2")),
                Kit.Plate(Surface.Disc(Tone.Main), Kit.Image("icon_swords").Inset(24f), cooling).Sized(160f)
            ),
            Kit.Plate(
                    Surface.Sheet,
                    Kit.Paragraph()
                        .Showing("Größe · 공룡 · 恐竜 · <color=#E8483C>red</color> <sprite=reward_gem> <size=60>big")
                )
                .Padded(40f)
        );
    }

    private static UiNode Popup()
    {
        // The caption is plain text and doesn't follow the bar: 3 / 5 has to match the value 0.6
        // set below.
        var bar = Kit.Bar(Tone.Go, Kit.Label(TextSize.Small).Showing("3 / 5"));
        var slider = Kit.Slider(Tone.Neutral);
        var (box, lever) = (Kit.Checkbox(Kit.Body(term: Caption)), Kit.Switch());
        (bar.Value, slider.Gauge.Value, box.IsOn, lever.IsOn) = (0.6f, 0.75f, true, true);
        // The four health figures come from halving 4820 by shifts: 4820, 2410, 1205 and 602, the
        // last one rounded down. This gives the rows numbers of different widths.
        return Kit.Popup(
            Kit.Heading().Showing("Tyrano"),
            () => { },
            Kit.Row(16f, Kit.Repeat(4, Card)),
            bar,
            Kit.Grid(
                2,
                16f,
                Kit.Repeat(4, i => Kit.StatRow(Kit.Body().Showing("Health"), Kit.Body().Showing($"{4820 >> i:N0}")))
            ),
            slider,
            Kit.Row(40f, box, lever),
            Kit.TextField(Caption),
            Kit.Paragraph("System/ReallyQuit"),
            Kit.Button(
                Tone.Go,
                null,
                Kit.Amount(Kit.Icon("reward_gold", 64f), Kit.Label(TextSize.Large).Showing("2,400"))
            )
        );
    }

    /// <summary>
    /// Indexed by grade, so it needs an entry for each card that Popup repeats, now grades 0 to 3.
    /// </summary>
    private static readonly string[] GradeFaces = ["Axeman", "Bowman", "Shielder", "Tyrano"];

    /// <summary>
    /// Grades start at 0 but stars at 1, so the first card shows one star and the fourth shows
    /// four.
    /// </summary>
    private static Plate Card(int grade) =>
        Kit.Plate(
                Surface.Card(Theme.GradeTone(grade)),
                Kit.Image(new Portrait(GradeFaces[grade], PortraitFraming.Full)).Inset(12f),
                Kit.Stars(grade + 1, 52f).Floating(Anchor.Bottom, 0f, -10f)
            )
            .Sized(190f, 230f);
}
