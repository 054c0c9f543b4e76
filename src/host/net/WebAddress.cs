using System.Diagnostics.CodeAnalysis;

namespace KerbRush.Host;

/// <summary>The one test that an address must pass before it is fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https"
            ? parsed
            : null;
        return address is not null;
    }
}
