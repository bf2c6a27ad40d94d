namespace Orvantide.Engine;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Game time of this frame, or of this step inside a physics step.</summary>
    public static float Delta => State.InPhysicsStep ? PhysicsStep : State.Delta;

    public static float RealTime => (float)State.RealTime;

    /// <summary>
    /// Whether frames follow the wall clock, as they do for a player. When they do not, each frame lasts exactly
    /// <see cref="Runtime.FrameSeconds"/> however long it took, and a service whose work takes time of its own must tie
    /// it to frames, so that a run comes out the same however busy the machine is. Safe on any thread.
    /// </summary>
    public static bool FollowsWallClock => Runtime.FollowsWallClock;
    public static float RealDelta => State.RealDelta;
    public static float TimeInScene => Time - State.SceneStart;
    public static int Frame => State.Frame;

    /// <summary>How far game time has run past the last physics step, as a share of a step.</summary>
    public static float StepFraction => (float)(State.Unstepped / PhysicsStep);

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>
    /// Stops the game without touching <see cref="Scale"/>: game time stands still, and only components that ask for it
    /// get their calls. Services, and so the interface and the network, go on.
    /// </summary>
    public static bool Held
    {
        get => State.Held;
        set => State.Held = value;
    }

    private static TimeState State => Runtime.Current.Time;
}
