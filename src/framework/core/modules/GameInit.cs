namespace Brenn;

/// <summary>The base of a game's start-up hook. Placed in the first scene, it is initialised first.</summary>
public class GameInit : GameFrameworkComponent
{
    public override void OnInit() { }
}
