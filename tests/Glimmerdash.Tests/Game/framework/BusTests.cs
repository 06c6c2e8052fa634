/*
 * Checks the order and reach of two message systems: EventDispatcher, a scene object that posts by
 * event id, and MessageSystem, which is static and tells listeners apart by key and signature.
 * Listeners write what they receive into heard, and each test compares that list in order. The
 * test framework builds a new instance for each test, so each starts with an empty list and its
 * own booting game.
 */
namespace Glimmerdash.Tests;

public sealed class BusTests : IDisposable
{
    readonly Play game = Play.Booting();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_post_from_a_listener_is_delivered_at_once_and_a_new_listener_waits_for_the_next()
    {
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(EventID.ShowItem, id => heard.Add($"inner {id}"));
        bus.RegisterListener(EventID.OnStart, _ =>
        {
            bus.PostEvent(EventID.ShowItem, 7);
            bus.RegisterListener(EventID.OnStart, _ => heard.Add("late"));
        });
        bus.RegisterListener(EventID.OnStart, _ => heard.Add("second"));

        bus.PostEvent(EventID.OnStart);
        bus.PostEvent(EventID.OnStart);

        // The inner post is heard before the outer one moves on to "second". Each outer post also
        // adds a "late" listener: the first is heard from the second post on, the one added during
        // that post not at all.
        Assert.Equal(["inner 7", "second", "inner 7", "second", "late"], heard);
    }

    [Fact]
    public void A_destroyed_bus_takes_its_listeners_along_and_a_second_bus_gives_way()
    {
        var first = EventDispatcher.Instance;
        first.RegisterListener(EventID.OnStart, _ => heard.Add("old"));
        var rival = new SceneObject("Rival").Add<EventDispatcher>();
        Assert.Same(first, EventDispatcher.Instance);

        first.Object.DestroyNow();
        rival.PostEvent(EventID.OnStart);

        Assert.Empty(heard);
        // The name shows that a new bus was made on request and that the rival did not take the
        // place of the destroyed one.
        Assert.Equal("Singleton - EventDispatcher", EventDispatcher.Instance.Object.Name);
    }

    [Fact]
    public void Messages_reach_only_listeners_of_their_own_signature()
    {
        // A named function, because StopListening must be given the same method that was
        // registered.
        void Plain() => heard.Add("plain");
        MessageSystem.StartListening("key", Plain);
        MessageSystem.StartListening<bool>("key", flag => heard.Add($"flag {flag}"));
        MessageSystem.StartListening<int, string>("key", (count, text) => heard.Add($"{count} {text}"));

        MessageSystem.TriggerEvent("key");
        MessageSystem.TriggerEvent("key", true);
        // No listener takes a single int yet, so this reaches none, though the key has others.
        MessageSystem.TriggerEvent("key", 5);
        MessageSystem.TriggerEvent("key", 2, "stars");
        MessageSystem.StopListening("key", Plain);
        MessageSystem.TriggerEvent("key");
        MessageSystem.StartListening<int>("key", number => heard.Add($"number {number}"));
        // The bool listener is expected to be silent by now: the list below holds no "flag False".
        MessageSystem.TriggerEvent("key", false);
        MessageSystem.TriggerEvent("key", 6);

        Assert.Equal(["plain", "flag True", "2 stars", "number 6"], heard);
    }
}
