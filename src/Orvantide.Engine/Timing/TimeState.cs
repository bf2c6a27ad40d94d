/*
 * Adds up game and real time frame by frame and hands out fixed physics steps. After BeginFrame,
 * TakePhysicsStep is to be called until it returns false, which also makes Clock.Delta the frame's
 * own again.
 */
namespace Orvantide.Engine;

/// <summary>The numbers behind <see cref="Clock"/>.</summary>
internal sealed class TimeState
{
    private const float LongestFrame = 0.25f;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Unstepped { get; private set; }
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float Scale { get; set; } = 1;
    public bool Held { get; set; }
    public float SceneStart { get; set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        // Takes the uncapped length: a frame of 1 second adds 1 here, but only 0.25 to Time at
        // scale 1.
        RealTime += seconds;
        Delta = Held ? 0 : RealDelta * Scale;
        Time += Delta;
        Unstepped += Delta;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    public bool TakePhysicsStep()
    {
        // With 0.05 unstepped, two calls return true and the third false, leaving about 0.01 for
        // later frames.
        InPhysicsStep = Unstepped >= Clock.PhysicsStep;
        if (InPhysicsStep)
            Unstepped -= Clock.PhysicsStep;
        return InPhysicsStep;
    }
}
