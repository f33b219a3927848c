namespace Fangfield.Engine;

/// <summary>Random numbers that follow from two keys alone, so that drawing never touches the world's random source.</summary>
internal struct EffectDice(int first, int second)
{
    private const uint GoldenRatio = 0x9E3779B9;

    private uint _state = Scramble(Scramble((uint)first) + (uint)second);

    /// <summary>From 0 up to 1.</summary>
    public float Next() => (Scramble(_state += GoldenRatio) >> 8) / (float)(1 << 24);

    public float Signed() => Next() * 2 - 1;

    public Vector3 InCube() => new(Signed(), Signed(), Signed());

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
