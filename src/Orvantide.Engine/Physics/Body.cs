namespace Orvantide.Engine;

/// <summary>
/// Makes the colliders on and under its object one rigid thing that falls, collides and can be thrown. Between steps the
/// object is shown on its way from one pose to the next. Moving or turning the object by code puts the body there at once.
/// </summary>
public sealed partial class Body : Component
{
    // Radians a second. An off-centre blow on a light prop would otherwise spin it into a blur.
    private const float FastestKickedSpin = 10;

    [NotCopied]
    private Vector3 velocity,
        spin;

    public float Mass
    {
        get;
        set => Retune(ref field, Math.Max(value, 1e-4f));
    } = 1;

    public bool UsesGravity
    {
        get;
        set => Retune(ref field, value);
    } = true;

    /// <summary>A kinematic body goes only where its object is put, and shoves loose bodies out of its way.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (velocity, spin) = (default, default);
            Reconsider();
        }
    }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Damping
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>The share of its spin that it loses in a second.</summary>
    public float SpinDamping
    {
        get;
        set => Retune(ref field, value);
    } = 0.4f;

    public Freeze Frozen
    {
        get;
        set => Retune(ref field, value);
    }

    public SurfaceMaterial Surface
    {
        get;
        set => Retune(ref field, value);
    } = SurfaceMaterial.Plain;

    /// <summary>It stays as it was placed, at no cost, until something strikes or pushes it.</summary>
    public bool StartsAsleep { get; set; }

    public bool IsAsleep => solver is { IsActive: false } && !isKicked;

    public Vector3 Velocity
    {
        get => velocity;
        set => Kick(ref velocity, value);
    }

    /// <summary>Its angular velocity about the world's axes, in radians a second.</summary>
    public Vector3 Spin
    {
        get => spin;
        set => Kick(ref spin, value);
    }

    /// <summary>Pushes for the length of one physics step: 550 on mass 1 gives 11 units a second.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a point in the world, which also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        Twist(Vector3.Cross(point - WorldCentre, impulse));
    }

    /// <summary>Twists about the world's axes for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque) => Twist(torque * Clock.PhysicsStep);

    /// <summary>
    /// A force away from a centre, fading linearly from there to nothing at the radius, measured to the body's nearest spot.
    /// </summary>
    /// <param name="lift">How far below the centre the blast seems to come from, which throws things upward.</param>
    public void AddExplosionForce(float power, Vector3 centre, float radius, float lift = 0)
    {
        var nearest = NearestSpot(centre);
        var strength = power * (radius > 0 ? 1 - Vector3.Distance(nearest, centre) / radius : 1);
        if (strength * power <= 0)
            return;
        var away = WorldCentre - (centre - Vector3.Up * lift);
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.Up;
        AddImpulse(direction * strength * Clock.PhysicsStep, nearest);
    }

    private Vector3 WorldCentre => RigidPose.Of(Object).ToWorld(centreOfMass);

    private Vector3 NearestSpot(Vector3 point)
    {
        if (IsRunning)
            Assemble();
        var (pose, nearest, least) = (RigidPose.Of(Object), WorldCentre, float.MaxValue);
        for (var part = 0; part < parts?.Count; part++)
        {
            var distance = Math.Max(parts[part].OnBody.From(pose).Distance(point, out var normal), 0);
            if (distance < least)
                (nearest, least) = (point - normal * distance, distance);
        }
        return nearest;
    }

    private void Twist(Vector3 impulse)
    {
        var rotation = Object.Rotation;
        var gain = Vector3.Transform(Vector3.Transform(impulse, Quaternion.Conjugate(rotation)) / Inertia, rotation);
        var (sum, limit) = (spin + gain, Math.Max(FastestKickedSpin, spin.Length()));
        Spin = sum.Length() > limit ? Vector3.Normalize(sum) * limit : sum;
    }

    private void Kick(ref Vector3 motion, Vector3 value)
    {
        if (motion == value || !float.IsFinite(value.LengthSquared()) || !IsFree)
            return;
        (motion, isKicked) = (value, true);
    }

    private void Retune<T>(ref T setting, T value)
    {
        isTuned &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
