using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>Compressed texts come from the server, and a small one could otherwise fill the memory.</summary>
    private const int MaxDecompressedBytes = 1024 * 1024;

    /// <summary>Encrypts with the configured key, or with the one given.</summary>
    public static string Encrypt(string? plainText, string? base64key = null) => Cipher(base64key).Encrypt(plainText);

    /// <summary>The plain text, or an empty one when it cannot be decrypted.</summary>
    public static string Decrypt(string? cipherText, string? base64key = null) => Cipher(base64key).Decrypt(cipherText);

    public static string StringToBase64(string? text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text ?? ""));

    /// <summary>The decoded text, or an empty one when the input is not Base64.</summary>
    public static string StringFromBase64(string text)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(text));
        }
        catch (FormatException error)
        {
            Log.Warning($"Exception occur = {error.Message}");
            return "";
        }
    }

    /// <summary>Turns a text into Base64 of its gzip stream, or back.</summary>
    /// <exception cref="FormatException">The text to decompress is not Base64.</exception>
    /// <exception cref="InvalidDataException">It holds no gzip stream, or far too long a text.</exception>
    public static string StringCompression(string str, bool decompress) => decompress ? Gunzip(str) : Gzip(str);

    /// <summary>The text's SHA-1 digest in upper-case hexadecimal: a fingerprint, not a protection.</summary>
    public static string Hash(string input) =>
        Convert.ToHexString(CryptographicOperations.HashData(HashAlgorithmName.SHA1, Encoding.UTF8.GetBytes(input)));

    private static StringCipher Cipher(string? base64key) => new(base64key ?? GameSettings.Current.CipherKey);

    private static string Gzip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }
        return Convert.ToBase64String(packed.ToArray());
    }

    private static string Gunzip(string base64)
    {
        using var packed = new MemoryStream(Convert.FromBase64String(base64));
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        var bytes = new byte[MaxDecompressedBytes + 1];
        var length = gzip.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= MaxDecompressedBytes
            ? Encoding.UTF8.GetString(bytes, 0, length)
            : throw new InvalidDataException($"It unpacks to more than {MaxDecompressedBytes} bytes.");
    }
}
