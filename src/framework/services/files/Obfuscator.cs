using System.Security.Cryptography;

namespace Brenn;

/// <summary>AES with a random IV in front, as the ".json" files have it. Every failure reaches the caller.</summary>
public static class Obfuscator
{
    public static byte[] Encrypt(byte[] data, string key) =>
        AesCipher.EncryptWithIvInFront(data, key, RandomNumberGenerator.GetBytes(AesCipher.IvLength));

    public static byte[] Decrypt(byte[] data, string key) => AesCipher.DecryptWithIvInFront(data, key);

    public static Task<byte[]> EncryptAsync(byte[] data, string key) => Workers.Run(() => Encrypt(data, key));

    public static Task<byte[]> DecryptAsync(byte[] data, string key) => Workers.Run(() => Decrypt(data, key));
}
