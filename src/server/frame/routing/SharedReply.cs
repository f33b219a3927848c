using System.Text;

namespace Fangfield.Server;

/// <summary>
/// A reply's value that is the same for every player, written to JSON once and sent as it is, around each reply's
/// own envelope, until what it holds changes.
/// </summary>
internal sealed class SharedReply(object edition, object value)
{
    private static readonly byte[] ValueKey = Encoding.UTF8.GetBytes(",\"Value\":");

    /// <summary>Equal for two replies that hold the same.</summary>
    public object Edition { get; } = edition;

    private byte[] Value { get; } = Encoding.UTF8.GetBytes(Json.Write(value) + "}");

    /// <summary>The envelope of a success, whose members stand in the order that the other replies write them.</summary>
    public async Task WriteAsync(Stream body, string traceId)
    {
        string head = Json.Write(new Envelope((int)ResultCode.Success, "", traceId));
        await body.WriteAsync(Encoding.UTF8.GetBytes(head[..^1]));
        await body.WriteAsync(ValueKey);
        await body.WriteAsync(Value);
    }
}
