namespace Brenn;

/// <summary>How a view comes or goes. A slide is named after the direction it moves in.</summary>
public enum TransitionType
{
    None,
    Fade,
    Scale,
    SlideRight,
    SlideLeft,
    SlideUp,
    SlideDown,
    Animation,
}
