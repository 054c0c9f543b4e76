/*
 * Adds two kit widgets to bare controls in a running race and checks that using the control
 * reaches the player's car. Each widget finds the car by itself, so a race has to be started
 * before the widget is created.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

public sealed class KitWidgetTests
{
    [Theory]
    [InlineData(Vaxel_UI_Color.PickedColor.Pink, 1, 0.5f, 1)]
    [InlineData((Vaxel_UI_Color.PickedColor)9, 0, 0, 0)]
    public void AColourButtonPaintsTheActiveCarAndSavesIt(
        Vaxel_UI_Color.PickedColor picked, float red, float blue, float alpha)
    {
        using var race = new TestRace().StartOnEmptyRoad();
        var button = SceneObject.Create("Colour").Add<Button>();
        button.Owner.Add<Vaxel_UI_Color>(widget => widget.pickedColor = picked);

        button.Invoke();

        var customizer = race.Player.CarController.Customizer!;
        // Reading the stored loadout back shows that the colour was saved.
        customizer.Load();
        Assert.Equal(new Colour(red, 0, blue, alpha), customizer.GetLoadout().paint);
    }

    [Fact]
    public void TheGearboxDropdownSetsTheTransmissionAndShowsItWhenItReappears()
    {
        using var race = new TestRace().StartOnEmptyRoad();
        var gearbox = race.Player.CarController.GearboxUnit!;
        var dropdown = SceneObject.Create("Gearbox").Add<Dropdown>(list => list.Options = ["Auto", "Lever", "Manual"]);
        dropdown.Owner.Add<Vaxel_UI_SetGearbox>();

        // The value is the option's place in the list: 1 is the selector automatic and 2 is
        // manual.
        dropdown.Value = 2;
        Assert.Equal(TransmissionType.Manual, gearbox.transmissionType);

        dropdown.Owner.SetActive(false);
        // Changed behind the hidden dropdown, which must read the gearbox again when it is shown.
        gearbox.transmissionType = TransmissionType.AutomaticWithSelector;
        dropdown.Owner.SetActive(true);
        Assert.Equal(1, dropdown.Value);
    }
}
