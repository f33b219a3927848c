using System.Runtime.CompilerServices;
using System.Text;

namespace Fangfield.Engine;

/// <summary>
/// An interpolated text whose parts are kept apart, so that <see cref="Translation.Join"/> can make it again in
/// another language from the translated texts that stand in it.
/// </summary>
[InterpolatedStringHandler]
public readonly ref struct JoinedText
{
    private readonly StringBuilder _pattern;
    private readonly List<object?> _arguments;

    public JoinedText(int literalLength, int formattedCount)
    {
        _pattern = new StringBuilder(literalLength + 4 * formattedCount);
        _arguments = new List<object?>(formattedCount);
    }

    internal string Pattern => _pattern.ToString();

    internal object?[] Arguments => [.. _arguments];

    public void AppendLiteral(string text) => _pattern.Append(text.Replace("{", "{{").Replace("}", "}}"));

    public void AppendFormatted<T>(T value) => AppendFormatted(value, 0, null);

    public void AppendFormatted<T>(T value, string? format) => AppendFormatted(value, 0, format);

    public void AppendFormatted<T>(T value, int alignment) => AppendFormatted(value, alignment, null);

    public void AppendFormatted<T>(T value, int alignment, string? format)
    {
        _pattern.Append('{').Append(_arguments.Count);
        if (alignment != 0)
            _pattern.Append(',').Append(alignment);
        if (format is not null)
            _pattern.Append(':').Append(format);
        _pattern.Append('}');
        _arguments.Add(value);
    }
}
