namespace Orvantide.Engine;

/// <summary>Throws out particles in a burst, at a steady rate, or both. Pairs give the ends of a random range.</summary>
public sealed partial class ParticleEmitter : StreamView
{
    /// <summary>The storage of emitters that are gone. Effects come and go many times a second.</summary>
    private static readonly Stack<List<Particle>> SpareLists = [];

    [NotCopied]
    private List<Particle> particles = [];

    [NotCopied]
    private Bounds bounds;

    [NotCopied]
    private (bool Running, float Elapsed, float Owed) run;

    public ParticleShape Shape { get; set; }
    public bool PlayOnStart { get; set; } = true;

    /// <summary>While false no new particles come, and those in the air live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles thrown at once when play begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public int Capacity { get; set; } = 200;

    /// <summary>Half the size of the box, in the object's space, in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Whether particles start only on the four upright sides of <see cref="Area"/>.</summary>
    public bool Hollow { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How far a particle's course may stray from the direction, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.3f, 0.3f);
    public (Colour A, Colour B) StartColour { get; set; } = (Colour.White, Colour.White);

    /// <summary>Multiplied into the colour by the end of life.</summary>
    public Colour Fade { get; set; } = Colour.White.WithAlpha(0);

    /// <summary>The size at the end of life, as a multiple of the start size.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The world height at which particles bounce.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>Whether it runs on real time, and so also in a paused game.</summary>
    public bool Unscaled { get; set; }

    public bool IsPlaying => run.Running || particles.Count > 0;

    /// <summary>Whether it is between <see cref="Play"/> and <see cref="Stop"/> or the end of its duration.</summary>
    public bool IsStarted => run.Running;

    public override Bounds Bounds => bounds;

    /// <summary>Starts from the burst, unless it is already started.</summary>
    public void Play()
    {
        if (!run.Running)
            run = (true, 0, Burst);
    }

    /// <summary>Ends the emission; particles in the air live on.</summary>
    public void Stop() => run = default;

    public void Clear() => particles.Clear();

    /// <summary>Throws that many now, from a world point, whether playing or not.</summary>
    public void Emit(int count, Vector3 origin)
    {
        for (; count > 0; count--)
            Spawn(Stagecraft.Current.Dice, origin);
    }

    protected internal override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        Stagecraft.Current.Emitters.Add(this);
        if (particles.Capacity == 0 && SpareLists.TryPop(out var spare))
            particles = spare;
        if (PlayOnStart)
            Play();
    }

    protected internal override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Stagecraft.Current.Emitters.Remove(this);
        Stop();
        Clear();
    }

    protected internal override void OnDestroy()
    {
        if (particles.Capacity > 0)
            SpareLists.Push(particles);
        particles = [];
    }
}
