namespace KerbRush.Game;

/// <summary>The card of the dual mode, on which a second picture drifts with the first.</summary>
public sealed class DualBtn : SelectModeBtn
{
    private static readonly Vector2 SecondDrift = new(30, -60);

    public UiRect icon2 = null!;

    private Vector2 icon2StartPos;

    public override void Init()
    {
        base.Init();
        icon2StartPos = icon2.AnchoredPosition;
    }

    public override void ResetIconPos()
    {
        base.ResetIconPos();
        icon2.AnchoredPosition = icon2StartPos;
        icon2.LocalScale = Vector3.One;
    }

    protected override void ShowDrift(float share)
    {
        base.ShowDrift(share);
        icon2.AnchoredPosition = icon2StartPos + SecondDrift * share;
    }
}
