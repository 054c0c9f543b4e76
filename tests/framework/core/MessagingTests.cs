/*
 * Checks the service locator, the event bus, the observer and the Subscribers collection. The
 * constructor starts the three modules, and xUnit builds a new instance for each test, so _heard
 * begins empty. Callbacks record their argument there through Hear, which lets one comparison show
 * who was called, with what and in what order.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class MessagingTests : FrameworkTest
{
    private readonly List<object?> _heard = [];

    public MessagingTests() =>
        Start(ModuleType.ServiceLocatorManager | ModuleType.EventBusManager | ModuleType.ObserverManager);

    [Fact]
    public void TheFirstServiceOfATypeStaysUntilItIsUnregistered()
    {
        Wallet first = new(), second = new();
        Main.Service.Add<Wallet>(Hear);
        Main.Service.Add<Wallet>(Hear);
        Main.Service.Register(first);
        // While first is registered, second is turned away. Unregistering second must therefore
        // leave first in place.
        Main.Service.Register(second);
        Main.Service.Unregister(second);
        Assert.Same(first, Main.Service.Get<Wallet>());

        Main.Service.Unregister(first);
        Assert.Null(Main.Service.Get<Wallet>());
        AssertLogged("Error Service of type Wallet not found");

        // Hear was added twice, yet one Remove silences it before second is registered. The list
        // holding first once covers both the double add and the removal.
        Main.Service.Remove<Wallet>(Hear);
        Main.Service.Register(second);
        Assert.Equal([first], _heard);
    }

    [Fact]
    public void AnEventReachesItsExactClassInOrderEvenIfASubscriberLeavesMeanwhile()
    {
        var paid = new Paid();
        Main.Event.Subscribe<GameEvent>(_ => Hear("base"));
        Main.Event.Subscribe<Paid>(Hear);
        // Publishing works on the subscribers as they stood at its start. Round one gives paid,
        // middle, paid while the earliest Hear is dropped; round two gives middle, paid while the
        // last Hear is dropped; round three gives middle alone.
        Main.Event.Subscribe<Paid>(_ => Main.Event.Unsubscribe<Paid>(Hear));
        Main.Event.Subscribe<Paid>(_ => Hear("middle"));
        Main.Event.Subscribe<Paid>(Hear);

        for (var i = 0; i < 3; i++)
            Main.Event.Publish(paid);

        Assert.Equal([paid, "middle", paid, "middle", paid, "middle"], _heard);
    }

    [Fact]
    public void ATopicHoldsEachListenerOnce()
    {
        Main.Observer.Add("topic", Hear);
        Main.Observer.Add("topic", Hear);
        Main.Observer.Notify("topic", 5);
        // Without an argument the listener receives null.
        Main.Observer.Notify("topic");
        Main.Observer.Remove("topic", Hear);
        Main.Observer.Notify("topic");

        Assert.Equal([5, null], _heard);
    }

    [Fact]
    public void PublishingAndFetchingAllocateNothing()
    {
        var paid = new Paid();
        Main.Service.Register(new Wallet());
        Main.Event.Subscribe<Paid>(_ => Main.Service.Get<Wallet>());
        // The first publish is a warm-up, so that one-time allocations happen before the count is
        // taken.
        Main.Event.Publish(paid);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Main.Event.Publish(paid);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void SubscribersMadeOnManyThreadsAtOnceAreAllKeptAndRemovalEndsTheEarliest()
    {
        var subscribers = new Subscribers<Action<int>>();
        var calls = 0;
        Action<int> count = _ => Interlocked.Increment(ref calls);
        Parallel.For(0, 8, _ =>
        {
            for (var i = 0; i < 500; i++)
                subscribers.Add(count);
        });
        Assert.Equal(4000, subscribers.Current.Length);

        // Eight threads remove 499 each, 3992 of the 4000, which leaves 8 copies of count.
        Parallel.For(0, 8, _ =>
        {
            for (var i = 0; i < 499; i++)
                subscribers.Remove(count);
        });
        // A lambda is needed because Hear takes an object, and a method group cannot box the int.
        Action<int> hear = number => Hear(number);
        subscribers.Add(null);
        subscribers.Add(hear);
        subscribers.Add(count);
        subscribers.Remove(_ => Hear("a callback that never subscribed"));
        // The list is now eight counts, hear and count, since the null was not kept and the
        // unknown lambda matched nothing. Removing the earliest count leaves seven in front and
        // one behind, so calls ends at 8.
        subscribers.Remove(count);

        Assert.Equal([.. Enumerable.Repeat(count, 7), hear, count], subscribers.Current.ToArray());
        foreach (var callback in subscribers.Current)
            callback(7);
        Assert.Equal(8, calls);
        Assert.Equal([7], _heard);
    }

    private void Hear(object? what) => _heard.Add(what);

    private sealed class Wallet : IService;

    private sealed class Paid : GameEvent;
}
