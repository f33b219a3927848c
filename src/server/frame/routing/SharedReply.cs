using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Fangfield.Server;

/// <summary>
/// A reply's value that is the same for every player, written to JSON once and sent as it is, around each reply's
/// own envelope, until what it holds changes. A game that takes gzip gets it packed once too: the envelope and the
/// value then go as two gzip members, which unpack as one text.
/// </summary>
internal sealed class SharedReply(object edition, object value)
{
    private const string Gzip = "gzip";
    private static readonly byte[] ValueKey = Encoding.UTF8.GetBytes(",\"Value\":");

    /// <summary>Equal for two replies that hold the same.</summary>
    public object Edition { get; } = edition;

    /// <summary>The value and the envelope's closing brace.</summary>
    private byte[] Value { get; } = Encoding.UTF8.GetBytes(Json.Write(value) + "}");

    private byte[] PackedValue => field ??= Pack(Value, CompressionLevel.SmallestSize);

    /// <summary>The envelope of a success, whose members stand in the order that the other replies write them.</summary>
    public async Task WriteAsync(HttpContext http)
    {
        string envelope = Json.Write(new Envelope((int)ResultCode.Success, "", http.TraceIdentifier));
        byte[] head = [.. Encoding.UTF8.GetBytes(envelope[..^1]), .. ValueKey];
        Stream body = http.Response.Body;
        if (!TakesGzip(http.Request))
        {
            await body.WriteAsync(head);
            await body.WriteAsync(Value);
            return;
        }
        http.Response.Headers.ContentEncoding = Gzip;
        await body.WriteAsync(Pack(head, CompressionLevel.Fastest));
        await body.WriteAsync(PackedValue);
    }

    private static bool TakesGzip(HttpRequest request) =>
        StringWithQualityHeaderValue.TryParseList(request.Headers.AcceptEncoding, out var encodings)
        && encodings.Any(encoding =>
            encoding.Value.Equals(Gzip, StringComparison.OrdinalIgnoreCase) && encoding.Quality is not 0
        );

    private static byte[] Pack(byte[] text, CompressionLevel level)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, level))
            gzip.Write(text);
        return packed.ToArray();
    }
}
