using System.Security.Cryptography;
using System.Text;

namespace Brenn;

/// <summary>AES with an IV of zeros, as the ".dat" and ".xml" files have it: equal data encrypts equally.</summary>
public static class FileSecurity
{
    private const int KeyLength = 32;

    /// <summary>The IV, then the ciphertext. The key is padded with spaces, or cut, to 32 characters.</summary>
    public static byte[] Encrypt(byte[] data, string key) =>
        AesCipher.EncryptWithIvInFront(data, Fitted(key), AesCipher.ZeroIv);

    /// <returns>Null, with an error logged, when the key or the data is wrong.</returns>
    public static byte[]? Decrypt(byte[] encryptedData, string key)
    {
        try
        {
            return AesCipher.DecryptWithIvInFront(encryptedData, Fitted(key));
        }
        catch (Exception exception)
        {
            Logg.LogError($"[Decryption Error]: {exception.Message}", exception);
            return null;
        }
    }

    /// <summary>The ciphertext alone, as Base64. The key is used as it is.</summary>
    public static string Encrypt(string plainText, string key) =>
        Convert.ToBase64String(AesCipher.Encrypt(Encoding.UTF8.GetBytes(plainText), key, AesCipher.ZeroIv));

    public static string Decrypt(string cipherText, string key) =>
        Encoding.UTF8.GetString(AesCipher.Decrypt(Convert.FromBase64String(cipherText), key, AesCipher.ZeroIv));

    /// <summary>In lower-case hexadecimal. A character outside ASCII counts as a question mark.</summary>
    public static string CalculateMD5Hash(string input)
    {
        var digits = Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));
        Logg.Log($"CalculateMD5Hash{digits}");
        return digits;
    }

    private static string Fitted(string key) => key.PadRight(KeyLength)[..KeyLength];
}
