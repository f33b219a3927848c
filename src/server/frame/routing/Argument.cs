using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Fangfield.Server;

/// <summary>
/// One parameter of a route. Numbers, flags and texts come from the path or the query by the parameter's name, in any
/// case, and all are required. A number is not negative and not huge unless a [Range] says otherwise. A
/// <see cref="Player"/> is "guid", a <see cref="Call"/> the request itself, and any other type the JSON body.
/// </summary>
internal sealed class Argument(ParameterInfo parameter)
{
    private const double MaxNumber = 1_000_000_000;
    private const int MaxTextLength = 1024;

    private readonly RangeAttribute _range = parameter.GetCustomAttribute<RangeAttribute>() ?? new(0d, MaxNumber);

    public Type Type => parameter.ParameterType;

    public string Name => Type == typeof(Player) ? "guid" : parameter.Name!;

    public bool IsBody => Type.IsClass && Type != typeof(string) && Type != typeof(Call);

    public object Read(Call call)
    {
        if (Type == typeof(Call))
            return call;
        if (IsBody)
            return ReadBody(call.Body) ?? throw Malformed();
        if (call.ValuesOf(Name).Distinct().ToArray() is not [{ Length: <= MaxTextLength } text])
            throw Malformed();
        if (Type != typeof(Player))
            return Parse(text) ?? throw Malformed();
        return text == call.Player.Id.ToString(CultureInfo.InvariantCulture)
            ? call.Player
            : throw new Refusal(ResultCode.OtherPlayer);
    }

    private object? Parse(string text) =>
        Type.GetTypeCode(Type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
            TypeCode.Int32 => ParseNumber<int>(text),
            TypeCode.Int64 => ParseNumber<long>(text),
            TypeCode.Single => ParseNumber<float>(text),
            _ => throw new NotSupportedException($"A route cannot take a {Type.Name}."),
        };

    private object? ParseNumber<T>(string text)
        where T : struct, System.Numerics.INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T number) && _range.IsValid(number) ? number : null;

    private object? ReadBody(string body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, Type, Json.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Refusal Malformed() => new(ResultCode.BadRequest, $"\"{Name}\" is missing, malformed or out of range");
}
