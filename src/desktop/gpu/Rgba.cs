namespace Fangfield.Desktop;

/// <summary>A colour as the GPU takes it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba Straight(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>All blending is premultiplied, so that light which only adds is just a colour without alpha.</summary>
    public static Rgba Premultiplied(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return Straight(new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha));
    }

    /// <param name="packed">As <see cref="Color.Pack"/> gives it.</param>
    public static Rgba Premultiplied(uint packed)
    {
        var alpha = packed >> 24;
        return new Rgba(Scale(packed), Scale(packed >> 8), Scale(packed >> 16), (byte)alpha);

        byte Scale(uint channel) => (byte)((channel & 0xFF) * alpha / 255);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
