/*
 * Checks that the rival of a dual finds its way round stopped cars in one, two or three lanes.
 */
using KerbRush.Game;
using KerbRush.Platform;

namespace KerbRush.Content.Tests;

public sealed class RivalTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(1, 2)]
    [InlineData(1, 2, 3)]
    public void TheRivalGetsPastCarsThatStandInItsWay(params int[] lanes)
    {
        using var race = new TestRace(EModeGame.Dual).StartOnEmptyRoad();
        race.Host.Run(3.5);
        var rival = race.Traffic.carBot!.Transform;
        rival.Position = rival.Position with { X = 0 };
        var blockZ = rival.Position.Z + 30;

        foreach (var lane in lanes)
        {
            // Place measures from the player, so the player's Z is taken off to set the block 30
            // ahead of the rival.
            var car = race.Place(lane, blockZ - race.Player.Transform.Position.Z);
            // Place sends a car off at speed; these have to stand still.
            car.Enabled = false;
            car.Rigid.Velocity = Vector3.Zero;
            car.Rigid.IsKinematic = true;
        }

        KitInputManager.Inputs.brakeInput = 1;
        race.Host.RunUntil(() => rival.Position.Z > blockZ + 10, withinSeconds: 20);
    }
}
