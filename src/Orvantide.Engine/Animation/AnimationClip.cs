namespace Orvantide.Engine;

/// <summary>A movement of that many seconds, whose tracks are made when it is first posed.</summary>
public sealed class AnimationClip(string name, float length, Func<Track[]> makeTracks) : Asset(name)
{
    private readonly Lazy<Track[]> tracks = new(makeTracks);

    public AnimationClip(string name, float length, params Track[] tracks)
        : this(name, length, () => tracks) { }

    public float Length => length;

    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    public Track[] Tracks => tracks.Value;

    /// <summary>The same movement under another name, and at another length if one is given.</summary>
    public AnimationClip As(string newName, float? newLength = null) =>
        new(newName, newLength ?? length, () => Tracks) { Loops = Loops, Events = Events };

    /// <summary>Poses an object once, such as a model for a portrait.</summary>
    public void Pose(SceneObject root, float phase)
    {
        var poser = new Poser(root);
        poser.Sample(this, phase);
        poser.Write();
    }

    public override void Prepare() => _ = Tracks;

    /// <summary>Sends the events between two normalised times, in either direction; one that nothing receives is reported.</summary>
    internal void SendEvents(SceneObject receiver, float from, float to, bool looping)
    {
        foreach (var (phase, method, arguments) in Events)
        {
            var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
            var due = looping ? phase + MathF.Ceiling(low - phase) : phase;
            // An end that the clip stops at is never passed, so reaching it must count.
            if (
                due >= low
                && (due < high || (!looping && due == 1 && high == 1 && low < 1))
                && !receiver.Send(method, arguments)
            )
                Runtime.Current.ReportLooseWire(
                    this,
                    method,
                    $"Nothing on \"{receiver.Path}\" receives the event \"{method}\" of the clip \"{Name}\"."
                );
        }
    }
}
