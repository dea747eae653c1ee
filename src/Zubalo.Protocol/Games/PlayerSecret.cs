using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Zubalo.Protocol;

/// <summary>The random text that is a player's whole identity: 256 bits as lower-case hexadecimal.</summary>
public static class PlayerSecret
{
    public const string Scheme = "Bearer";
    private const int Length = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsWellFormed([NotNullWhen(true)] string? secret) =>
        secret is { Length: Length } && secret.All(char.IsAsciiHexDigitLower);
}
