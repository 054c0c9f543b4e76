namespace KerbRush.Game;

/// <summary>One traffic direction's button, whose face fades while the other is selected.</summary>
public sealed class StreestButton : Component
{
    public EStreetWays name;
    public Button button = null!;
    public Image selected = null!;

    public void SetAlpha(float alpha) => selected.Alpha = alpha;
}
