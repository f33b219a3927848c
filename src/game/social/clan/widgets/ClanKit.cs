/*
 * Builds common clan widgets from Kit parts, so that pages, sheets and buttons share their
 * measures. The methods keep no state; callers pass terms, icons and callbacks and place what they
 * get back. Cycle goes with Choice and wraps at both ends: with max 3, stepping -1 from 0 gives (0
 * - 1 + 4) % 4 = 3, and +1 from 3 gives 0.
 */
namespace Fangfield.Game;

/// <summary>The parts that several clan layouts are written with.</summary>
public static class ClanKit
{
    /// <summary>
    /// Fixes the neutral tone for clan pages; the rest is passed on to Kit.Page.
    /// </summary>
    public static UiNode Page(string titleTerm, Action onBack, params IEnumerable<IUiPart?> content) =>
        Kit.Page(Tone.Neutral, Kit.Heading(titleTerm), onBack, content);

    public static Plate Sheet(params IEnumerable<IUiPart?> content) =>
        Kit.Plate(Surface.Sheet, Kit.Column(14f, content)).Padded(28f, 22f, 28f, 32f);

    /// <summary>
    /// Sets only the height and leaves the width to the caller, unlike Door, which fixes both.
    /// </summary>
    public static RaisedButton Button(Tone tone, string icon, string term, Action? onClick) =>
        Kit.Button(tone, onClick, Kit.Amount(Kit.Icon(icon, 60f), Kit.Label(term: term))).Tall(112f);

    /// <summary>A wide button that says what lies behind it.</summary>
    public static RaisedButton Door(Tone tone, string icon, string term, string hintTerm, Action onClick) =>
        Kit.Button(
                tone,
                onClick,
                Kit.Row(
                        26f,
                        Kit.Icon(icon, 124f),
                        Kit.Column(
                                0f,
                                Kit.Label(TextSize.Heading, term).AlignedTo(Anchor.Left),
                                Kit.Label(TextSize.Small, hintTerm).AlignedTo(Anchor.Left)
                            )
                            .Growing()
                    )
                    .Padded(16f, 0f)
            )
            .Sized(900f, 200f);

    /// <summary>A value that two arrows step through.</summary>
    public static UiNode Choice(string name, Action<int> onStep, out Label value) =>
        Kit.Stepper(
            name,
            onStep,
            Kit.Plate(Surface.Inset, value = Kit.Body()).Padded(12f, 0f).Tall(88f),
            arrowSize: 92f
        );

    /// <summary>One step round the values from 0 to <paramref name="max"/>.</summary>
    public static int Cycle(int value, int step, int max) => (value + step + max + 1) % (max + 1);
}
