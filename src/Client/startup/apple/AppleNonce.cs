using System.Security.Cryptography;
using System.Text;

namespace Client.Startup;

/// <summary>The nonce of an Apple sign-in: a random text from a cryptographic source, and its SHA-256 digest as Apple is given it.</summary>
public static class AppleNonce
{
    /// <summary>64 characters, so a byte below 64 picks one without bias; the upper-case letters have no W.</summary>
    public const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public const int RawLength = 32;

    private const int BytesPerDraw = 16;

    /// <summary>Draws 16 random bytes at a time and keeps, in order, the characters of the bytes below 64.</summary>
    public static string GenerateRandomString(int length)
    {
        var text = new StringBuilder(length);
        Span<byte> draw = stackalloc byte[BytesPerDraw];
        while (text.Length < length)
        {
            RandomNumberGenerator.Fill(draw);
            foreach (byte value in draw)
            {
                if (text.Length == length)
                {
                    break;
                }

                if (value < Alphabet.Length)
                {
                    text.Append(Alphabet[value]);
                }
            }
        }

        return text.ToString();
    }

    /// <summary>SHA-256 of the raw nonce's UTF-8 bytes, as 64 lower-case hexadecimal digits.</summary>
    public static string GenerateSHA256NonceFromRawNonce(string raw) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(raw)));
}
