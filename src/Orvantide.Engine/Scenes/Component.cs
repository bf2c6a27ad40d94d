namespace Orvantide.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the calls it needs.</summary>
public abstract partial class Component
{
    private bool on = true;

    [NotCopied]
    private bool created;

    [NotCopied]
    private bool hadFirstFrame;

    [field: NotCopied]
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool On
    {
        get => on;
        set
        {
            on = value;
            if (created)
                UpdateLife();
        }
    }

    /// <summary>Whether the component is on and its object is live.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component still gets its calls while <see cref="Clock.Held"/>.</summary>
    protected internal virtual bool RunsWhileHeld => false;

    internal ComponentKind Kind => ComponentKind.Of(GetType());

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Removes this component, not its object, at the end of the frame; at once if it was never created.</summary>
    public void Remove()
    {
        if (created)
            Runtime.Current.Reaper.Mark(this);
        else
            Object.Detach(this);
    }

    /// <summary>Names the assets to make while its scene loads, so that the first frame does not wait for them.</summary>
    public virtual void CollectAssets(ISet<Asset> assets) { }

    /// <summary>Once, when the object first becomes live, even if the component is off.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnSwitchedOn() { }

    protected internal virtual void OnSwitchedOff() { }

    /// <summary>Once, before any per-frame, physics-step, after-animation or GUI call.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time, before the solver.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the bones have their fresh pose.</summary>
    protected internal virtual void OnAfterAnimation() { }

    protected internal virtual void OnGuiPass() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Makes a call into the component; an exception is logged with its object's path and goes no further.</summary>
    public void Guarded<TState>(TState state, Action<Component, TState> call)
    {
        try
        {
            call(this, state);
        }
        catch (Exception exception)
        {
            Runtime.Current.ReportFault(this, exception);
        }
    }

    internal void Guarded(Action<Component> call) => Guarded(call, static (component, action) => action(component));

    internal static void UpdateLives(List<Component> components)
    {
        // Cameras, colliders and the like go first, so that the rules find them working when they are created.
        foreach (var component in components)
        {
            if (component.Kind.IsBuiltIn)
                component.UpdateLife();
        }
        foreach (var component in components)
            component.UpdateLife();
    }

    internal void UpdateLife()
    {
        if (!created && Object.IsLive && !IsDestroyed)
        {
            created = true;
            Guarded(static component => component.OnCreate());
        }
        if (!Object.IsLive)
            StopAllRoutines();
        SetRunning(on && Object.IsLive && !IsDestroyed);
    }

    internal void RunFirstFrame()
    {
        if (!IsRunning || hadFirstFrame)
            return;
        hadFirstFrame = true;
        Runtime.Current.Phases.Join(this);
        Guarded(static component => component.OnFirstFrame());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (created)
            Guarded(static component => component.OnDestroy());
        IsDestroyed = true;
        SetRunning(false);
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        var phases = Runtime.Current.Phases;
        if (!running)
        {
            if (hadFirstFrame)
                phases.Leave(this);
            Guarded(static component => component.OnSwitchedOff());
            return;
        }
        if (hadFirstFrame)
            phases.Join(this);
        else
            phases.AwaitFirstFrame(this);
        Guarded(static component => component.OnSwitchedOn());
    }
}
