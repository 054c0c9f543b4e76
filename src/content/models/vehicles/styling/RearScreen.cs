namespace KerbRush.Content;

/// <summary>What shows in a rear screen, which is otherwise a large blank from the chase camera.</summary>
internal static class RearScreen
{
    /// <summary>Metres of rise for each metre of run, below which seats would smear along the glass.</summary>
    private const float LeastSlopeForSeats = 0.36f;

    public static void Dress(CarBody car)
    {
        var screen = new Easel(car.Work, car.CabinShell, Viewpoint.Rear, floor: -car.RoofRearZ - 0.2f);
        var foot = car.Loft.DeckAt(car.RearFootZ);
        var rise = car.Cabin.Height - car.Cabin.RoofFall - foot;
        var slope = rise / (car.RoofRearZ - car.RearFootZ);

        // The flatter the screen, the further a band of the same height stretches along it.
        var lampTop = foot + rise * 0.8f;
        var lampFoot = lampTop - MathF.Min(0.024f, slope * 0.04f);
        screen.Lamp(LampKind.Brake, Outline.Rectangle(0, lampFoot, 0.17f, lampTop), Trims.RedLens);
        if (slope < LeastSlopeForSeats)
            return;

        var shadow = Trims.Glass.Shaded(0.35f);
        var seatTop = foot + rise * 0.33f;
        var headrest = Outline.Rectangle(0.22f, seatTop - 0.05f, 0.43f, foot + rise * 0.6f);
        screen.DrawOnGlass(Outline.Of((0, foot), (0.75f, foot), (0.56f, seatTop), (0, seatTop)), shadow);
        screen.DrawOnGlass(headrest.Rounded(0.04f, steps: 1), shadow);
    }
}
