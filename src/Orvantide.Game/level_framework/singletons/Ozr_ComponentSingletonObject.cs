namespace Orvantide.Game;

/// <summary>The base of a component of which one per type is reached from anywhere; the newest one counts.</summary>
public abstract class Ozr_ComponentSingletonObject<T> : Component
    where T : class
{
    private static Component? _instance;

    /// <summary>The registered component, or null.</summary>
    public static T? instance => (T?)(object?)_instance.OrNull();

    public static void SetInstance(Component setI) => _instance = setI;

    /// <summary>Activates the object of the registered instance, whichever this is called on.</summary>
    public virtual void Show() => _instance!.Object.Active = true;

    public virtual void Hide() => _instance!.Object.Active = false;

    protected override void OnCreate() => SetInstance(this);

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
