namespace Orvantide.Engine;

/// <summary>Everything that is running and has to do with the picture. The renderer reads it and changes nothing.</summary>
public sealed class Stagecraft : Service
{
    public static Stagecraft Current => Runtime.Current.Service<Stagecraft>();

    public Roster<View> Views { get; } = new();

    internal List<Camera> Cameras { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal Roster<ParticleEmitter> Emitters { get; } = new();

    /// <summary>Effects draw from this, so that they never disturb the rules' random sequence.</summary>
    internal Dice Dice { get; } = new(1);

    public override void Run(FrameStage stage)
    {
        if (stage != FrameStage.Presentation)
            return;
        foreach (var emitter in Emitters)
            emitter.Simulate(Dice);
    }
}
