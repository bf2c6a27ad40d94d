namespace Orvantide.Engine;

/// <summary>Plays one named clip at a time, at any speed, also backwards.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<ClipState> states = [];
    private (float Elapsed, float Length) fade;

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<AnimationClip> clips) =>
        states.AddRange(clips.Select(clip => new ClipState(clip)));

    /// <summary>Whether the first clip starts whenever the component is switched on.</summary>
    public bool PlayOnStart { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The clip that is playing, if any.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Clip.Name == name)
                    return state;
            }
            return null;
        }
    }

    public void Add(AnimationClip clip) => states.Add(new(clip));

    public bool IsPlayingClip(string name) => Current?.Clip.Name == name;

    /// <summary>Plays the named clip, or the first. One that is playing already goes on. Returns whether there is one.</summary>
    public bool Play(string? name = null) => CrossFade(name, 0);

    /// <summary>Like <see cref="Play"/>, blending in from the present pose.</summary>
    public bool CrossFade(string? name, float seconds = 0.3f)
    {
        if ((name is null ? states.FirstOrDefault() : this[name]) is not { } state)
        {
            Runtime.Current.ReportLooseWire(this, name ?? "", $"\"{Object.Path}\" has no clip \"{name}\".");
            return false;
        }
        if (state == Current)
            return true;
        Stop();
        if (state is { Speed: < 0, Time: 0 })
            state.Time = state.Length;
        Poser.Freeze();
        (Current, fade) = (state, (0, Poser.HasPosed ? seconds : 0));
        return true;
    }

    /// <summary>Stops and rewinds; the pose stays as it is.</summary>
    public void Stop()
    {
        Current?.Time = 0;
        Current = null;
    }

    public override void CollectAssets(ISet<Asset> assets) => assets.UnionWith(states.Select(state => state.Clip));

    protected internal override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        if (PlayOnStart && Current is null)
            Play();
    }

    protected internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        if (!Object.IsLive)
            Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (Current is not { } state)
            return;
        var before = state.NormalisedTime;
        state.Time += seconds * state.Speed;
        fade.Elapsed += seconds;
        var after = state.NormalisedTime;
        var ended = state.Wrap == Wrap.Once && (state.Speed < 0 ? after <= 0 : after >= 1);
        if (ended || ShouldPose)
        {
            var weight = ended || fade.Elapsed >= fade.Length ? 1 : fade.Elapsed / fade.Length;
            if (weight < 1)
                Poser.StartFromFrozen();
            Poser.Sample(state.Clip, state.Phase, weight);
        }
        Poser.Write();
        if (ended)
            Stop();
        state.Clip.SendEvents(Object, before, after, state.Wrap is Wrap.Loop or Wrap.PingPong);
    }
}
