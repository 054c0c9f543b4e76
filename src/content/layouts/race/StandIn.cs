namespace KerbRush.Content;

/// <summary>Shows one part in place of another for as long as its own object shows.</summary>
internal sealed class StandIn : Component
{
    public SceneObject usual = null!;
    public SceneObject standIn = null!;

    protected override void OnEnabled() => Swap(true);

    protected override void OnDisabled() => Swap(false);

    private void Swap(bool isSwapped)
    {
        usual.IfAlive()?.SetActive(!isSwapped);
        standIn.IfAlive()?.SetActive(isSwapped);
    }
}
