namespace KerbRush.Content;

/// <summary>Panels, pictures and bars. None of them but a panel stops the pointer.</summary>
public static class Panels
{
    /// <summary>The lean of everything on the screens, in degrees.</summary>
    public const float SlantDegrees = 13.5f;

    /// <summary>A slanted plate, near-black unless given a colour.</summary>
    public static Image AddPanel(this SceneItem parent, string name, Colour? colour = null) =>
        parent.AddCard(name, colour).Slanted();

    /// <summary>An upright plate, for what is too tall to lean.</summary>
    public static Image AddCard(this SceneItem parent, string name, Colour? colour = null)
    {
        var card = parent.AddShape(name, Shapes.Plate, colour ?? Palette.Panel);
        card.BlocksPointer = true;
        return card;
    }

    /// <summary>One of <see cref="Shapes"/>, or a plain rectangle, stretched over its place.</summary>
    public static Image AddShape(this SceneItem parent, string name, Sprite? shape, Colour colour) =>
        parent.AddGroup(name).Owner.Add<Image>(
            image => (image.Sprite, image.Colour, image.BlocksPointer) = (shape, colour, false));

    /// <summary>An icon or any other sprite that keeps its shape.</summary>
    public static Image AddIcon(this SceneItem parent, Sprite? sprite, Colour? tint = null)
    {
        var icon = parent.AddShape("Icon", sprite, tint ?? Colour.White);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>A whole texture, stretched over its place.</summary>
    public static TextureImage AddPicture(this SceneItem parent, string name, Texture? texture) =>
        parent.AddGroup(name).Owner.Add<TextureImage>(image => (image.Texture, image.BlocksPointer) = (texture, false));

    /// <summary>An outline that follows its parent, slanted if that is.</summary>
    public static Image AddFrame(this SceneItem parent, Colour colour, bool thin = false) =>
        parent.AddShape("Frame", thin ? Shapes.ThinFrame : Shapes.Frame, colour).Loose().SlantedLike(parent);

    /// <summary>A soft light or shadow round its place. Add it before what it lies behind.</summary>
    public static Image AddHalo(this SceneItem parent, Colour colour) =>
        parent.AddShape("Halo", Shapes.Halo, colour).Filling(-Shapes.HaloReach).Loose();

    /// <summary>A bar in its track. Place the parent; set the fill amount of what is handed back.</summary>
    public static Image AddBar(this SceneItem parent, Colour colour)
    {
        parent.AddShape("Track", Shapes.Plate, Palette.Track).Slanted();
        return parent.AddShape("Fill", Shapes.Plate, colour).Slanted();
    }

    public static T Slanted<T>(this T graphic) where T : Graphic
    {
        graphic.Owner.Add<Slant>(slant => slant.Degrees = SlantDegrees);
        return graphic;
    }

    /// <summary>Tints from one colour to another, downward or to the right.</summary>
    public static T Ramped<T>(this T graphic, Colour from, Colour to, bool horizontal = false) where T : Graphic
    {
        graphic.Owner.Add<ColourRamp>(ramp => (ramp.From, ramp.To, ramp.IsHorizontal) = (from, to, horizontal));
        return graphic;
    }

    /// <summary>For text and icons that stand straight on the 3D picture.</summary>
    public static T Shadowed<T>(this T graphic) where T : Graphic
    {
        graphic.Owner.Add<DropShadow>();
        return graphic;
    }

    private static Image SlantedLike(this Image image, SceneItem other) =>
        other.Find<Slant>() is null ? image : image.Slanted();
}
