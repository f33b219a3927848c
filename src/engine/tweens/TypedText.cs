using System.Text.RegularExpressions;

namespace Fangfield.Engine;

/// <summary>A rich text cut into the steps in which it is typed.</summary>
internal sealed partial class TypedText(string text)
{
    private readonly int[] _ends = [0, .. Keystroke().Matches(text).Select(match => match.Index + match.Length)];

    public string At(float progress) => progress >= 1 ? text : text[.._ends[(int)(MathF.Max(progress, 0) * (_ends.Length - 1))]];

    /// <summary>Any tags, then one character with its accents.</summary>
    [GeneratedRegex(@"(?><[^<>]+>)*(?:\p{Cs}\p{Cs}|[\s\S]|$)\p{M}*")]
    private static partial Regex Keystroke();
}
