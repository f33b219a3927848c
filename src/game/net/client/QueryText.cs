/*
 * Turns values into culture-independent text for requests. Of gives the plain text, which
 * HttpRequest keeps unescaped, and Escape encodes it when GenerateQueryString builds the URL.
 */
using System.Globalization;
using System.Text;

namespace Fangfield.Game;

/// <summary>How values are written into a query string.</summary>
internal static class QueryText
{
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>
    /// Enum is tested before IFormattable, which it also implements, so an enum is sent as its
    /// number. A string or a bool has its own ToString and gets through as that text.
    /// </summary>
    public static string Of<T>(T value) =>
        value switch
        {
            null => "",
            Enum kind => kind.ToString("D"),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ when HasOwnText(value.GetType()) => value.ToString() ?? "",
            _ => throw new BadRequestException(
                $"({value.GetType().Name}, {value}) isn't primitive, and also doesn't override ToString(). "
                    + "no info for making query parameters."
            ),
        };

    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        // Works on UTF-8 bytes, so one character may give several escapes: "a b&é" becomes
        // a+b%26%c3%a9.
        foreach (var unit in Encoding.UTF8.GetBytes(text))
        {
            if (unit == ' ')
                escaped.Append('+');
            else if (unit is < 0x20 or > 0x7E || Reserved.Contains((char)unit))
                escaped.Append(CultureInfo.InvariantCulture, $"%{unit:x2}");
            else
                escaped.Append((char)unit);
        }
        return escaped.ToString();
    }

    /// <summary>
    /// An override inherited from a base class doesn't count.
    /// </summary>
    private static bool HasOwnText(Type type) => type.GetMethod(nameof(ToString), [])?.DeclaringType == type;
}
