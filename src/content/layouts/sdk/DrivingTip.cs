/*
 * Holds the fixed advice that the house ads show, which HouseCards hands out one at a time through
 * a counter shared by full-screen cards and banners.
 */
namespace KerbRush.Content;

/// <summary>A piece of advice on a house card.</summary>
internal sealed record DrivingTip(Sprite Icon, string Title, string Text)
{
    /// <summary>
    /// The order here is the showing order, wrapping from the last to the first. The list must not
    /// be empty, as its length is the divisor.
    /// </summary>
    public static readonly DrivingTip[] All =
    [
        new(Icons.NearMiss, "Cut it close", "Brush past traffic at speed to score a near miss."),
        new(Icons.Bolt, "Light it up", "Press Space for nitro when the road ahead is clear."),
        new(Icons.Horn, "Make some room", "Press H and the car ahead may change lanes for you."),
        new(Icons.Upgrade, "Tune it", "Upgrades cost less than a new car, and you feel them at once."),
        new(Icons.Road, "Mind the middle", "In endless runs, coins and gems lie along the centre line."),
        new(Icons.Calendar, "Come back tomorrow", "A new daily reward waits for you every day."),
        new(Icons.Camera, "Change your view", "Press C in a race to try another camera."),
    ];
}
