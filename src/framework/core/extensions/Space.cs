namespace Brenn;

/// <summary>What a pose is measured against.</summary>
public enum Space
{
    World,
    Local,
}
