using System.Runtime.InteropServices;

namespace Orvantide.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On a live object it is created before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsLive)
        {
            Runtime.Current.Index.Add(component);
            component.UpdateLife();
        }
        return component;
    }

    /// <summary>Attaches a component and returns the object; for building.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that must be there; its absence is a wiring mistake.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> All<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on the object or up its ancestors.</summary>
    public T? InParents<T>()
        where T : class => Get<T>() ?? Parent?.InParents<T>();

    /// <summary>The first match on the object or under it, in hierarchy order.</summary>
    public T? InChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in ChildSpan)
        {
            if ((includeInactive || child.active) && child.InChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on the object and under it, in hierarchy order; added to <paramref name="into"/> if given.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in Components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.active)
                child.AllInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>Calls every component of a live object, switched on or not. An exception is logged and stops no other.</summary>
    public void Tell<TState>(TState state, Action<Component, TState> call)
    {
        for (var i = 0; i < components.Count && IsLive; i++)
            components[i].Guarded(state, call);
    }

    /// <summary>Runs the method of that name on every component that has one. Returns whether any had.</summary>
    public bool Send(string method, params object?[] arguments)
    {
        var received = false;
        for (var i = 0; i < components.Count && IsLive; i++)
            received |= components[i].Receive(method, arguments);
        return received;
    }

    /// <summary>Sends a named message to the object and each of its ancestors.</summary>
    public bool SendUpwards(string method, params object?[] arguments) =>
        Send(method, arguments) | (Parent?.SendUpwards(method, arguments) ?? false);

    internal void Detach(Component component)
    {
        if (components.Remove(component) && IsLive)
            Runtime.Current.Index.Remove(component);
    }
}
