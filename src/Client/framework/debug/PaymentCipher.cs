using System.Security.Cryptography;
using System.Text;

namespace Client.Framework;

/// <summary>
/// Encrypts a text for the PC web payment pages: AES-128 in CBC mode with PKCS#7 padding over its UTF-8 bytes, as
/// base64, with the key and IV of the settings (16-character texts). A key or IV that is missing or of another
/// length is a failure, never a text that could be sent as if it were the encryption.
/// </summary>
public static class PaymentCipher
{
    public const int KeyLength = 16;

    /// <summary>The encryption of <paramref name="plain"/>; null when the settings hold no usable key and IV.</summary>
    public static string? AESEncrypt(string plain) => AESEncrypt(plain, ClientContext.Current.Settings.PaymentKey, ClientContext.Current.Settings.PaymentIv);

    public static string? AESEncrypt(string plain, string key, string iv)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var ivBytes = Encoding.UTF8.GetBytes(iv);
        if (keyBytes.Length != KeyLength || ivBytes.Length != KeyLength)
        {
            Debug.Write(LogSeverity.Warning, "payment cipher: the key and IV settings must be 16 bytes each; nothing was encrypted");
            return null;
        }

        using var aes = Aes.Create();
        aes.Key = keyBytes;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), ivBytes, PaddingMode.PKCS7));
    }
}
