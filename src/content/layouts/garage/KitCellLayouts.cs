using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The cells of the kit panel: a siren, a decal or a neon colour, with its name and its price.</summary>
internal static class KitCellLayouts
{
    private const float Width = 180;
    private const float PictureSize = 96;
    private const float TagHeight = 30;
    private const float TagWidth = 112;

    private static readonly Colour Bodywork = Colour.Hex(0x8E96AE);

    /// <summary>A bare roof: the siren at place 0 is none.</summary>
    public static KitCell Siren(int index, KitTable.Offer? offer)
    {
        var blank = Create($"Siren{index}", offer);
        if (offer is not null)
            blank.Picture.AddPicture("Siren", ModelPictures.Siren(index)).Filling(-18);

        blank.Button.Owner.Add<Vaxel_UI_Siren>().index = index;
        return blank.Sell(offer);
    }

    /// <param name="index">The decal's place in its list.</param>
    /// <param name="offer">None for the cell that peels the decal off.</param>
    public static KitCell Decal(int index, KitTable.Offer? offer)
    {
        var blank = Create($"Decal{index}", offer);
        var material = offer is null ? null : DecalCatalogue.Materials[index];
        if (material is not null)
        {
            // A piece of bodywork under the sticker, as it will sit on the car.
            var panel = blank.Picture.AddShape("Panel", Shapes.Plate, Bodywork).Slanted()
                .At(Anchor.Centre, 0, 0, 150, 64);
            panel.AddPicture("Sticker", material.Texture).Filling(4);
        }

        blank.Button.Owner.Add<Vaxel_UI_Decal>().material = material;
        return blank.Sell(offer);
    }

    /// <param name="index">The colour's place in its list.</param>
    /// <param name="offer">None for the cell that switches the glow off.</param>
    public static KitCell Neon(int index, KitTable.Offer? offer)
    {
        var blank = Create($"Neon{index}", offer);
        var material = offer is null ? null : NeonCatalogue.Materials[index];
        if (material is not null)
        {
            var picture = blank.Picture;
            picture.AddShape("Glow", Shapes.Glow, material.Colour.WithAlpha(1)).At(Anchor.Centre, 0, -18, 150, 54);
            picture.AddShape("Core", Shapes.Glow, Colour.White.WithAlpha(0.7f)).At(Anchor.Centre, 0, -18, 90, 18);
            picture.AddIcon(Icons.Neon, Palette.Ink).At(Anchor.Centre, 0, 4, 84, 84);
        }

        blank.Button.Owner.Add<Vaxel_UI_Neon>().material = material;
        return blank.Sell(offer);
    }

    /// <summary>One of the kit's fixed paints, which any car can wear.</summary>
    public static KitCell Paint(Vaxel_UI_Color.PickedColor picked, KitTable.Offer offer)
    {
        var blank = Create($"Colour{picked}", offer);
        var colour = blank.Button.Owner.Add<Vaxel_UI_Color>(button => button.pickedColor = picked);
        blank.Picture.AddSwatch().Colour = colour.Paint.WithAlpha(1);
        return blank.Sell(offer);
    }

    /// <param name="name">Also the key under which the purchase is kept, so no other cell may have it.</param>
    /// <param name="offer">The part's name and price; none for the cell that takes the part off.</param>
    private static Blank Create(string name, KitTable.Offer? offer)
    {
        var button = Cells.Face(Width, PartCellLayouts.Height).Clicking().Named(name);
        var fitted = button.AddSelectedMark();
        var picture = button.AddGroup("Picture").At(Anchor.Centre, 0, 10, PictureSize, PictureSize);
        if (offer is null)
            picture.AddIcon(Icons.Close, Palette.Mist.WithAlpha(0.6f)).Filling(20);

        button.AddHeading(offer?.Name ?? "None", 26).At(Anchor.Bottom, 0, 8, Width - 2 * Cells.Lean, 30);

        var tag = button.AddShape("Price", Shapes.Plate, Palette.Ink.WithAlpha(0.9f)).Slanted()
            .At(Anchor.TopLeft, Cells.Lean + 6, -9, TagWidth, TagHeight);
        tag.AddFrame(Palette.Gold.WithAlpha(0.5f), thin: true);
        tag.BlocksPointer = true;
        var line = tag.AddRow("Content", 4);
        line.AddIcon(Icons.Lock, Palette.Gold).Sized(20, 20);
        line.AddIcon(Icons.CoinStamp).Sized(22, 22);
        var price = line.AddHeading("", 22, Palette.Gold).Snug();
        return new Blank(button, picture, fitted, tag.Owner, price);
    }

    /// <summary>Puts the cell on sale. Its kit button must be on it already.</summary>
    /// <remarks>
    /// The free cell that takes a part off is bought from the start. The purchase keeps its sale under the cell's
    /// name, on an object of its own that no tap reaches: the kit's purchase button pays.
    /// </remarks>
    private static KitCell Sell(this Blank blank, KitTable.Offer? offer)
    {
        var cell = blank.Button.Owner;
        var part = cell.Find<PartButton>()!;
        var purchasable = cell.AddChild(cell.Name).Add<KR_UI_Purchasable>(purchase =>
        {
            (purchase.button, purchase.price, purchase.unlocked) = (blank.Button, offer?.Price ?? 0, offer is null);
            (purchase.priceText, purchase.lockImage) = (blank.Price, blank.Tag);
            purchase.unlockAudioclip = GameSounds.Clip(SoundID.get_coin);
            (purchase.color, purchase.decal) = (part as Vaxel_UI_Color, part as Vaxel_UI_Decal);
            (purchase.neon, purchase.siren) = (part as Vaxel_UI_Neon, part as Vaxel_UI_Siren);
        });

        // After the kit button, whose click fits a part that is bought before the cell hears of the tap.
        return cell.Add<KitCell>(kit => (kit.purchasable, kit.part, kit.fitted) = (purchasable, part, blank.Fitted));
    }

    /// <summary>A cell's parts, before it knows what it sells.</summary>
    private readonly record struct Blank(
        Button Button, UiRect Picture, SceneObject Fitted, SceneObject Tag, Label Price);
}
