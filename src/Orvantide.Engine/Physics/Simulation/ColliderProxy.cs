/*
 * Keeps a collider's world shape, its owners and its entry in the index's tree in step with the
 * scene. Enter listens for the object's moves, and a move only puts the proxy on the index's stale
 * list. When the index catches up, Refresh measures the collider again, updates the tree if needed
 * and puts the proxy on the world's moved list. Cast and Touches rely on what the last Refresh
 * stored, and answer from the triangles when there are any, otherwise from the solid.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvantide.Engine;

/// <summary>A running collider as casts and touches see it: its shape in world space and whom it belongs to.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy, IRayCastable
{
    // Room to move before the index has to be told.
    private const float Leeway = 0.4f;

    private readonly PhysicsWorld world;
    private readonly Action markStale;
    /// <summary>
    /// The object's pose at the last Refresh. Facets are kept in its frame, so questions about them
    /// are carried there and back.
    /// </summary>
    private RigidPose pose;
    /// <summary>
    /// True while the proxy waits in the stale list, so that many moves between two questions queue
    /// it once.
    /// </summary>
    private bool isStale;
    private bool isIndexed;

    public ColliderProxy(Collider collider, PhysicsWorld world)
    {
        (Collider, this.world, markStale) = (collider, world, MarkStale);
        Id = world.NextId();
        Mount = new(this, world);
    }

    public Collider Collider { get; }
    public int Id { get; }
    public Mount Mount { get; }
    public bool IsPresent { get; private set; }
    public bool MovedSinceStep { get; set; }

    public Solid Solid { get; private set; }
    public JBoundingBox Box { get; private set; }

    /// <summary>Set when the shape is really these triangles, and <see cref="Solid"/> only the box around them.</summary>
    public FacetSet? Facets { get; private set; }
    public Body? Body { get; private set; }

    /// <summary>The topmost object, its own or above, that has a body or a character motor; null for scenery.</summary>
    public SceneObject? Rig { get; private set; }

    /// <summary>
    /// SetIndex and NodePtr are the tree's own bookkeeping for this entry.
    /// </summary>
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    /// <summary>
    /// The roomier box that the tree knows. It must change only together with a call to the tree,
    /// or searches would follow outdated bounds.
    /// </summary>
    public JBoundingBox WorldBoundingBox { get; private set; }

    public void Enter()
    {
        // Must come before MarkStale, which ignores a proxy that is not present.
        IsPresent = true;
        Collider.Object.Moved += markStale;
        MarkStale();
    }

    public void Leave()
    {
        IsPresent = false;
        Collider.Object.Moved -= markStale;
        // A collider that enters and leaves before any Refresh was never added to the tree. Its
        // entry in the stale list may remain, and Refresh then returns without doing anything to
        // the tree.
        if (isIndexed)
            world.Index.Tree.RemoveProxy(this);
        isIndexed = false;
        Mount.Release();
    }

    public void MarkStale()
    {
        if (IsPresent && !isStale)
            world.Index.Stale.Add(this);
        isStale |= IsPresent;
    }

    public void Refresh()
    {
        // Cleared ahead of the early returns, so that a later move can queue the proxy again.
        isStale = false;
        if (!IsPresent)
            return;
        var solid = Collider.Measure();
        // One NaN or infinity among these numbers spoils the sum. The proxy then keeps its last
        // good shape, or stays out of the tree if it never had one.
        if (!float.IsFinite((solid.Centre + solid.Half).LengthSquared() + solid.Radius + solid.Rotation.W))
            return;

        // Rig has to be known first, as it decides below whether triangles are used and how much
        // room the box gets.
        FindOwners();
        (Solid, Box, pose) = (solid, solid.Box, RigidPose.Of(Collider.Object));
        // Triangles serve only solid scenery. A trigger, or a mesh under a rig, is treated as the
        // box around it.
        Facets = Collider is TriangleCollider { IsTrigger: false } triangles && Rig == null ? triangles.Facets : null;
        if (!isIndexed || !JBoundingBox.Contains(WorldBoundingBox, Box))
        {
            // Scenery starts with a tight box and gets the full leeway once it has moved out of
            // it. With 0.4 of leeway, a shift of 0.3 leaves the tree untouched.
            WorldBoundingBox = Grown(Box, Rig == null && !isIndexed ? 0.01f : Leeway);
            if (isIndexed)
                world.Index.Tree.Update(this);
            else
                world.Index.Tree.AddProxy(this, active: false);
            isIndexed = true;
        }
        if (!MovedSinceStep)
            world.Moved.Add(this);
        MovedSinceStep = true;
    }

    /// <summary>Whether the two take notice of each other at all.</summary>
    public bool Meets(ColliderProxy other) =>
        Rig != other.Rig
        && !Layers.Holds(Collider.IgnoredLayers, other.Collider.Object.Layer)
        && !Layers.Holds(other.Collider.IgnoredLayers, Collider.Object.Layer);

    /// <summary>Replaces the list's content with its triangles near a box, in world space.</summary>
    public void GatherFacets(in JBoundingBox box, List<Facet> found)
    {
        // The world box becomes a tilted one in the object's frame, and the upright box around
        // that is searched. This may bring in extra triangles but leaves out none that reach into
        // the box.
        Facets!.Gather(
            new Solid(box.Center, Quaternion.Identity, (box.Max - box.Min) * 0.5f, 0).Within(pose).Box,
            found
        );
        for (var index = 0; index < found.Count; index++)
            found[index] = new(
                pose.ToWorld(found[index].A),
                pose.ToWorld(found[index].B),
                pose.ToWorld(found[index].C)
            );
    }

    public bool Cast(Vector3 origin, Vector3 direction, float radius, float length, out Strike strike)
    {
        if (Facets != null)
        {
            // The pose has no scale, so length, radius and the distance found hold in both spaces.
            // Only the point and the normal need to be carried back.
            var along = Vector3.Transform(direction, Quaternion.Conjugate(pose.Rotation));
            var found = Facets.Cast(pose.ToLocal(origin), along, radius, length, world.Index.Scratch, out strike);
            strike = new(pose.ToWorld(strike.Point), Vector3.Transform(strike.Normal, pose.Rotation), strike.Distance);
            return found;
        }
        if (radius == 0)
            return Solid.Cast(origin, direction, length, out strike);
        strike = default;
        // A sphere that already touches the solid at its start does not hit it: with radius 0.5, a
        // centre 0.4 from the surface is turned down.
        return Solid.Distance(origin, out _) > radius
            && new Capsule(origin, origin, radius).Sweep(Solid, direction, length, out strike);
    }

    /// <summary>Whether a shape comes within a margin of this one. The normal points out of this one.</summary>
    public bool Touches(in Solid other, float margin, out Strike strike)
    {
        strike = default;
        var reach = Grown(other.Box, margin);
        if (JBoundingBox.Disjoint(reach, Box))
            return false;

        if (Facets != null)
        {
            GatherFacets(reach, world.Index.Scratch);
            // The strike comes from the first gathered triangle within the margin, which need not
            // be the nearest.
            foreach (var facet in world.Index.Scratch)
            {
                if (TouchesPiece(facet, new(default, Quaternion.Identity), other, margin, out strike))
                    return true;
            }
            return false;
        }
        // Two boxes, or any rounded other, are handled by TouchesPiece. What remains is a rounded
        // solid against a box, where the roles are swapped to measure from this one's capsule, and
        // so the normal has to be turned round.
        if (other.Radius > 0 || Solid.Radius == 0)
            return TouchesPiece(Solid, Solid.Pose, other, margin, out strike);
        strike = Solid.AsCapsule.Nearest(other);
        strike = strike with { Normal = -strike.Normal };
        return strike.Distance <= margin;
    }

    bool IRayCastable.RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The tree's callback is not given a length, so it is read from the cast under way.
        var found = Cast(origin, direction, 0, world.Index.CastLength, out var strike);
        (normal, lambda) = (strike.Normal, strike.Distance);
        return found;
    }

    public static JBoundingBox Grown(in JBoundingBox box, float margin) =>
        new(box.Min - new JVector(margin), box.Max + new JVector(margin));

    private static bool TouchesPiece<T>(in T piece, in RigidPose frame, in Solid other, float margin, out Strike strike)
        where T : struct, IConvex, ISupportMappable
    {
        if (other.Radius == 0)
            return other.Touches(piece, frame, margin, out strike);
        strike = other.AsCapsule.Nearest(piece);
        return strike.Distance <= margin;
    }

    private void FindOwners()
    {
        (Body, Rig) = (null, null);
        // The walk goes to the top: Body keeps the first running body met, while Rig is
        // overwritten and ends as the topmost. For a shin under a thigh under hips, all with
        // running bodies, Body is the shin's and Rig is the hips, so the three do not meet each
        // other.
        for (var item = Collider.Object; item != null; item = item.Parent)
        {
            var body = item.Get<Body>() is { IsRunning: true } running ? running : null;
            Body ??= body;
            if (body != null || item.Get<CharacterMotor>() != null)
                Rig = item;
        }
    }
}
