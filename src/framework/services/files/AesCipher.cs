using System.Security.Cryptography;
using System.Text;

namespace Brenn;

/// <summary>AES in CBC mode with PKCS#7 padding. The key text's UTF-8 form must be 16, 24 or 32 bytes long.</summary>
internal static class AesCipher
{
    public const int IvLength = 16;

    public static ReadOnlySpan<byte> ZeroIv => new byte[IvLength];

    public static byte[] Encrypt(ReadOnlySpan<byte> plain, string key, ReadOnlySpan<byte> iv)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(plain, iv);
    }

    public static byte[] Decrypt(ReadOnlySpan<byte> ciphertext, string key, ReadOnlySpan<byte> iv)
    {
        using var aes = Create(key);
        return aes.DecryptCbc(ciphertext, iv);
    }

    /// <summary>The layout of encrypted files: the IV, then the ciphertext.</summary>
    public static byte[] EncryptWithIvInFront(ReadOnlySpan<byte> plain, string key, ReadOnlySpan<byte> iv) =>
        [.. iv, .. Encrypt(plain, key, iv)];

    public static byte[] DecryptWithIvInFront(ReadOnlySpan<byte> data, string key) => data.Length > IvLength
        ? Decrypt(data[IvLength..], key, data[..IvLength])
        : throw new CryptographicException("The data is too short to hold an IV and a block.");

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
