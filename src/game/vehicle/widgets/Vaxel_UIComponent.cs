using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>A widget of the vehicle kit. It is a view, so it can also be opened and hidden on its own.</summary>
public class Vaxel_UIComponent : View
{
    protected KitSettings Settings => field ??= VehicleKit.Settings;
}
