/*
 * Checks how the entity manager hands out entities by name or id, and how an entity holds at most
 * one part of each class.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class EntityTests : FrameworkTest
{
    public EntityTests() => Start(ModuleType.EntityManager);

    [Fact]
    public void EntitiesAreFoundByNameAndPartsByExactClass()
    {
        var taxi = Main.Entity.Create("taxi");
        var bus = Main.Entity.Create("bus");
        taxi.Add<Horn>();
        var busHorn = bus.Add<Horn>();

        Assert.Same(taxi, Main.Entity.Create("taxi"));
        Assert.Same(busHorn, Main.Entity.Get<Horn>("bus"));
        Assert.Null(Main.Entity.Get<Horn>("van"));
        // A second part of the same class is refused with null, and asking for the base class does
        // not find the horn.
        Assert.Null(bus.Add<Horn>());
        Assert.Null(bus.Get<EComponent>());
    }

    [Fact]
    public void AnIdIsGivenOnceAndOnlyDestroyingTakesTheObject()
    {
        Entity first = Host.Add<Entity>(), second = Host.Add<Entity>();
        Main.Entity.Create(first, 5);
        // Id 5 is taken, so its holder is returned and the second entity stays free to be entered
        // under 6.
        Assert.Same(first, Main.Entity.Create(second, 5));
        Main.Entity.Create(second, 6);

        Main.Entity.Destroy(5);
        Main.Entity.Remove(second);
        Host.Step();

        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
        Assert.Empty(Main.Entity.GetAll());
    }

    private sealed class Horn : EComponent;
}
