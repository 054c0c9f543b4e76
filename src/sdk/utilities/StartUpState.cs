namespace Nuvik;

/// <summary>Unset, failed or ready, in one word, so that a worker can write it while the main thread reads.</summary>
internal struct StartUpState
{
    private const int Unset = 0;
    private const int Failed = 1;
    private const int Ready = 2;

    private volatile int _state;

    public bool? Value
    {
        readonly get => _state == Unset ? null : _state == Ready;
        set => _state = value switch
        {
            null => Unset,
            false => Failed,
            true => Ready,
        };
    }
}
