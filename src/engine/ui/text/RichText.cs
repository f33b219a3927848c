/*
 * Turns a string into the flat list of letters that a label lays out, each carrying its own size
 * and colour. Parse scans once, and ApplyTag either adds a break or sprite or changes the two
 * stacks whose tops style the letters that follow. No state outlives a call.
 */
using System.Globalization;
using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// Reads the tags color=#RRGGBB[AA] (or just the hash and digits), size=N (or N%), br and sprite=name, and the closing
/// tags of colour and size. Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const int InlineSprite = 0xFFFC;

    public static List<Letter> Parse(string text, float size, bool readsTags)
    {
        List<Letter> letters = new(text.Length);
        // The bottom entry of each stack is the untagged look and is never popped, so Peek cannot
        // fail; a null colour leaves the choice to the label.
        Stack<Color?> colors = new([null]);
        Stack<float> sizes = new([size]);
        for (int i = 0; i < text.Length; )
        {
            // A refused tag falls through, so its bracket becomes a letter and the scan resumes
            // just after it.
            if (readsTags && text[i] == '<' && text.IndexOf('>', i) is var end and > 0 && ApplyTag(text[(i + 1)..end]))
            {
                i = end + 1;
                continue;
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            i += length;
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, sizes.Peek(), colors.Peek()));
        }
        return letters;

        bool ApplyTag(string tag)
        {
            switch (tag.Split('='))
            {
                case ["/color"]:
                    // A closing tag with nothing open is swallowed, not shown.
                    return colors.Count == 1 || colors.TryPop(out _);
                case ["/size"]:
                    return sizes.Count == 1 || sizes.TryPop(out _);
                case ["br"]:
                    letters.Add(new Letter('\n', sizes.Peek(), null));
                    return true;
                case ["sprite", var name]:
                    letters.Add(new Letter(InlineSprite, sizes.Peek(), null, Sprites.Get(name)));
                    return true;
                // Percentages take the base size, not the enclosing one: at base 40, 50% inside
                // size=80 gives 20.
                case ["size", var value]
                    when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number):
                    sizes.Push(value.EndsWith('%') ? size * number / 100f : number);
                    return true;
                case ["color", _] or [_] when ParseColor(tag.Split('=')[^1]) is { } color:
                    colors.Push(color);
                    return true;
                default:
                    return false;
            }
        }
    }

    private static Color? ParseColor(string text)
    {
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value)
        )
            return null;
        // With eight digits the lowest byte is alpha: #FF000080 gives FF0000 at 128/255, about
        // half.
        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
    }
}
