using Orvantide.Content.Creatures;

namespace Orvantide.Content.Scenes;

/// <summary>
/// A state's clip, fitted to what the controller does in it: the stride matches the speed, and feet land and jaws shut
/// on the counts at which they are heard.
/// </summary>
internal sealed class FittedState
{
    // In a shorter clip, a count could come and go between two looks at it.
    private const float ShortestPass = 0.55f;

    // Count 0 lasts half as long as the others.
    private const float ShortestPassForCountZero = 1.02f;

    // A single step has stopped moving the body by then.
    private const float EndOfStep = 0.65f;

    private readonly Species species;
    private readonly SpeciesProfile profile;
    private readonly StateDemands demands;

    public FittedState(Species species, SpeciesProfile profile, string name, Move? act)
    {
        (this.species, this.profile, Name, demands) = (species, profile, name, profile.DemandsOf(name));
        IsGait = act is null;
        var move = act ?? Gait();
        Clip = species.Clip(move with { Blow = move.Blow ?? BlowOf(move), Mirrored = move.Mirrored ^ InSecondStance });
        if (Clip.Length < ShortestPass)
            Clip = Clip.As(Clip.Name, ShortestPass);
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public bool IsGait { get; }

    private bool InSecondStance => !IsGait && Name.Contains('2');

    /// <summary>Where the state starts, so that the blend into it, during which nothing is heard, ends before its first sound.</summary>
    public float StartFor(float blendSeconds, bool inStride)
    {
        var blend = blendSeconds / Clip.Length * 0.98f;
        if (IsGait && inStride)
            return -blend;
        var first = demands.Sounds.Where(sound => !(IsGait && IsStep(sound.Name))).Select(sound => sound.Phase);
        return Math.Clamp(first.DefaultIfEmpty(1).Min() - 1f / profile.Counts - blend, -blend, 0);
    }

    /// <summary>Where the blend out of the state begins, which is never before its last sound.</summary>
    public float EndFor(float blendSeconds, bool inStride)
    {
        if (Name == SpeciesStates.Coil)
            return 0;
        var end = IsGait && !inStride ? EndOfStep : 1 - blendSeconds / Clip.Length;
        return demands.Sounds is [.., var last] ? Math.Clamp(last.Phase + 0.7f / profile.Counts, end, 1) : end;
    }

    private static bool IsStep(string sound) => sound.EndsWith("step", StringComparison.OrdinalIgnoreCase);

    private static float[] StepsOf(StateDemands state) =>
        [.. state.Sounds.Where(sound => IsStep(sound.Name)).Select(sound => sound.Phase)];

    private Move Gait()
    {
        var (velocity, hip) = (demands.Velocity, species.HipHeight);
        var runs = Name.Split("To")[^1].StartsWith("Run") || velocity.Z > 4 * hip;
        Move gait =
            velocity.X != 0 ? new(Motion.Turn) { Speed = demands.TurnSpeed, Mirrored = velocity.X < 0 }
            : velocity.Z < 0 ? new(Motion.StepBack) { Speed = -velocity.Z }
            : velocity.Z == 0 ? new(Motion.Walk) { Speed = hip / 4 }
            : new(runs ? Motion.Run : Motion.Walk) { Speed = velocity.Z };
        Motion? added =
            Name.Contains("Growl") ? Motion.Roar
            : Name.Contains("Attack") ? (species.EatsMeat || species.Plan == BodyPlan.Runner ? Motion.Bite : Motion.Ram)
            : Name.StartsWith("Rise") ? Motion.Reared
            : null;

        // A growl or an attack on the move keeps the footfalls of the plain gait, so that it blends in and out in step.
        var plain = added is null ? null : profile.DemandsOf(runs ? SpeciesStates.Run : SpeciesStates.Walk);
        var steps = StepsOf(demands) is { Length: 0 } && plain is not null ? StepsOf(plain) : StepsOf(demands);
        var (first, second) = steps switch
        {
            [var one, var other, ..] when runs || MathF.Abs(other - one - 0.5f) < 0.15f => (one, other),
            [var one, ..] => (one, one + 0.5f),
            _ => (0, 0.5f),
        };

        // With an odd number of strides, two counts half a pass apart still fall on different feet.
        var stride = species.Clip(gait).Clip.Length;
        var strides = stride < (added is null ? 0.34f : 0.6f) ? 3 : 1;
        return gait with
        {
            With = added,
            Strides = strides,
            Seconds = MathF.Max(
                stride * strides,
                first == 0 && steps.Length > 0 ? ShortestPassForCountZero : ShortestPass
            ),
            Footfalls = (first * strides % 1, second * strides % 1),
        };
    }

    private float? BlowOf(Move move)
    {
        Func<string, bool> marks = (move.With ?? move.Motion) switch
        {
            Motion.Bite or Motion.Pounce => static sound => sound == "Bite",
            Motion.Eat => static sound => sound is "Bite" or "Chew",
            Motion.Flap or Motion.Hover => static sound => sound.StartsWith("Sniff"),
            Motion.Die or Motion.RearDown or Motion.Land or Motion.Stomp or Motion.Ram => static sound =>
                sound is "Die" or "Hit" || IsStep(sound),
            _ => static _ => false,
        };
        return demands
            .Sounds.Where(sound => marks(sound.Name) && sound.Phase > 0.1f)
            .Select(sound => (float?)sound.Phase)
            .FirstOrDefault();
    }
}
