/*
 * Fetches a translation over HTTP and hands it to a callback. TranslateText starts a routine on
 * Main.UI, which sends one request to the configured address and passes a successful answer to
 * ReadTranslation. A failed request and an unreadable answer both end up as null, so they share
 * one path to the log and the callback.
 */
using System.Text.Json;

namespace Brenn;

/// <summary>Translates a text through the configured web service.</summary>
public sealed class GoogleTranslate : SingletonComponent<GoogleTranslate>
{
    /// <summary>Calls back later with whether it worked and with the translation, empty on failure.</summary>
    public void TranslateText(
        string sourceLanguage, string targetLanguage, string text, Action<bool, string> callback) =>
        Main.UI.StartRoutine(TranslateTextRoutine(sourceLanguage, targetLanguage, text, callback));

    private static IEnumerator<Wait> TranslateTextRoutine(
        string sourceLanguage, string targetLanguage, string text, Action<bool, string> callback)
    {
        // Escaping keeps a character such as & or # inside the text from cutting the q parameter
        // short.
        var query = $"/translate_a/single?client=gtx&sl={Uri.EscapeDataString(sourceLanguage)}"
            + $"&tl={Uri.EscapeDataString(targetLanguage)}&dt=t&q={Uri.EscapeDataString(text)}";
        var request = new HttpCall(WebConfigs.Join(WebConfigs.Current.translationAddress, query));
        yield return request.Send();

        var translation = request.Succeeded ? ReadTranslation(request.Text) : null;
        if (translation is null)
            Logg.LogError(request.Succeeded ? "The answer holds no translation." : request.Error);

        callback(translation is not null, translation ?? "");
    }

    /// <summary>The answer's first element lists the sentences, each a list that begins with its translation.</summary>
    private static string? ReadTranslation(string answer)
    {
        try
        {
            using var document = JsonDocument.Parse(answer);
            // An answer of [[["Hallo ","Hello "],["Welt","world"]]] gives "Hallo Welt"; OfType
            // drops a sentence whose first element is JSON null.
            var sentences = document.RootElement[0].EnumerateArray()
                .Select(sentence => sentence[0].GetString())
                .OfType<string>()
                .ToArray();

            return sentences.Length > 0 ? string.Concat(sentences) : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IndexOutOfRangeException)
        {
            // Caught here so that a malformed answer still reaches the callback as a failure.
            return null;
        }
    }
}
