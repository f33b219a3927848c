using System.Security.Cryptography;

namespace Fangfield.Game;

/// <summary>The digest that lets the server see that a body arrived whole.</summary>
public static class Crypto
{
    public static string GetBase64OfMD5(byte[] bytes) => Convert.ToBase64String(MD5.HashData(bytes));
}
