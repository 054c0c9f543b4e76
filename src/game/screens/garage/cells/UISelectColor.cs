/*
 * Tints the cell's icon images with one paint's colour and leaves marks and taps to PartCell.
 */
namespace KerbRush.Game;

/// <summary>The cell of one paint.</summary>
public sealed class UISelectColor : PartCell
{
    public void Initialize(int place, Colour colour, bool isUnlocked)
    {
        foreach (var image in _iconImages)
            image.Colour = colour;

        SetUp(place, isUnlocked);
    }
}
