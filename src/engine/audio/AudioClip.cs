/*
 * Wraps the bytes of a WAV file and exposes the part behind its 44-byte header as samples. Header
 * serves both directions: Encode puts its result before the samples, and the constructor rebuilds
 * it to compare with the file.
 */
using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>A sound as 16-bit mono samples, stored as a plain WAV file.</summary>
public sealed class AudioClip
{
    private const int HeaderSize = 44;
    private const int RateOffset = 24;
    private const int FormatSize = 16;
    private const short PcmFormat = 1;

    /// <summary>
    /// Samples is a view of this array, so it must not change afterwards.
    /// </summary>
    private readonly byte[] _file;

    /// <summary>Reads a file written by <see cref="Encode"/>, without copying its samples.</summary>
    public AudioClip(string name, byte[] file)
    {
        Name = name;
        _file = file;
        SampleRate = file.Length > HeaderSize ? BitConverter.ToInt32(file, RateOffset) : 0;
        // The rebuilt header must match byte for byte, so a cut file or one with extra chunks is
        // refused, as is one without samples.
        if (SampleRate <= 0 || !file.AsSpan().StartsWith(Header(SampleRate, file.Length - HeaderSize)))
            throw new InvalidDataException($"The sound \"{name}\" is not a whole 16-bit mono WAV file.");
    }

    public string Name { get; }
    public int SampleRate { get; }
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.AsSpan(HeaderSize));
    /// <summary>
    /// The cast prevents integer division: 24,000 samples at 48,000 per second give 0.5.
    /// </summary>
    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>The file for samples between -1 and 1.</summary>
    public static byte[] Encode(float[] samples, int sampleRate)
    {
        // Clamping keeps the cast in range: 1 becomes 32767, -1 becomes -32767 and 3 also 32767.
        short[] pcm = Array.ConvertAll(
            samples,
            sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)
        );
        return [.. Header(sampleRate, pcm.Length * sizeof(short)), .. MemoryMarshal.AsBytes(pcm.AsSpan())];
    }

    private static byte[] Header(int sampleRate, int dataSize)
    {
        byte[] header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 100 samples are 200 bytes, so 236 in a file of 244.
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PcmFormat);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
