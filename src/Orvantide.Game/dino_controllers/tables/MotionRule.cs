namespace Orvantide.Game;

/// <summary>One thing that a row of a motion table does in each step: a change of speed, a turn or a translation.</summary>
internal sealed record MotionRule(Action<SpeciesController> Apply)
{
    public StateSet When { get; init; } = SpeciesTables.Always;

    /// <summary>The speed that it settles at.</summary>
    public float Pace { get; init; }

    /// <summary>The way that a positive speed takes the body.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>The share of the steering by which it turns the body.</summary>
    public float Steers { get; init; }

    public MotionRule If(StateSet states) => this with { When = states };

    public MotionRule Unless(StateSet states) => If(!states);

    /// <summary>Only while the movement keys write that value.</summary>
    public MotionRule InGear(int gear) =>
        new(body =>
        {
            if (body.Gear == gear)
                Apply(body);
        });
}
