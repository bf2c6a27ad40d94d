/*
 * Pushes the bodies found within a radius, through one shared buffer.
 */
namespace Orvantide.Game;

/// <summary>Throws the loose bodies round a point up and away.</summary>
public static class Blast
{
    private const float Lift = 3;

    private static readonly Collider[] Caught = new Collider[128];

    public static void Throw(Vector3 centre, float radius, float power)
    {
        // The buffer takes at most 128 colliders for each blast.
        var caught = Caught.AsSpan(0, Physics.OverlapSphere(centre, radius, Caught, Layers.All));
        foreach (var collider in caught)
            collider.Get<Body>()?.AddExplosionForce(power, centre, radius, Lift);
        // Drops the references, which the static buffer would otherwise keep alive.
        caught.Clear();
    }
}
