namespace KerbRush.Platform;

/// <summary>The preset places of an ad view.</summary>
public enum AdAnchor
{
    TopLeft,
    TopCentre,
    TopRight,
    Centre,
    CentreLeft,
    CentreRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
}
