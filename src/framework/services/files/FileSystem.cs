using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Brenn;

/// <summary>The ".dat" store: a little-endian 32-bit length, then that many bytes of compact JSON.</summary>
public sealed class FileSystem() : FileStore(".dat")
{
    /// <summary>Writes a ".txt" file. A failure reaches the caller.</summary>
    public void WriteAllLines(string fileName, IEnumerable<string> lines)
    {
        var path = IOUtility.GetPath($"{fileName}.txt");
        Logg.Log($"Path Save: {path}");
        SafeFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + Environment.NewLine))));
    }

    protected override byte[] Serialize<T>(T data)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(data, JsonFormats.Compact);
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, json.Length);
        return [.. length, .. json];
    }

    protected override T? Deserialize<T>(byte[] bytes, string file, string path) where T : default
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(bytes, out var length)
            || length < 0
            || length > bytes.Length - sizeof(int))
            throw new InvalidDataException("The length in front does not fit the file.");

        return JsonSerializer.Deserialize<T>(bytes.AsSpan(sizeof(int), length), JsonFormats.Compact);
    }

    protected override string DescribeSave(string file, string path) => $"{file} {Clock.Now}\n{path}";
}
