namespace KerbRush.Game;

/// <summary>The layers by which a race tells its bodies apart.</summary>
public static class RaceLayers
{
    public static readonly int Traffic = Layers.Define("KR_TrafficCar");

    /// <summary>Traffic that the player has destroyed.</summary>
    public static readonly int Wreck = Layers.Define("Vaxo_CarTrafficCrash");

    /// <summary>The boxes with which traffic looks ahead.</summary>
    public static readonly int LookAhead = Layers.Define("Ignore Raycast");

    /// <summary>The player's car and the rival.</summary>
    public static readonly int Racer = Layers.Define("Racer");

    /// <summary>The walls along the road's edges.</summary>
    public static readonly int Barrier = Layers.Define("Barrier");

    public static readonly LayerSet TrafficOnly = LayerSet.None.With(Traffic);
}
