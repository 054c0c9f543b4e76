namespace KerbRush.Game;

/// <summary>A bar that shows how much is left in the fuel tank of the player's car.</summary>
public sealed class FuelGauge : Component
{
    /// <summary>Below this share of a tank the bar turns to its warning colour.</summary>
    private const float Reserve = 0.2f;

    public Image fill = null!;
    public Colour usualColour = Colour.White;
    public Colour reserveColour = Colour.White;

    [NotCopied] private Vaxel_FuelTank? _tank;

    protected override void OnFrame()
    {
        _tank = _tank.IfAlive() ?? ActiveCar.Controller?.Owner.FindInChildren<Vaxel_FuelTank>();
        var share = _tank?.fuelTankFillAmount ?? 1;
        if (share == fill.FillAmount)
            return;

        fill.FillAmount = share;
        fill.Colour = share < Reserve ? reserveColour : usualColour;
    }
}
