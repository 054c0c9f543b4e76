using System.Text;
using System.Text.RegularExpressions;

namespace Frell;

/// <summary>Types messages into a label a character at a time, keeping their markup whole.</summary>
public sealed partial class SpeechBubble : Component
{
    public Label? textArea;

    // Seconds of game time.
    public float delayBetweenLetters = 0.02f;
    public float delayBetweenWords = 0.05f;
    public float delaySpeechToEnable;

    /// <summary>Speaks the message whenever the bubble is enabled.</summary>
    public bool speechToEnable;

    public string? message;

    /// <summary>Takes the message from what the label says at first.</summary>
    public bool getMessageToText;

    /// <summary>Completes the message being typed, or moves on to the next.</summary>
    public Key keySkip = Key.Pointer;

    public string[] vocals = ["a", "e", "i", "o", "u", "y"];

    private readonly Queue<string?> queue = [];
    private Routine? showHandle;

    public event Action? onCompleted;
    public event Action? onVocal;
    public event Action? onWord;

    /// <summary>Whether the current message is shown whole.</summary>
    public bool done { get; private set; } = true;

    /// <summary>Whether a message is up.</summary>
    public bool showing { get; private set; }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Markup { get; }

    public static string StripHtmlTags(string input) => Markup.Replace(input, "");

    /// <summary>The first characters of a message, with every piece of markup that they have reached.</summary>
    public static string BuildVisibleMessage(
        string strippedMessage, IEnumerable<(int Index, string Tag)> htmlTags, int visibleCharCount)
    {
        var visible = new StringBuilder().Append(strippedMessage, 0, visibleCharCount);

        foreach (var (index, tag) in htmlTags)
        {
            if (index <= visible.Length)
                visible.Insert(index, tag);
        }

        return visible.ToString();
    }

    /// <summary>Shows a message, after those that are waiting unless it is forced.</summary>
    public void Show(string? text, bool force = false)
    {
        if (force)
            queue.Clear();

        if (!force && ((showing && !done) || queue.Count > 0))
            queue.Enqueue(text);
        else
            ShowNext(text);
    }

    public void ShowNext(string? text)
    {
        CancelPrevious();
        done = false;
        showing = true;
        message = text;
        showHandle = StartRoutine(Reveal(text ?? ""));
    }

    public void SkipOrHide()
    {
        if (done)
            HideOrShowNext();
        else
            Skip();
    }

    public void HideOrShowNext()
    {
        if (queue.TryDequeue(out var next))
            ShowNext(next);
        else
            Hide();
    }

    public void Skip()
    {
        CancelPrevious();
        textArea?.Text = message ?? "";
        RevealDone();
    }

    public void Hide() => showing = false;

    public void CancelPrevious() => showHandle?.Stop();

    public void RevealDone()
    {
        done = true;
        onCompleted?.Invoke();
    }

    /// <summary>The bubble is silent; a voice listens to <see cref="onVocal"/> or <see cref="onWord"/>.</summary>
    public void PlaySound()
    {
    }

    public void CheckForVocal(string current)
    {
        if (vocals.Contains(current))
            onVocal?.Invoke();
    }

    public void CheckForWord(int pos, string current)
    {
        if (pos == 0 || current == " ")
            onWord?.Invoke();
    }

    protected override void OnCreated()
    {
        if (getMessageToText)
            message = textArea?.Text;
    }

    protected override void OnEnabled()
    {
        if (!speechToEnable)
            return;

        textArea?.Text = "";
        CallLater(() => Show(message, force: true), delaySpeechToEnable);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(keySkip))
            SkipOrHide();
    }

    protected override void OnDisabled() => CancelCalls();

    private IEnumerator<Wait> Reveal(string text)
    {
        var tags = Markup.Matches(text).Select(match => (match.Index, match.Value)).ToList();
        var stripped = StripHtmlTags(text);

        for (var count = 0; count <= stripped.Length; count++)
        {
            textArea?.Text = BuildVisibleMessage(stripped, tags, count);

            var next = count < stripped.Length ? stripped[count].ToString() : null;
            if (next is not null)
            {
                CheckForVocal(next);
                CheckForWord(count, next);
            }

            yield return Wait.Seconds(next == " " ? delayBetweenWords : delayBetweenLetters);
        }

        RevealDone();
    }
}
