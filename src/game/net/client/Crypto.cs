using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Fangfield.Game;

/// <summary>The digest that lets the server see that a body arrived whole.</summary>
public static class Crypto
{
    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "The server checks bodies against this digest. It catches damage on the way, not an attacker."
    )]
    public static string GetBase64OfMD5(byte[] bytes) => Convert.ToBase64String(MD5.HashData(bytes));
}
