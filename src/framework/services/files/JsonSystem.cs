using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brenn;

/// <summary>The ".json" store: indented text with four decimals. A shipped file is read until one is saved.</summary>
public sealed partial class JsonSystem() : FileStore(".json")
{
    private const double DecimalScale = 10_000;

    private static readonly JsonSerializerOptions Format = new(JsonFormats.Indented)
    {
        Converters = { new PointedRealConverter<float>(), new PointedRealConverter<double>() },
    };

    protected override string MessageGap => "  ";

    public override void Save<T>(string fileName, T data, bool ableEncrypt = false) =>
        base.Save(fileName, data, ableEncrypt);

    public override T? Load<T>(string fileName, bool ableEncrypt = false) where T : default =>
        base.Load<T>(fileName, ableEncrypt);

    protected override byte[] Serialize<T>(T data)
    {
        var json = JsonSerializer.Serialize(data, Format);
        return Encoding.UTF8.GetBytes(TextOrDecimal().Replace(json, WithFourDecimals));
    }

    protected override T? Deserialize<T>(byte[] bytes, string file, string path) where T : default
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        using var document = TryParse(reader.ReadToEnd());
        if (document is null)
        {
            Logg.LogError($"[Load File Error]: {file} contains invalid JSON");
            return default;
        }

        var value = document.Deserialize<T>(JsonFormats.Compact);
        LogLoaded(file, path);
        return value;
    }

    protected override string DescribeSave(string file, string path) => $"{file} \n {path}";

    protected override string PathToRead(string file) => IOUtility.FilePath(file);

    protected override byte[] Encrypt(byte[] bytes, string key) => Obfuscator.Encrypt(bytes, key);

    protected override byte[] Decrypt(byte[] bytes, string key) => Obfuscator.Decrypt(bytes, key);

    private static JsonDocument? TryParse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string WithFourDecimals(Match match)
    {
        if (!double.TryParse(match.ValueSpan, CultureInfo.InvariantCulture, out var number))
            return match.Value;

        return (Math.Round(number * DecimalScale) / DecimalScale).ToString("F4", CultureInfo.InvariantCulture);
    }

    /// <summary>Quoted texts are matched whole, so that the digits inside them are passed over.</summary>
    [GeneratedRegex("""
        "(?>[^"\\]+|\\.)*"|\d+\.\d+
        """)]
    private static partial Regex TextOrDecimal();
}
