/*
 * Spawns, moves and draws the emitter's particles. Stagecraft calls Simulate in the presentation
 * stage; it pays out the spawns owed by burst and rate, then flies the particles, drops the
 * expired ones and remakes the bounds. Spawn also serves Emit, which needs no run. Write leaves
 * the particles unchanged and works out size, colour and angle from their age.
 */
using System.Runtime.InteropServices;

namespace Orvantide.Engine;

public sealed partial class ParticleEmitter
{
    private const float Bounciness = 0.35f;
    private const float StreakSeconds = 0.05f;

    private static readonly Vector3 ChunkLight = new Vector3(0.4f, 0.85f, -0.35f).Normalized;

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            // Squaring life holds the fade back: halfway through life the colour is only a quarter
            // of the way to Fade.
            var colour = particle.Colour * Tint * Colour.Lerp(Colour.White, Fade, life * life);
            // Growth is quick at first and then slows: at half of life it is 1 - 0.5 * 0.5 = 0.75
            // done, so a Growth of 3 gives 2.5 times the size.
            var half = particle.Size / 2 * float.Lerp(1, Growth, 1 - (1 - life) * (1 - life));
            var angle = particle.Angle + particle.Spin * particle.Age;
            switch (Shape)
            {
                case ParticleShape.Puff:
                    var (cos, sin) = (Scalar.Cos(angle) * half, Scalar.Sin(angle) * half);
                    stream.Card(
                        particle.Position,
                        eye.Right * cos + eye.Up * sin,
                        eye.Up * cos - eye.Right * sin,
                        colour
                    );
                    break;
                case ParticleShape.Streak:
                    // Speed lengthens the card: at 10 units a second, 10 * 0.05 = 0.5 is added to
                    // each half. The cross product then sets the width at right angles to both
                    // flight and view.
                    var along = particle.Velocity.Normalized * half + particle.Velocity * StreakSeconds;
                    stream.Card(particle.Position, Vector3.Cross(along, eye.Forward).Normalized * half, along, colour);
                    break;
                case ParticleShape.Ripple:
                    stream.Card(particle.Position, Vector3.Right * half, Vector3.Forward * half, colour);
                    break;
                default:
                    // A chunk's alpha is forced to 1, so it goes by shrinking instead of fading:
                    // full at three quarters of life, nothing at the end.
                    var shrunk = half * Scalar.InverseLerp(1, 0.75f, life);
                    WriteChunk(
                        stream,
                        particle.Position,
                        Quaternion.Euler(angle, particle.Angle * 3, angle / 2),
                        shrunk,
                        colour.WithAlpha(1),
                        eye
                    );
                    break;
            }
        }
    }

    internal void Simulate(Dice dice)
    {
        if (!IsPlaying)
            return;
        var seconds = Unscaled ? Clock.RealDelta : Clock.Delta;
        if (run.Running)
        {
            run.Elapsed += seconds;
            // Owed starts at Burst and carries fractions over: a Rate of 30 for 0.05 seconds owes
            // 1.5, so one spawns and 0.5 waits. The debt is paid even while Emitting is false, so
            // no backlog bursts out later.
            for (run.Owed += Rate * seconds; run.Owed >= 1; run.Owed--)
            {
                if (Emitting)
                    Spawn(dice, Object.Position);
            }
            // With no Rate the run ends after its first step, once the burst is out.
            run.Running = Rate > 0 && run.Elapsed < Duration;
        }
        var (min, max) = (Object.Position, Object.Position);
        // Going backwards, the particle moved into a freed slot comes from the end and has already
        // flown in this step. Spawning is over by now, so the list cannot grow and leave the ref
        // on an old array.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            Fly(ref particle, seconds);
            (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            if (particle.Age < particle.Lifetime)
                continue;
            particle = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }
        // The margin is a full size where a puff's side lies half a size from its centre, so its
        // turned corners, at about 0.71, fit too.
        bounds = Bounds.Between(min, max).Grown(Size.Max * MathF.Max(1, Growth));
    }

    private void Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        // Dividing, unlike subtracting, cannot turn the velocity round however long the step: a
        // Drag of 2 over 0.5 seconds halves it.
        particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * seconds)) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        // Only a falling particle bounces, so one that is below the floor but rising is left to
        // climb out. A fall at 4 comes back up at 1.4.
        if (particle.Position.Y >= Floor || particle.Velocity.Y >= 0)
            return;
        particle.Position.Y = Floor;
        particle.Velocity *= new Vector3(0.6f, -Bounciness, 0.6f);
    }

    private void Spawn(Dice dice, Vector3 origin)
    {
        if (particles.Count >= Capacity)
            return;
        // Grown once to as many as its burst and rate keep in the air, not step by step while it plays.
        if (particles.Count == particles.Capacity)
        {
            // For example, Burst 10, Rate 20 and a longest life of 2 give 10 + 40 + 1 = 51. Taking
            // the smaller time keeps an endless Duration out of the sum.
            var most = Burst + (int)MathF.Ceiling(Rate * MathF.Min(Lifetime.Max, Duration)) + 1;
            particles.Capacity = Math.Min(Capacity, Math.Max(particles.Capacity * 2, most));
        }
        var offset = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        // Dividing x and z by the larger of the two pushes the point out to a side: (0.5, -0.2)
        // becomes (1, -0.4). The lower limit avoids division by zero.
        var outermost = Hollow ? MathF.Max(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)), 1e-3f) : 1;
        offset *= Area / new Vector3(outermost, 1, outermost);
        // Drawing the cosine evenly, not the angle, spreads courses evenly over the cap of a
        // sphere. A Spread of 0 leaves only 1, straight ahead; 180 gives -1 to 1.
        var (ahead, turn) = (dice.Range(Scalar.Cos(Spread), 1f), dice.Range(0f, 360f));
        var stray = new Vector3(
            new Vector2(Scalar.Cos(turn), Scalar.Sin(turn)) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)),
            ahead
        );
        // The offset takes the object's turn and scale but not its place, which origin supplies;
        // velocity takes the turn alone, so scale does not change the speed.
        particles.Add(
            new()
            {
                Position = origin + Vector3.TransformNormal(offset, Object.WorldMatrix),
                Velocity = Object.Rotation * Quaternion.Look(Direction) * stray * dice.Range(Speed.Min, Speed.Max),
                Colour = Colour.Lerp(StartColour.A, StartColour.B, dice.Value),
                Size = dice.Range(Size.Min, Size.Max),
                Lifetime = dice.Range(Lifetime.Min, Lifetime.Max),
                Angle = Spin == 0 ? 0 : dice.Range(0f, 360f),
                Spin = dice.Range(-Spin, Spin),
            }
        );
    }

    private static void WriteChunk(
        TriangleStream stream,
        Vector3 centre,
        Quaternion turn,
        float half,
        Colour colour,
        in Viewpoint eye
    )
    {
        ReadOnlySpan<Vector3> axes =
        [
            turn * Vector3.Right * half,
            turn * Vector3.Up * (half * 0.55f),
            turn * Vector3.Forward * (half * 0.8f),
        ];
        // Each face is centred on the end of one axis and spanned by the other two, so three cards
        // make the box.
        for (var i = 0; i < axes.Length; i++)
        {
            // Of each pair of opposite faces, only the one turned to the camera can be seen.
            var outward = Vector3.Dot(axes[i], eye.Position - centre) > 0 ? axes[i] : -axes[i];
            var shade = 0.8f + 0.25f * Vector3.Dot(outward.Normalized, ChunkLight);
            stream.Card(centre + outward, axes[(i + 1) % 3], axes[(i + 2) % 3], colour.Shade(shade));
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Colour Colour;
        public float Size;
        public float Age;
        public float Lifetime;
        public float Angle;
        public float Spin;
    }
}
