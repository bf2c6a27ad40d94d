using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>What lies around a character motor during one move, gathered once and then swept against many times.</summary>
internal sealed class Surroundings(PhysicsWorld world)
{
    private const int MostPushes = 4;

    private readonly List<(Solid Piece, ColliderProxy Of)> solids = new(32);
    private readonly List<(Facet Piece, ColliderProxy Of)> facets = new(64);
    private readonly List<ColliderProxy> loose = new(16);
    private ColliderProxy own = null!;
    private ColliderProxy lastStruck = null!;

    public void Gather(CharacterMotor motor, in JBoundingBox reach)
    {
        own = motor.Proxy!;
        solids.Clear();
        facets.Clear();
        loose.Clear();
        foreach (ColliderProxy proxy in world.Index.Near(reach))
        {
            if (proxy.Collider.IsTrigger || !own.Meets(proxy))
                continue;
            if (
                proxy.Body is { Kinematic: false } body
                && body.Mass <= motor.PushableMass
                && proxy.Collider is not CharacterMotor
            )
            {
                loose.Add(proxy);
            }
            else if (proxy.Facets == null)
            {
                solids.Add((proxy.Solid, proxy));
            }
            else
            {
                proxy.GatherFacets(reach, world.Index.Scratch);
                foreach (var facet in world.Index.Scratch)
                    facets.Add((facet, proxy));
            }
        }
    }

    /// <summary>Frees a capsule that was put inside something, or that something moved into.</summary>
    public Capsule PushOut(Capsule capsule)
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var before = capsule;
            PushOut(solids, ref capsule);
            PushOut(facets, ref capsule);
            if (capsule == before)
                break;
        }
        return capsule;
    }

    /// <summary>The first thing that the capsule comes within a skin of.</summary>
    public bool Sweep(Capsule capsule, Vector3 direction, float length, out Strike first)
    {
        capsule = capsule with { Radius = capsule.Radius + CharacterMotor.Skin };
        first = new(default, default, length);
        return Sweep(solids, capsule, direction, ref first) | Sweep(facets, capsule, direction, ref first);
    }

    /// <summary>Makes sure that a brush is reported as a contact, even if the motor has slid clear by the next step.</summary>
    public void NoteLastStruck(in Strike strike) => world.Touches.Note(own, lastStruck, strike);

    public bool CastDown(Vector3 origin, float length, out Strike strike) =>
        CastDown(solids, origin, length, out strike) || CastDown(facets, origin, length, out strike);

    /// <summary>The solver shoves other loose bodies; those that an agent carries have to be moved by hand.</summary>
    public void ShoveWalkers(in Capsule capsule)
    {
        foreach (var proxy in loose)
        {
            if (proxy.Body!.IsSimulated || capsule.Nearest(proxy.Solid) is not { Distance: < 0 } overlap)
                continue;
            world.Touches.Note(own, proxy, overlap);
            proxy.Body.Object.Position += (overlap.Normal with { Y = 0 }) * overlap.Distance;
        }
    }

    private void PushOut<T>(List<(T Piece, ColliderProxy Of)> pieces, ref Capsule capsule)
        where T : struct, IConvex
    {
        foreach (var (piece, _) in pieces)
        {
            var nearest = capsule.Nearest(piece);
            if (nearest.Distance >= CharacterMotor.Skin / 2)
                continue;
            // Half sunk into a triangle, the way out is to its front, whichever side is nearer.
            if (piece is Facet facet && Vector3.Dot(nearest.Normal, facet.Facing) < 0)
                continue;
            // Put down deep inside a building, the nearest way out may be through its floor and the ground below.
            capsule =
                piece is not Facet && nearest is { Normal.Y: < -0.5f } && nearest.Distance < -capsule.Radius
                    ? BackOutOf(piece, capsule)
                    : capsule.Moved(nearest.Normal * (CharacterMotor.Skin - nearest.Distance));
        }
    }

    private Capsule BackOutOf<T>(T piece, Capsule capsule)
        where T : struct, IConvex
    {
        const int mostSteps = 400;
        var step = Quaternion.Euler(0, own.Collider.Object.Forward.Heading, 0) * Vector3.Back * (capsule.Radius / 4);
        for (var i = 0; i < mostSteps && capsule.Nearest(piece).Distance < CharacterMotor.Skin; i++)
            capsule = capsule.Moved(step);
        return capsule;
    }

    private bool Sweep<T>(
        List<(T Piece, ColliderProxy Of)> pieces,
        in Capsule capsule,
        Vector3 direction,
        ref Strike first
    )
        where T : struct, IConvex
    {
        var found = false;
        foreach (var (piece, proxy) in pieces)
        {
            if (capsule.Sweep(piece, direction, first.Distance, out var strike))
                (first, lastStruck, found) = (strike, proxy, true);
        }
        return found;
    }

    private static bool CastDown<T>(
        List<(T Piece, ColliderProxy Of)> pieces,
        Vector3 origin,
        float length,
        out Strike strike
    )
        where T : struct, IConvex
    {
        foreach (var (piece, _) in pieces)
        {
            if (piece.Cast(origin, Vector3.Down, length, out strike))
                return true;
        }
        strike = default;
        return false;
    }
}
