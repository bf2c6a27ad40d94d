namespace Orvantide.Game;

/// <summary>What a species' tables do in one state, which its clip has to fit.</summary>
/// <param name="Velocity">Along the body's own axes, in the model's units a second.</param>
/// <param name="TurnSpeed">In degrees a second, steered as hard as it goes.</param>
/// <param name="Sounds">The name of each cue or clip with its phase, in order.</param>
public sealed record StateDemands(Vector3 Velocity, float TurnSpeed, IReadOnlyList<(string Name, float Phase)> Sounds);
