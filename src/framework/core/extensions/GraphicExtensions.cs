/*
 * Passes short calls on to graphics, colours, groups and materials, and keeps no state of its own.
 * The methods on a colour give their result as the return value, while the others change the
 * object they are called on.
 */
namespace Brenn;

/// <summary>Shorthands for the colours of graphics, groups and materials.</summary>
public static class GraphicExtensions
{
    /// <summary>
    /// Returns the graphic under its own type, so that calls can be chained without a cast.
    /// </summary>
    public static T ChangeAlpha<T>(this T graphic, float alpha) where T : Graphic
    {
        graphic.Alpha = alpha;
        return graphic;
    }

    public static Colour SetAlpha(this Colour colour, float alpha) => colour.WithAlpha(alpha);

    public static Colour WithA(this Colour colour, float alpha) => colour.WithAlpha(alpha);

    /// <summary>Takes a colour's name, or "#" and 3, 4, 6 or 8 digits. Anything else gives white.</summary>
    public static void SetColorHex(this Graphic graphic, string text) =>
        graphic.Colour = Colour.TryParse(text, out var colour) ? colour : Colour.White;

    public static void SetRichTextFade(this RichLabel label, float alpha) => label.Alpha = alpha;

    public static void SetTextFade(this Label label, float alpha) => label.Alpha = alpha;

    public static void SetImageFade(this Image image, float alpha) => image.Alpha = alpha;

    public static void SetCanvasGroupFade(this UiGroup group, float alpha) => group.Alpha = alpha;

    public static void SetColorMaterial(this Material material, string propertyName, Colour colour) =>
        material.SetColour(propertyName, colour);

    /// <summary>
    /// The materials share one property name and colour. An empty array does nothing.
    /// </summary>
    public static void SetColorMaterials(this Material[] materials, string propertyName, Colour colour)
    {
        foreach (var material in materials)
            material.SetColour(propertyName, colour);
    }
}
