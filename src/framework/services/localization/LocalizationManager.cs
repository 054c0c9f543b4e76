using System.Text;

namespace Brenn;

/// <summary>Turns keys into the texts of one language, from a CSV table with a column for each language.</summary>
public sealed class LocalizationManager : GameFrameworkComponent
{
    /// <summary>The observer topic on which a switch of language is announced.</summary>
    public const string Topic = "UpdateLanguage";

    private const string ResourcePrefix = "Resources/";
    private const int NoticeSize = 15;

    private readonly Dictionary<string, string> k_LocalizedText = [];
    private readonly List<Language> _listLanguagesCvs = [];
    private Language _currentLanguage = Language.English;
    private bool _isSetDefaultLanguage;

    public Language GetCurrentLanguage => _currentLanguage;

    /// <summary>The languages met in the table's header.</summary>
    public Language[] GetAllLanguages => [.. _listLanguagesCvs];

    /// <summary>Nothing is loaded until a language has been set.</summary>
    public bool IsSetDefaultLanguage => _isSetDefaultLanguage;

    private static ConfigInit Config => Main.Configs?.init ?? new ConfigInit();

    public override void OnInit() { }

    /// <summary>The language becomes current even when its texts cannot be loaded.</summary>
    public void SetLanguage(Language language)
    {
        _isSetDefaultLanguage = true;
        LoadLocalizationData(language);
        _currentLanguage = language;
        LogNotice($"Set language to: {language}");
    }

    /// <summary>Sets the language and has every localized label refresh.</summary>
    public void SwitchLanguage(Language language)
    {
        SetLanguage(language);
        Main.Observer.Notify(Topic);
    }

    public void SetLanguageConfigs() => SetLanguage(Config.setting.languageDefault);

    /// <summary>The key's text or, with an error logged, the empty text.</summary>
    public string GetKey(string key)
    {
        if (k_LocalizedText.TryGetValue(key, out var text))
            return text;

        Logg.LogError(IsSetDefaultLanguage
            ? $"Key '{key}' not found in localization data."
            : $"Please set default language first.{key}");
        return "";
    }

    /// <summary>Splits at the commas outside quotes. Inside quotes, a doubled quote stands for one.</summary>
    private static List<string> ParseCsvLine(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (isQuoted && line.AsSpan(i).StartsWith("\"\""))
            {
                cell.Append(line[++i]);
            }
            else if (line[i] == '"')
            {
                isQuoted = !isQuoted;
            }
            else if (line[i] == ',' && !isQuoted)
            {
                cells.Add(cell.ToString().Trim());
                cell.Clear();
            }
            else
            {
                cell.Append(line[i]);
            }
        }

        cells.Add(cell.ToString().Trim());
        return cells;
    }

    private static void LogNotice(string text) => Logg.Log(text.Size(NoticeSize), Colour.Green);

    private void LoadLocalizationData(Language language)
    {
        var path = Config.path.pathLoadFileCsv;
        if (path.StartsWith(ResourcePrefix, StringComparison.Ordinal))
            path = path[ResourcePrefix.Length..];

        if (Assets.Load<string>(path) is not { } table)
        {
            Logg.LogError($"Not found localization file: {path}");
            return;
        }

        var rows = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(ParseCsvLine).ToList();
        k_LocalizedText.Clear();
        if (rows.FirstOrDefault()?.IndexOf(language.ToString()) is not ({ } column and >= 0))
        {
            Logg.LogError($"Language '{language}' not found in localization file.");
            return;
        }

        ListLanguages(rows[0]);
        foreach (var (index, row) in rows.Index().Skip(1))
        {
            if (column < row.Count && row[0].Length > 0)
                k_LocalizedText[row[0]] = row[column];
            else
                Logg.LogWarning($"Invalid or missing data at line {index + 1} in localization file.");
        }

        LogNotice($"Load localization data for language: {language}");
    }

    private void ListLanguages(List<string> header)
    {
        foreach (var name in header.Intersect(Enum.GetNames<Language>()))
        {
            var language = Enum.Parse<Language>(name);
            if (!_listLanguagesCvs.Contains(language))
                _listLanguagesCvs.Add(language);
        }
    }
}
