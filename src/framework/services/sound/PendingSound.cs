namespace Brenn;

/// <summary>A delayed start that has not come yet.</summary>
public readonly record struct PendingSound(SoundType Type, Tween Start);
