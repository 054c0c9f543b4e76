namespace Brenn;

/// <summary>The way a flying icon takes to its target.</summary>
public enum TypeMove
{
    Straight,
    Beziers,
    CatmullRom,
    Path,
    DoJump,
    Around,
    Sin,
}
