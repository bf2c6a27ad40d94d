namespace Orvantide.Engine;

/// <summary>A component that plays clips on its object tree in the animation stage of each frame.</summary>
public abstract class Animated : Component
{
    /// <summary>Whether to pose even what is off screen.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>Whether it runs on real time, and so also in a paused game.</summary>
    public bool Unscaled { get; set; }

    [field: NotCopied]
    private protected Poser Poser => field ??= new(Object);

    private protected bool ShouldPose => AlwaysPoses || !Poser.HasPosed || Poser.Matters;

    protected internal override void OnSwitchedOn() => Runtime.Current.Service<Cast>().Members.Add(this);

    protected internal override void OnSwitchedOff() => Runtime.Current.Service<Cast>().Members.Remove(this);

    private protected abstract void Advance(float seconds);

    private sealed class Cast : Service
    {
        public Roster<Animated> Members { get; } = new();

        public override void Run(FrameStage stage)
        {
            if (stage != FrameStage.Animation)
                return;
            foreach (var member in Members)
                member.Guarded(member, static (_, self) => self.Advance(self.Unscaled ? Clock.RealDelta : Clock.Delta));
        }
    }
}
