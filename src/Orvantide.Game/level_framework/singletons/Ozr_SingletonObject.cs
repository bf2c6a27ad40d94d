namespace Orvantide.Game;

/// <summary>Holds one instance of a type, which has to be put there by hand.</summary>
public class Ozr_SingletonObject<T> : Component
    where T : class
{
    private static T? _instance;

    public static T? instance => _instance is Component { IsDestroyed: true } ? null : _instance;

    public static void SetInstance(T setI) => _instance = setI;
}
