using System.Text.Json;
using System.Text.Json.Serialization;

namespace KerbRush.Content;

/// <summary>One JSON file of this folder, and the checks on what it holds.</summary>
public sealed class DataFile(string name, string text)
{
    // Strict, so that a misspelt field is an error rather than a silent default.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColourConverter() },
    };

    /// <summary>The files are built into the assembly.</summary>
    public static DataFile Open(string name)
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream(name)
            ?? throw new BadTableException(name, "file", "is missing");
        using var reader = new StreamReader(stream);
        return new DataFile(name, reader.ReadToEnd());
    }

    /// <exception cref="BadTableException">The text is not JSON of that shape.</exception>
    public T Read<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new BadTableException(name, "file", "is null");
        }
        catch (JsonException error)
        {
            var entry = error.Path?.TrimStart('$', '.') is { Length: > 0 } path ? path : "file";
            var problem = error.Message.Split(" Path: ")[0];
            throw new BadTableException(name, $"{entry} (line {error.LineNumber + 1})", problem);
        }
    }

    /// <exception cref="BadTableException">The condition does not hold.</exception>
    public void Require(bool holds, string entry, string problem)
    {
        if (!holds)
            throw new BadTableException(name, entry, problem);
    }

    /// <summary>Checks a list's length, and then each row with a function that tells what is wrong with it.</summary>
    public void RequireRows<T>(string list, IReadOnlyList<T> rows, int atLeast, Func<T, int, string?> findProblem)
    {
        Require(rows.Count >= atLeast, list, $"has {rows.Count} rows and needs at least {atLeast}");

        for (var i = 0; i < rows.Count; i++)
        {
            if ((rows[i] is { } row ? findProblem(row, i) : "is null") is { } problem)
                throw new BadTableException(name, $"{list}[{i}]", problem);
        }
    }
}
