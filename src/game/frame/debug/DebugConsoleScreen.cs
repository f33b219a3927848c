/*
 * Turns the option pages and recent log of the debug console service into a scrolling popup. Build
 * makes one section per page and one for the log, and the controls act directly on the options'
 * own delegates. Opening, the back key and closing come from SystemScreen.
 */
using System.Globalization;

namespace Fangfield.Game;

/// <summary>The developers' console: the pages of options and the end of the log. Its texts are not translated.</summary>
public sealed class DebugConsoleScreen : SystemScreen
{
    private const int ShownLogLines = 30;
    private const int LongestLine = 300;

    protected override IUiPart Build()
    {
        var console = Services.Current.DebugConsole;
        // The log section takes the last 30 entries and reverses them: of 40, the 40th stands on
        // top and the 11th at the bottom.
        return Kit.Popup(
            Kit.Heading().Showing("Debug console"),
            Close,
            Kit.Scroll(
                Kit.Column(
                    16f,
                    [
                        .. console.Pages.Select(page => Section(page.Key, page.Value.Select(Control))),
                        Section("Log", console.RecentLog.TakeLast(ShownLogLines).Reverse().Select(Line)),
                    ]
                )
            )
        );
    }

    private static UiNode Section(string title, IEnumerable<IUiPart> parts) =>
        Kit.Column(10f, [Kit.Ribbon(Tone.Wood, Kit.Label().Showing(title)), .. parts]);

    /// <summary>
    /// A new kind of DebugOption needs an arm here, or building the screen throws on reaching it.
    /// </summary>
    private static IUiPart Control(DebugOption option) =>
        option switch
        {
            DebugOption.Command command => Kit.Button(Tone.Neutral, command.Run, Kit.Label().Showing(option.Name))
                .FullWidth()
                .Tall(104f)
                .Named(option.Name),
            DebugOption.Number number => Kit.Row(
                16f,
                Kit.Body().Showing(option.Name).Growing(),
                NumberField(number).Growing()
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(option)),
        };

    private static TextField NumberField(DebugOption.Number number)
    {
        var field = Kit.TextField().Named(number.Name);
        // Filled before the handler is attached, so that showing the current value doesn't write
        // it back.
        field.Text = number.Get().ToText();
        field.Changed += text =>
        {
            // Half-typed text such as "-" doesn't parse and leaves the last good number in force;
            // NaN and infinity parse but are refused.
            if (float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value))
                number.Set(value);
        };
        return field;
    }

    /// <summary>
    /// Math.Min keeps the range inside messages shorter than the limit. Entries of any level but
    /// Info get the danger tint.
    /// </summary>
    private static Label Line(LogEntry entry) =>
        Kit.Paragraph(size: TextSize.Tiny)
            .PlainText()
            .AlignedTo(Anchor.Left)
            .Showing(entry.Message[..Math.Min(entry.Message.Length, LongestLine)])
            .Tinted(entry.Level == Engine.LogLevel.Info ? Theme.BodyText : Tone.Danger.Dark());
}
