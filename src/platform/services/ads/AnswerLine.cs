namespace KerbRush.Platform;

/// <summary>Carries a service's answers to its own thread. It can be stalled, to try the callers' patience.</summary>
public sealed class AnswerLine
{
    private readonly SerialWorker _worker = new();
    private List<Action>? _held;

    /// <summary>Holds back every answer from now on.</summary>
    public void Stall() => _held ??= [];

    /// <summary>Lets the held answers through, in their order or newest first.</summary>
    public void Resume(bool newestFirst = false)
    {
        var held = _held ?? [];
        _held = null;

        if (newestFirst)
            held.Reverse();

        held.ForEach(Send);
    }

    internal void Send(Action answer)
    {
        if (_held is null)
            _worker.Post(answer);
        else
            _held.Add(answer);
    }
}
