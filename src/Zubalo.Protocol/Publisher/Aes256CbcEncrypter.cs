/*
 * Seals text under a shared key and opens it again. Encrypt draws a new IV, encrypts, then
 * computes an HMAC over the Base64 IV and cipher text; Decrypt parses that envelope and checks the
 * HMAC before it decrypts. The same key string serves the cipher and the HMAC, so both sides must
 * hold it byte for byte.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zubalo.Protocol;

/// <summary>Seals a text in a document: Base64 of JSON holding the IV, the AES-256-CBC cipher text and their HMAC.</summary>
public static class Aes256CbcEncrypter
{
    /// <summary>The value of the document key setting, on both sides, until an operator changes it.</summary>
    public const string DefaultKey = "zubalo-state-document-key-000001";

    public const int KeyBytes = 32;
    private const int BlockBytes = 16;

    /// <exception cref="CryptographicException">The key is not 32 bytes long.</exception>
    public static string Encrypt(string plainText, string key)
    {
        try
        {
            using var aes = CreateCipher(key);
            var ivBytes = RandomNumberGenerator.GetBytes(BlockBytes);
            var iv = Convert.ToBase64String(ivBytes);
            var value = Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ivBytes));
            // The HMAC covers the Base64 strings, IV first, not the raw bytes; Decrypt joins them
            // the same way, so a change here must be made there too.
            var envelope = new Envelope(iv, value, Convert.ToHexStringLower(HmacSHA256(iv + value, key)));
            return Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(envelope, Wire.Json));
        }
        catch (CryptographicException error)
        {
            throw new CryptographicException("Error encrypting: " + error.Message, error);
        }
    }

    /// <exception cref="CryptographicException">The document is malformed, altered or sealed with another key.</exception>
    public static string Decrypt(string document, string key)
    {
        try
        {
            // A missing or null member fails in the parser under Wire.Json; the null check catches
            // a document that is the JSON literal null.
            var (iv, value, mac) =
                JsonSerializer.Deserialize<Envelope>(Convert.FromBase64String(document), Wire.Json)
                ?? throw new FormatException("The document is empty.");
            // Compared before any decryption, so an altered document or wrong key ends here and
            // not as a padding error.
            if (!CryptographicOperations.FixedTimeEquals(HmacSHA256(iv + value, key), Convert.FromHexString(mac)))
            {
                throw new CryptographicException("The mac does not match.");
            }

            using var aes = CreateCipher(key);
            return Encoding.UTF8.GetString(
                aes.DecryptCbc(Convert.FromBase64String(value), Convert.FromBase64String(iv))
            );
        }
        catch (Exception error)
            when (error is CryptographicException or FormatException or JsonException or ArgumentException)
        {
            throw new CryptographicException("Error decrypting: " + error.Message, error);
        }
    }

    public static byte[] HmacSHA256(string data, string key) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data));

    private static Aes CreateCipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        // Counts UTF-8 bytes, not characters: 30 ASCII letters and one "é" make 32 and pass. AES
        // itself would also take 16 or 24 bytes.
        if (bytes.Length != KeyBytes)
        {
            throw new CryptographicException($"The key must be {KeyBytes} bytes long.");
        }

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }

    private sealed record Envelope(string Iv, string Value, string Mac);
}
