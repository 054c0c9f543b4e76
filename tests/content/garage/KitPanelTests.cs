/*
 * Presses the kit panel's cells and buttons as a player would, then compares the car's managers,
 * its stored loadout and the coin balance. OpenKit and ShowShelf let half a second pass before a
 * cell is touched, and Click ends with a frame, so the assertions look at a settled panel. Where a
 * test has to know what was really saved, it calls Reenter, which loads the scenes again and
 * builds the car from its stored kit. Dispose closes each test by failing it if the host logged
 * errors.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>Buying sirens, decals and neon in the kit panel, and what a car's stored kit becomes.</summary>
public sealed class KitPanelTests : IDisposable
{
    private static readonly PointerEvent Tap = new(default, default, default);

    private readonly TestGarage _garage = new();

    /// <summary>
    /// Read through the menu on each use, because Reenter loads the garage again and a reference
    /// kept from before would point at the old car.
    /// </summary>
    private Vaxel_Customizer Car => _garage.Car;

    private static int Coins
    {
        get => GameData.GetCurrency(EResourceType.Coin);
        // Currency can only be added here, so the setter adds the difference: with 300 coins and a
        // value of 100 it adds -200.
        set => GameData.AddCurrency(EResourceType.Coin, value - Coins);
    }

    public void Dispose()
    {
        // Copied before the garage goes, and asserted after it, so that a failure doesn't skip the
        // cleanup.
        var errors = _garage.Host.Errors.ToList();
        _garage.Dispose();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void A_tap_tries_a_part_on_and_the_purchase_button_buys_it_or_says_what_is_missing()
    {
        var kit = OpenKit();
        // Cell 0 is the empty choice, so cell 2 is priced by entry 1 of the siren table.
        var beacons = kit._sirens[2];
        var price = Tables.Kit.Sirens[1].Price;
        Coins = price - 400;

        Click(beacons);
        // A second tap on the same cell must leave the part on, not toggle it off.
        Click(beacons);

        // The manager wears siren 2 while the loadout still holds 0: trying on changes the car and
        // not what is stored.
        Assert.Equal((2, 0, price - 400), (Car.SirenManager!.sirenIndex, Car.GetLoadout().siren, Coins));
        Assert.Equal((true, $"{price}"), (kit._buyButton.Owner.IsActiveSelf, kit._buyButton._costText.Text));
        Assert.True(beacons.fitted.IsActive);

        kit._buyButton.Button.Invoke();

        Assert.Equal(
            "400 More Money Needed To Purchase This Item!",
            Scenes.FindFirst<NotificationUI>()!.message!.Find<Label>()!.Text);
        // The refused purchase has touched neither the balance, the loadout nor the lock.
        Assert.Equal((price - 400, 0, false), (Coins, Car.GetLoadout().siren, beacons.purchasable.unlocked));

        Coins = price + 100;
        // No new tap is made: the part stays chosen after a refusal, and the same button sells it
        // for the price, leaving 100 coins.
        kit._buyButton.Button.Invoke();
        _garage.Host.Step();

        Assert.Equal((100, 2, false), (Coins, Car.GetLoadout().siren, kit._buyButton.Owner.IsActiveSelf));
        // The car now comes from its save, which shows that the purchase was stored and not just
        // held in memory.
        _garage.Reenter();
        Assert.Equal(2, Car.GetLoadout().siren);
        Assert.True(OpenKit()._sirens[2].fitted.IsActive);
    }

    [Theory]
    [InlineData(KitUI.Shelf.Sirens)]
    [InlineData(KitUI.Shelf.Decals)]
    [InlineData(KitUI.Shelf.Paints)]
    [InlineData(KitUI.Shelf.Neon)]
    public void A_part_tried_on_and_left_unbought_comes_off_the_car(KitUI.Shelf shelf)
    {
        Coins = 100_000;
        var kit = OpenKit();
        ShowShelf(kit, shelf);
        var before = Look();

        Click(Shelf(kit, shelf)[2]);
        // Without this check, a tap that did nothing would let the comparison after closing pass.
        Assert.NotEqual(before, Look());
        kit.ClickBackOnClicked();
        _garage.Host.Step();

        Assert.Equal(before, Look());
        Assert.Equal(100_000, Coins);
        Assert.False(Shelf(kit, shelf)[2].purchasable.unlocked);

        (int, int, int, Colour) Look() => (
            Car.SirenManager!.sirenIndex, Car.DecalManager!.index_decalFront, Car.NeonManager!.index,
            Car.PaintManager!.color);
    }

    [Fact]
    public void Decals_go_on_the_chosen_side_and_neon_lasts_without_another_save()
    {
        Coins = 10_000;
        var kit = OpenKit();

        ShowShelf(kit, KitUI.Shelf.Decals);
        // The car on show is a hatch, whose rear screen leaves no boot lid to stick a decal on.
        Assert.Equal([true, false, true, true], kit._sides.Select(side => side.Owner.IsActiveSelf));
        kit._sides[KitUI.Left].Find<Button>()!.Invoke();
        // The chosen side is known by its white tab background.
        var lit = kit._sides.Where(side => side.Find<TabBtn>()!.btnBg!.Colour == Colour.White);
        Assert.Equal([KitUI.Left], lit.Select(side => side.location));
        Click(kit._decals[3]);
        kit._buyButton.Button.Invoke();
        ShowShelf(kit, KitUI.Shelf.Neon);
        Click(kit._neons[5]);
        kit._buyButton.Button.Invoke();
        _garage.Reenter();

        var loadout = Car.GetLoadout();
        // Decals and neon are stored as one less than their cell, so cell 3 gives 2 and cell 5
        // gives 4, with -1 for none. Sirens differ: cell 2 is stored as 2.
        Assert.Equal((-1, 2, 4), (loadout.decalIndexFront, loadout.decalIndexLeft, loadout.neonIndex));
        Assert.Same(DecalCatalogue.Materials[2], _garage.Shown("Decal").Material);
    }

    /// <summary>
    /// One value below the lists, one above them, and the largest int, where adding one would wrap
    /// round to a negative index.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void A_stored_siren_decal_or_neon_out_of_its_list_loads_as_none(int stored)
    {
        var text = $$"""{"siren":{{stored}},"decalIndexBack":{{stored}},"neonIndex":{{stored}}}""";
        // Written under the car's own save name, past the managers that would choose an index from
        // the list. It has to come before Reenter, which reads it.
        Preferences.SetText(Car.saveFileName, text);

        _garage.Reenter();

        Assert.Equal(0, Car.SirenManager!.sirenIndex);
        // The siren component is still found on the car and merely isn't running, whereas an
        // absent decal or neon leaves no component to find.
        Assert.False(Car.FindInChildren<Vaxel_VehicleUpgrade_Siren>()!.IsRunning);
        Assert.Null(Car.FindInChildren<Vaxel_VehicleUpgrade_Decal>());
        Assert.Null(Car.FindInChildren<Vaxel_VehicleUpgrade_Neon>());
        var kit = OpenKit();
        Assert.True(kit._sirens[0].fitted.IsActiveSelf && kit._neons[0].fitted.IsActiveSelf);
    }

    [Fact]
    public void A_reset_takes_off_the_kit_and_the_paint_but_keeps_the_upgrades_that_were_paid_for()
    {
        Car.UpgradeManager!.UpgradeEngine();
        Car.SirenManager!.Upgrade(1);
        Car.PaintManager!.BuyPaint(Colour.Blue);
        // Noted before the reset, as the level that must survive it. The check that it is above
        // zero keeps the comparison from passing on a car without upgrades.
        var engine = Car.GetLoadout().engineLevel;

        OpenKit()._resetButton.Find<Button>()!.Invoke();
        _garage.Reenter();

        var loadout = Car.GetLoadout();
        Assert.Equal((0, engine), (loadout.siren, loadout.engineLevel));
        Assert.True(engine > 0);
        Assert.Equal(Vaxel_CustomizationLoadout.Unpainted, loadout.paint);
    }

    [Fact]
    public void The_garage_marks_the_paint_that_the_car_wears_after_the_kit_has_painted_it()
    {
        _garage.Menu.BuyComponentType(KR_CartItem.CartItemType.PaintTab, 2);
        GameData.SetCurrentIDSelectComponent("Pepper GT", KR_CartItem.CartItemType.PaintTab, 2);
        Assert.Equal([2], MarkedPaints());

        // This blue is none of the garage's own paint cells, so no cell may be marked, although
        // paint 2 was selected earlier.
        OpenKit()._paints[(int)Vaxel_UI_Color.PickedColor.Blue].Find<Vaxel_UI_Color>()!.OnClick();
        Assert.Empty(MarkedPaints());

        // Taking colour 5 from the car's list without touching the garage's selection shows that
        // the mark follows the paint on the car.
        Car.PaintManager!.BuyPaint(DataGame.CarData.cars[0].color[5]);
        Assert.Equal([5], MarkedPaints());
    }

    /// <summary>The cells that the garage's paint tab marks as worn.</summary>
    private int[] MarkedPaints()
    {
        var garage = Main.UI.Open<GarageUI>()!;
        _garage.Host.Run(0.5);
        // The query is lazy and runs in the return statement, after Hide, so it reads each icon's
        // own active flag, which must not depend on the screen being open.
        var marked = garage.uiSelectColors.Index().Where(cell => cell.Item._iconSelected.IsActiveSelf);
        garage.Hide();
        return [.. marked.Select(cell => cell.Index)];
    }

    /// <summary>What a finger's tap does: every click handler of the cell in turn, and then a frame.</summary>
    private void Click(KitCell cell)
    {
        // The handlers are copied to a list first, so one that adds or removes components can't
        // break the loop.
        foreach (var handler in cell.Owner.Components.OfType<IPointerClick>().ToList())
            handler.OnPointerClick(Tap);

        _garage.Host.Step();
    }

    /// <summary>
    /// There is no default arm, so a shelf added to the enum throws here until it gets its own
    /// line.
    /// </summary>
    private static KitCell[] Shelf(KitUI kit, KitUI.Shelf shelf) => shelf switch
    {
        KitUI.Shelf.Sirens => kit._sirens,
        KitUI.Shelf.Decals => kit._decals,
        KitUI.Shelf.Paints => kit._paints,
        KitUI.Shelf.Neon => kit._neons,
    };

    private void ShowShelf(KitUI kit, KitUI.Shelf shelf)
    {
        // The enum value serves as the tab's index, so the two orders must agree.
        kit._tabCtrl.TabClick((int)shelf);
        _garage.Host.Run(0.5);
    }

    private KitUI OpenKit()
    {
        var kit = Main.UI.Open<KitUI>()!;
        _garage.Host.Run(0.5);
        return kit;
    }
}
