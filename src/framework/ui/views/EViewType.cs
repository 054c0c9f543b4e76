namespace Brenn;

/// <summary>What part a view plays on the screen.</summary>
public enum EViewType
{
    None,
    Popup,
    Overlay,
    Screen,
}
