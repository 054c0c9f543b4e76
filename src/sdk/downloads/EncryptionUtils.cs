using System.Security.Cryptography;
using System.Text;

namespace Nuvik;

/// <summary>Digests that name files. They protect nothing.</summary>
public static class EncryptionUtils
{
    public static string GenerateMD5(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
