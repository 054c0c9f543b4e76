/*
 * Gives a short text code for a language by looking it up in one fixed table that is filled when
 * the class is first used and not changed afterwards. A language without a row gets the code of
 * Language.Unknown, so a caller always has some text to show.
 */
namespace Brenn;

/// <summary>A short code for each language.</summary>
public static class LanguageCountryCodeMapper
{
    /// <summary>
    /// The codes are not unique: Basque and Spanish both give ES, so a code cannot be turned back
    /// into its language. Chinese has three rows, of which the simplified and traditional ones
    /// carry a script suffix.
    /// </summary>
    private static readonly Dictionary<Language, string> _countryCodes = new()
    {
        [Language.Afrikaans] = "AF",
        [Language.Arabic] = "AR",
        [Language.Basque] = "ES",
        [Language.Belarusian] = "BY",
        [Language.Bulgarian] = "BG",
        [Language.Catalan] = "CA",
        [Language.Chinese] = "ZH",
        [Language.Czech] = "CS",
        [Language.Danish] = "DA",
        [Language.Dutch] = "NL",
        [Language.English] = "EN",
        [Language.Estonian] = "ET",
        [Language.Faroese] = "FO",
        [Language.Finnish] = "FI",
        [Language.French] = "FR",
        [Language.German] = "DE",
        [Language.Greek] = "EL",
        [Language.Hebrew] = "HE",
        [Language.Hungarian] = "HU",
        [Language.Icelandic] = "IS",
        [Language.Indonesian] = "ID",
        [Language.Italian] = "IT",
        [Language.Japanese] = "JA",
        [Language.Korean] = "KO",
        [Language.Latvian] = "LV",
        [Language.Lithuanian] = "LT",
        [Language.Norwegian] = "NO",
        [Language.Polish] = "PL",
        [Language.Portuguese] = "PT",
        [Language.Romanian] = "RO",
        [Language.Russian] = "RU",
        [Language.SerboCroatian] = "SH",
        [Language.Slovak] = "SK",
        [Language.Slovenian] = "SL",
        [Language.Spanish] = "ES",
        [Language.Swedish] = "SV",
        [Language.Thai] = "TH",
        [Language.Turkish] = "TR",
        [Language.Ukrainian] = "UA",
        [Language.Vietnamese] = "VI",
        [Language.ChineseSimplified] = "ZH-Hans",
        [Language.ChineseTraditional] = "ZH-Hant",
        [Language.Hindi] = "HI",
        [Language.Unknown] = "XX",
    };

    /// <summary>
    /// GetValueOrDefault returns null for a language without a row, and only then is the Unknown
    /// row read. That second lookup throws if the row is missing, so the table must keep it.
    /// </summary>
    public static string GetCountryCode(Language language) =>
        _countryCodes.GetValueOrDefault(language) ?? _countryCodes[Language.Unknown];
}
