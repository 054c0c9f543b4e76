using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>One car in the main menu's list.</summary>
public static class CarCellLayout
{
    public const float Width = 238;
    public const float Height = 148;

    /// <summary>From one cell to the next.</summary>
    public const float Pitch = Width + Cells.Gap;

    public static UISelectCar Build()
    {
        var cell = Cells.Create<UISelectCar>(Width, Height);
        cell._iconImages = [cell.AddIcon(null).Filling(4, 0, 4, 18)];
        (cell._sttText, cell._statusGo) = cell.AddNumber();
        return cell.Marked();
    }
}
