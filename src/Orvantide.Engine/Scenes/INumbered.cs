namespace Orvantide.Engine;

/// <summary>A component that must be known by the same number wherever its scene is loaded.</summary>
public interface INumbered
{
    /// <summary>
    /// Gives it its place among the scene's numbered components, inactive ones included, in hierarchy order. This
    /// comes before any component of the scene is created.
    /// </summary>
    void TakeNumber(Scene scene, int number);
}
