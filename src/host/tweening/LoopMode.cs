namespace KerbRush.Host;

/// <summary>How a looping tween goes from one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Retraces its way on every second pass.</summary>
    BackAndForth,

    /// <summary>Carries on from where the last pass ended.</summary>
    Onward,
}
