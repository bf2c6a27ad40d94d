/*
 * Looks for the nearest sound source, on the targets or their children, whose present output is
 * loud enough at the creature's distance. The sources are kept in a list that CollectSources
 * refills at the moment audioCachePoint names. Evaluate goes through that list, IsHeard reads
 * samples from a source, and CheckSample weakens them by distance; the winner may be handed to
 * seekState as its target.
 */
namespace Trelvik;

/// <summary>Holds while a sound from one of the targets is loud enough where the creature stands.</summary>
public class AudioTrigger : BaseTrigger
{
    public CachePoint audioCachePoint = CachePoint.StateChanged;
    public float volumeTriggerLevel = 0.01f;

    /// <summary>Whether to send <see cref="seekState"/> after the nearest sound heard.</summary>
    public bool setAudioTransformAsSeekTarget;
    public SeekState? seekState;

    private readonly List<SoundSource> audioSources = [];

    public override string DefaultDisplayName() => "Audio Trigger";

    protected override void OnCreate()
    {
        base.OnCreate();
        CollectSources(CachePoint.Awake);
    }

    protected override void Init(Trelviks fsm) => CollectSources(CachePoint.StateChanged);

    protected override bool Evaluate(Trelviks fsm)
    {
        CollectSources(CachePoint.EveryFrame);
        var (nearest, least) = ((SoundSource?)null, float.PositiveInfinity);
        foreach (var source in audioSources)
        {
            var distance = source.Object.SquaredDistanceTo(fsm.thisTFM.Position);
            // The list may be older than the frame, so a source can have been destroyed since.
            // Reading the output comes last, and only for a source nearer than the best so far.
            if (distance < least && !source.IsDestroyed && IsHeard(source, distance))
                (nearest, least) = (source, distance);
        }
        if (nearest is not null && setAudioTransformAsSeekTarget && seekState is not null)
            (seekState.specifySeekTarget, seekState.seekTarget) = (true, nearest.Object);
        return nearest is not null;
    }

    protected virtual bool CheckSample(float sample, float distance, SoundSource source)
    {
        // With a range of 1 to 11, an even fade leaves half at distance 6. Otherwise the sound is
        // whole up to distance 2 and a quarter at 5, where a sample of 0.02 drops to 0.005 and
        // misses a level of 0.01.
        var attenuation = source.FadesEvenly
            ? 1 - Scalar.InverseLerp(source.Range.Near, source.Range.Far, distance)
            : 1 / Math.Max(distance - 1, 1);
        return attenuation * sample > volumeTriggerLevel;
    }

    private bool IsHeard(SoundSource source, float sqrDistance)
    {
        Span<float> samples = stackalloc float[2];
        source.ReadOutput(samples);
        var distance = float.NaN;
        foreach (var sample in samples)
        {
            var level = Math.Abs(sample);
            if (level <= volumeTriggerLevel)
                continue;
            // NaN marks a root not yet taken, so it is worked out once at most, and not at all for
            // a source too quiet to matter.
            distance = float.IsNaN(distance) ? MathF.Sqrt(sqrDistance) : distance;
            if (CheckSample(level, distance, source))
                return true;
        }
        return false;
    }

    private void CollectSources(CachePoint point)
    {
        // Every caller names its own moment, and only the one that matches the setting refills the
        // list.
        if (point != audioCachePoint)
            return;
        audioSources.Clear();
        foreach (var target in Targets)
            target.AllInChildren(includeInactive: true, audioSources);
    }
}
