/*
 * Picks a higher quality in the settings and compares the mark with the level in force, before and
 * after one step.
 */
using Brenn;
using KerbRush.Game;

namespace KerbRush.Content.Tests;

/// <summary>The settings, as the pause menu opens them in a race.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void A_new_quality_is_marked_in_the_picture_before_the_one_that_it_slows_down()
    {
        using var race = new TestRace().StartOnEmptyRoad();
        var settings = Main.UI.Open<SettingsUI>()!;
        race.Host.Run(1);

        var (ultra, medium) = (settings.ultra!.Owner, settings.med!.Owner);
        // The mark sits inside its button, so the button is found through the mark's parent.
        settings.SetQuality(ultra.Transform.Parent!.Require<Button>());
        Assert.Equal((true, false, QualityLevel.Medium), (ultra.IsActiveSelf, medium.IsActiveSelf, Quality.Level));

        race.Host.Step();
        Assert.Equal(QualityLevel.Ultra, Quality.Level);
    }
}
