using System.Security.Cryptography;
using System.Text;

namespace Fangfield.Server;

/// <summary>Session ids and identity tokens. They are long and random, so a plain hash is safe to store.</summary>
internal static class Secret
{
    private const int HexDigits = 64;

    public static string New() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
