namespace Nuvik;

/// <summary>Where on the screen a banner unit sits.</summary>
public enum AdUnitPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
    LeftCenter,
    RightCenter,
    Custom,
}
