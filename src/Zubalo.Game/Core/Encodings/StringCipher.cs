using System.Security.Cryptography;
using System.Text;

namespace Zubalo.Game.Core;

/// <summary>The cipher of every stored text: Base64 of a random IV followed by AES-CBC with PKCS7 padding.</summary>
public sealed class StringCipher(string base64key)
{
    public const int IvBytes = 16;
    public const int KeyBytes = 24;

    private readonly byte[] _key = Convert.FromBase64String(base64key);

    public static bool IsValidKey(string base64key) =>
        Convert.TryFromBase64String(base64key, stackalloc byte[KeyBytes], out var length) && length == KeyBytes;

    public string Encrypt(string? plainText)
    {
        if (string.IsNullOrEmpty(plainText))
        {
            return "";
        }

        using var aes = CreateAes();
        var iv = RandomNumberGenerator.GetBytes(IvBytes);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv)]);
    }

    /// <summary>The plain text, or an empty one when the text is damaged or was made with another key.</summary>
    public string Decrypt(string? encrypted)
    {
        if (string.IsNullOrEmpty(encrypted))
        {
            return "";
        }

        try
        {
            var bytes = Convert.FromBase64String(encrypted);
            using var aes = CreateAes();
            return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(IvBytes), bytes.AsSpan(0, IvBytes)));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            Log.Warning($"Could not decrypt a stored text: {error.Message}");
            return "";
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
