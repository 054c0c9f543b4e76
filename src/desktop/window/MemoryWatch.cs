namespace KerbRush.Desktop;

/// <summary>Tells the app each time that the machine's memory begins to run short.</summary>
internal sealed class MemoryWatch
{
    private int _collectionsSeen;
    private bool _wasLow;

    public void Check()
    {
        // The collector takes a new reading only when it runs, and asking for one allocates.
        if (GC.CollectionCount(0) == _collectionsSeen)
            return;

        _collectionsSeen = GC.CollectionCount(0);
        var memory = GC.GetGCMemoryInfo();
        var isLow = memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;
        if (isLow && !_wasLow)
            App.ReportLowMemory();

        _wasLow = isLow;
    }
}
