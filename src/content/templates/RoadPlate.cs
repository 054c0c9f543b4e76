namespace KerbRush.Content;

/// <summary>Gives each traffic car one of the road's plates, in turn, leaving the dice to the race.</summary>
internal sealed class RoadPlate : Component
{
    private static int _turns;

    public MeshRenderer plates = null!;

    protected override void OnCreated()
    {
        plates.Material = PlateCatalogue.Road;
        plates.Mesh = PlateCatalogue.RoadPlates(plates.Mesh!, Interlocked.Increment(ref _turns));
    }
}
