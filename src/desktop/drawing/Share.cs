namespace KerbRush.Desktop;

/// <summary>One of so many equal shares of a frame's batches, taken in turn: the first, then every so many after.</summary>
internal readonly record struct Share(int Index, int Count)
{
    public static readonly Share Whole = new(0, 1);

    public bool Takes(int number) => number % Count == Index;
}
