/*
 * Checks the rule that traffic must leave the player a way through. The first test places cars by
 * hand and asks WayThrough.Closes about one of them. The second lets three cars drive for 15
 * seconds and watches that they keep to the rule by themselves.
 */
using KerbRush.Game;

namespace KerbRush.Content.Tests;

public sealed class WayThroughTests
{
    // The lanes from left to right; on a two-way road the player's are the last two.
    [Theory]
    [InlineData(EStreetWays.TwoWay, new[] { 3 }, 10, 2, true)]
    [InlineData(EStreetWays.TwoWay, new[] { 3 }, -30, 2, true)]
    [InlineData(EStreetWays.TwoWay, new[] { 3 }, 40, 2, false)]
    [InlineData(EStreetWays.TwoWay, new[] { 2 }, 10, 2, false)]
    [InlineData(EStreetWays.TwoWay, new[] { 0 }, 0, 1, false)]
    [InlineData(EStreetWays.OneWay, new[] { 3 }, 0, 2, false)]
    [InlineData(EStreetWays.OneWay, new[] { 0, 1, 3 }, 5, 2, true)]
    [InlineData(EStreetWays.OneWay, new[] { 0, 1, 3 }, 50, 2, false)]
    public void ACarClosesTheRoadOnlyWhenItTakesTheLastLaneLeftToThePlayer(
        EStreetWays streets, int[] takenLanes, float along, int lane, bool closes)
    {
        using var race = new TestRace(prepare: () => GameData.SelectedStreets = (int)streets).StartOnEmptyRoad();
        // Lanes 0 and 1 of a two-way road carry oncoming traffic, so blocking them takes nothing
        // from the player.
        var oncoming = streets == EStreetWays.TwoWay && lane < 2;
        foreach (var taken in takenLanes)
            race.Place(taken, 100 + along, oncoming);

        var car = race.Place(lane, 100, oncoming);

        var traffic = race.Traffic.SpawnedTrafficCars;
        Assert.Equal(closes, WayThrough.Closes(traffic, car, car.currentLane!, car.Transform.Position.Z));
    }

    [Fact]
    public void AFasterCarDropsBackRatherThanDrawLevelAndNeverChangesIntoTheLastLane()
    {
        using var race = new TestRace(prepare: () => GameData.SelectedStreets = (int)EStreetWays.TwoWay)
            .StartOnEmptyRoad();
        race.Drive(-4.8f, 0);
        var front = race.Place(3, 100);
        var behind = race.Place(2, 90);
        var follower = race.Place(2, 70);
        (front.maximumSpeed, behind.maximumSpeed, follower.maximumSpeed) = (150, 220, 220);

        for (var second = 0; second < 15; second++)
        {
            // The lane beside is the last one open to the player, so the request must be refused
            // each second.
            follower.ChangeLines();
            race.Host.Run(1);
            Assert.Same(behind.currentLane, follower.currentLane);
        }

        var gap = front.Transform.Position.Z - behind.Transform.Position.Z;
        // The two began 10 apart, so the faster car must have fallen back to leave this gap.
        Assert.InRange(gap, WayThrough.RoomMetres - 3, WayThrough.RoomMetres + 10);
    }
}
