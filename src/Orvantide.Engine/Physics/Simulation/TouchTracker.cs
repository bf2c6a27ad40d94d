/*
 * Keeps one table entry per touching pair from step to step and turns changes in that table into
 * calls on components. Update has LookAround search near each moved collider and mark what it
 * finds through Note, then walks the whole table to queue news of what began, lasts and ended.
 * Tell afterwards hands the queue to the components on both sides. Update reads MovedSinceStep, so
 * the caller may clear that flag only once Update has returned.
 */
using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>
/// Finds which colliders overlap or touch after each step, and tells their objects what began, lasts and ended.
/// Only pairs with a side that moved are looked at again, and only when some component listens.
/// </summary>
internal sealed class TouchTracker(ColliderIndex index)
{
    // A contact outlasts a small gap, or a body at rest would keep beginning and ending it.
    private const float BeginGap = CharacterMotor.Skin * 1.5f;
    private const float EndGap = 0.1f;

    private readonly Dictionary<(int, int), Touch> touches = new(256);
    private readonly Dictionary<Type, Interest> interests = [];
    private readonly List<(Touch Touch, News News)> news = new(256);

    [Flags]
    private enum Interest
    {
        None = 0,
        Triggers = 1,
        Contacts = 2,
    }

    private enum News
    {
        Began,
        Lasts,
        Ended,
    }

    /// <summary>Notes a touch for the coming report. The normal points out of <paramref name="b"/>.</summary>
    public void Note(ColliderProxy a, ColliderProxy b, in Strike strike)
    {
        // A known pair keeps its first strike and its order of A and B; only Seen changes. The ref
        // points into the table, so nothing may be added to it before the last write here.
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, Key(a, b), out var known);
        if (!known)
            touch = new(a, b, a.Collider.IsTrigger || b.Collider.IsTrigger, strike);
        touch.Seen = true;
    }

    public void Update(List<ColliderProxy> moved)
    {
        foreach (var proxy in moved)
        {
            if (proxy.IsPresent)
                LookAround(proxy);
        }

        foreach (var (key, touch) in touches)
        {
            // A pair in which neither side moved was not searched for again, so a missing Seen
            // proves nothing and the touch stays. If a side did move and nobody noted the pair, it
            // is over.
            var isStill = !touch.A.MovedSinceStep && !touch.B.MovedSinceStep;
            if (!touch.A.IsPresent || !touch.B.IsPresent || !(touch.Seen || isStill))
            {
                touches.Remove(key);
                // A touch that was never reported is dropped without news.
                if (touch.Told)
                    news.Add((touch, News.Ended));
                continue;
            }
            if (!touch.Told || touch.IsTrigger)
                news.Add((touch, touch.Told ? News.Lasts : News.Began));
            // The loop variable is a copy, so the flags go back through a ref to the entry.
            // Clearing Seen makes the next step prove the touch again.
            CollectionsMarshal.GetValueRefOrNullRef(touches, key) = touch with { Seen = false, Told = true };
        }
    }

    public void Tell()
    {
        foreach (var (touch, what) in news)
        {
            // An earlier handler of this step may have switched one of the two off.
            if (what != News.Ended && !(touch.A.IsPresent && touch.B.IsPresent))
                continue;
            var (a, b, strike) = (touch.A.Collider, touch.B.Collider, touch.Strike);
            Tell(touch.A, new(a, b, strike.Point, strike.Normal), touch.IsTrigger, what);
            // Each side gets itself as the first collider, so the normal is turned round for B.
            Tell(touch.B, new(b, a, strike.Point, -strike.Normal), touch.IsTrigger, what);
        }
        news.Clear();
    }

    private static void Tell(ColliderProxy proxy, Contact contact, bool isTrigger, News what)
    {
        var (own, body) = (proxy.Collider.Object, proxy.Body?.Object);
        own.Tell((contact, isTrigger, what), Deliver);
        if (body != own)
            body?.Tell((contact, isTrigger, what), Deliver);
    }

    private static void Deliver(Component component, (Contact Contact, bool IsTrigger, News What) message)
    {
        switch (message.IsTrigger, message.What)
        {
            case (true, News.Began):
                component.OnTriggerEntered(message.Contact.Other);
                break;
            case (true, News.Lasts):
                component.OnTriggerHeld(message.Contact.Other);
                break;
            case (true, News.Ended):
                component.OnTriggerLeft(message.Contact.Other);
                break;
            case (false, News.Began):
                component.OnContactBegan(message.Contact);
                break;
            case (false, News.Ended):
                component.OnContactEnded(message.Contact);
                break;
        }
    }

    private void LookAround(ColliderProxy proxy)
    {
        var interest = InterestOf(proxy);
        foreach (ColliderProxy other in index.Near(ColliderProxy.Grown(proxy.Box, EndGap)))
        {
            // When both sides moved, only the lower id handles the pair: of 3 and 7, the turn of 7
            // skips 3, and the turn of 3 finds 7.
            var isOthersTurn = other.MovedSinceStep && other.Id < proxy.Id;
            if (isOthersTurn || !proxy.Meets(other))
                continue;
            var kind = proxy.Collider.IsTrigger || other.Collider.IsTrigger ? Interest.Triggers : Interest.Contacts;
            if ((interest & kind) == 0 && (InterestOf(other) & kind) == 0)
                continue;

            // Triggers must overlap. A contact already in the table may open up to EndGap, so one
            // at 0.08 is kept, while a new one must come within BeginGap.
            var gap =
                kind == Interest.Triggers ? 0
                : touches.ContainsKey(Key(proxy, other)) ? EndGap
                : BeginGap;
            // Only the Solid of the first side is read, so a collider with facets is passed as the
            // second.
            var (a, b) = proxy.Facets == null ? (proxy, other) : (other, proxy);
            if (b.Touches(a.Solid, gap, out var strike))
                Note(a, b, strike);
        }
    }

    private Interest InterestOf(ColliderProxy proxy)
    {
        // These are the same two objects that Tell addresses, so the two methods must change
        // together.
        var (own, body) = (proxy.Collider.Object, proxy.Body?.Object);
        return InterestOf(own) | (body == null || body == own ? Interest.None : InterestOf(body));
    }

    private Interest InterestOf(SceneObject item)
    {
        var interest = Interest.None;
        foreach (var component in item.Components)
        {
            var type = component.GetType();
            if (!interests.TryGetValue(type, out var ofType))
                interests[type] = ofType = InterestOf(component.Kind);
            interest |= ofType;
        }
        return interest;
    }

    private static Interest InterestOf(ComponentKind kind)
    {
        // Overriding any one call of a group is enough: a component with only OnTriggerLeft still
        // needs the pair tracked from its start.
        var triggers =
            kind.Overrides(nameof(Component.OnTriggerEntered))
            || kind.Overrides(nameof(Component.OnTriggerHeld))
            || kind.Overrides(nameof(Component.OnTriggerLeft));
        var contacts =
            kind.Overrides(nameof(Component.OnContactBegan)) || kind.Overrides(nameof(Component.OnContactEnded));
        return (triggers ? Interest.Triggers : 0) | (contacts ? Interest.Contacts : 0);
    }

    /// <summary>
    /// Ordering the ids gives a pair the same key whichever side comes first.
    /// </summary>
    private static (int, int) Key(ColliderProxy a, ColliderProxy b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    private record struct Touch(
        ColliderProxy A,
        ColliderProxy B,
        bool IsTrigger,
        Strike Strike,
        bool Seen = false,
        bool Told = false
    );
}
