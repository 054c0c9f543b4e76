namespace Brenn;

/// <summary>Whether an icon's movement follows a named ease or a curve.</summary>
public enum TypeAnimation
{
    Ease,
    Curve,
}
