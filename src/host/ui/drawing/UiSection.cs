namespace KerbRush.Host;

/// <summary>
/// A stretch of a frame's batches, drawn in order. Once it is settled, it stays the same for as long as its
/// <see cref="Version"/> does, so that a display may keep its picture and put that on the screen in its place.
/// </summary>
/// <param name="FirstGraphic">Where its graphics begin in the frame's drawing order.</param>
/// <param name="Bounds">Where it draws, in whole pixels from the top left.</param>
/// <param name="CoveredArea">The pixels that its graphics cover, counted once for each graphic.</param>
/// <param name="Opacity">
/// What its picture is to be faded by. Its batches leave it out; only a settled section has any other than 1.
/// </param>
/// <param name="IsSettled">Whether none of it changed in the last frames.</param>
public readonly record struct UiSection(
    int FirstBatch,
    int BatchCount,
    int FirstGraphic,
    int Graphics,
    Rect Bounds,
    float CoveredArea,
    float Opacity,
    bool IsSettled,
    UiSectionVersion Version);

/// <summary>
/// Which graphics a section holds, by the first of them and their count, and when the last of them changed: what, or
/// after which other, a graphic draws cannot change without that moving on.
/// </summary>
public readonly record struct UiSectionVersion(long First, int Graphics, long ChangedIn);
