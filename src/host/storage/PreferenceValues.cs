using System.Buffers;
using System.Text.Json;

namespace KerbRush.Host;

/// <summary>The content of the preferences file. A key holds one value, of one of three kinds.</summary>
internal sealed class PreferenceValues
{
    /// <summary>The most bytes that a preferences file may hold, on disk and when written.</summary>
    public const int MaxFileBytes = 16 << 20;

    /// <summary>The most characters that one text may hold, so that no one value can crowd out the rest.</summary>
    public const int MaxTextLength = 64 << 10;

    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Texts { get; private init; } = [];

    /// <summary>
    /// Every entry must be readable, and keep to the rules: one that does not means the file is not what the game
    /// wrote. Whatever is read must also fit in a file again, or the next save would fail.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a preferences file.</exception>
    public static PreferenceValues Parse(byte[] bytes, SaveRules rules)
    {
        // A stream, unlike bytes, may begin with the mark that some editors put before UTF-8.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not an object.");

        var values = new PreferenceValues();
        try
        {
            values.ReadSections(document.RootElement, rules);
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }

        if (values.ToJson().Length > MaxFileBytes)
            throw new JsonException($"Saved again, it would be larger than {MaxFileBytes} bytes.");

        return values;
    }

    /// <summary>The keys that every save holds but this one lacks.</summary>
    public string[] Lacking(SaveRules rules) => [.. rules.RequiredInts.Keys.Where(key => !Ints.ContainsKey(key))];

    /// <summary>Gives each key that every save holds, where missing, the value of a new profile.</summary>
    public PreferenceValues Completed(SaveRules rules)
    {
        foreach (var (key, value) in rules.RequiredInts)
            Ints.TryAdd(key, value);

        return this;
    }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Texts.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Texts.Remove(key);

    public PreferenceValues Snapshot() => new() { Ints = new(Ints), Floats = new(Floats), Texts = new(Texts) };

    public ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection(json, "int", Ints, json.WriteNumber);
        WriteSection(json, "float", Floats, json.WriteNumber);
        WriteSection(json, "text", Texts, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, T> entries, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, value);

        json.WriteEndObject();
    }

    private void ReadSections(JsonElement root, SaveRules rules)
    {
        var seen = new HashSet<PreferenceKind>();
        foreach (var section in root.EnumerateObject())
        {
            if (KindNamed(section.Name) is not { } kind || section.Value.ValueKind != JsonValueKind.Object)
                throw new JsonException($"\"{section.Name}\" is not a kind of preference.");

            seen.Add(kind);
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (Has(entry.Name))
                    throw new JsonException($"The preference \"{entry.Name}\" is there twice.");

                if (rules.KindOfKey(entry.Name) is { } own && own != kind)
                {
                    throw new JsonException(
                        $"The preference \"{entry.Name}\" is kept as {section.Name}, not as its own kind.");
                }

                Read(section.Name, entry.Name, entry.Value);
            }
        }

        if (rules.HasEverySection && seen.Count < Enum.GetValues<PreferenceKind>().Length)
            throw new JsonException("It lacks a section that every save holds.");

        foreach (var (key, text) in Texts)
        {
            if (rules.ProblemWithText(key, text) is { } problem)
                throw new JsonException($"The preference \"{key}\" cannot be read: {problem}");
        }
    }

    private static PreferenceKind? KindNamed(string section) => section switch
    {
        "int" => PreferenceKind.Int,
        "float" => PreferenceKind.Float,
        "text" => PreferenceKind.Text,
        _ => null,
    };

    private void Read(string section, string key, JsonElement value)
    {
        switch (section, value.ValueKind)
        {
            case ("int", JsonValueKind.Number) when value.TryGetInt32(out var whole):
                Ints[key] = whole;
                break;
            case ("float", JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real):
                Floats[key] = real;
                break;
            case ("text", JsonValueKind.String) when value.GetString() is { Length: <= MaxTextLength } text:
                Texts[key] = text;
                break;
            default:
                throw new JsonException($"The preference \"{key}\" is not a valid {section}.");
        }
    }
}
