using static Orvantide.Content.Creatures.Curves;

namespace Orvantide.Content.Creatures;

/// <summary>One move worked out for one body: its timing at once, and its frames on demand.</summary>
internal sealed class Choreography
{
    private const float FramesPerSecond = 30;
    private const int LeastFramesPerStride = 32;

    private readonly Body body;
    private readonly Move move;
    private readonly Gait? gait;
    private readonly Act? act;
    private readonly Act? added;
    private readonly int strides = 1;

    public Choreography(Puppet puppet, Move move)
    {
        body = puppet.Body;
        this.move = move;
        if (move.With is { } with)
            added = Gait.Covers(with)
                ? throw new ArgumentException("A gait goes first, with the other motion on top.", nameof(move))
                : Repertoire.Of(with);
        if (Gait.Covers(move.Motion))
            gait = new(puppet, move);
        else
            act = Repertoire.Of(move.Motion);

        var natural = gait?.NaturalSeconds ?? Tempo(act!);
        if (act is null or { Beats: true })
        {
            var wanted = move.Seconds ?? (added is null or { Loops: true } ? natural : Tempo(added));
            strides = Math.Max(1, move.Strides ?? (int)MathF.Round(wanted / natural));
            natural *= strides;
        }
        else if (added is { Loops: false } && act.Loops)
            natural = Tempo(added);
        Seconds = move.Seconds ?? natural;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Seconds);
        gait?.Time(Seconds / strides);
        Loops = move.Loops ?? act?.Loops ?? true;
        Frames = Math.Clamp((int)(Seconds * FramesPerSecond), LeastFramesPerStride * strides, 160 * strides);
    }

    public float Seconds { get; }
    public bool Loops { get; }

    /// <summary>The intervals that the clip is cut into; there is a key at both ends of each.</summary>
    public int Frames { get; }

    public float Speed => gait?.Speed ?? 0;

    public float? Blow => (added ?? act)?.Blow is { } natural ? move.Blow ?? natural : null;

    public float[] Footfalls =>
        gait is null
            ? []
            :
            [
                .. Enumerable
                    .Range(0, strides)
                    .SelectMany(i => gait.Footfalls.Select(phase => (i + phase) / strides))
                    .Order(),
            ];

    /// <summary>Poses the body at each key in turn, handing over the key's number.</summary>
    public void Perform(Puppet puppet, Action<int> posed)
    {
        Posture[] postures = [.. Enumerable.Range(0, Frames + 1).Select(frame => At((float)frame / Frames))];
        float[] stoops = [.. postures.Select(puppet.Stoop)];

        // Each stoop is spread over its neighbours, so that the body sinks ahead of a long step instead of dropping.
        var reach = Frames / strides / 5;
        for (var frame = 0; frame <= Frames; frame++)
        {
            float stoop = 0;
            for (var i = -reach; i <= reach; i++)
                stoop = MathF.Max(
                    stoop,
                    stoops[Wrap(frame + i)] * Mix(gait is null ? 0 : 0.6f, 1, Hill(i, 0, reach + 1))
                );
            var phase = (float)frame / Frames;
            puppet.Solve(postures[frame], seconds => Earlier(phase, seconds), stoop);
            posed(frame);
        }
    }

    private bool Cyclic => act?.Loops ?? true;

    private int Wrap(int frame) => Cyclic ? (frame % Frames + Frames) % Frames : Math.Clamp(frame, 0, Frames);

    /// <summary>Big animals take their time.</summary>
    private float Tempo(Act of) => of.Seconds * Math.Clamp(MathF.Pow(body.HipHeight / 7, 0.2f), 0.72f, 1.15f);

    private Posture Earlier(float phase, float seconds)
    {
        // The lag dies away towards the end of a motion that does not loop, so that it ends in its final posture.
        var lag = MathF.Min(seconds / Seconds, seconds * 1.6f / strides);
        return At(Cyclic ? Fraction(phase - lag) : Saturate(phase - lag * Ramp(phase, 1, 0.6f)));
    }

    private Posture At(float phase)
    {
        var posture = new Posture();
        gait?.Apply(posture, phase * strides);
        var own = strides > 1 ? Fraction(phase * strides) : phase;
        act?.Perform(posture, act.Retimed(own, added is null ? move.Blow : null), body);
        added?.Perform(posture, added.Retimed(phase, move.Blow), body);
        if (move.Mirrored)
            posture.Mirror();
        return gait is null ? posture.AtEase(body) : posture;
    }
}
