using Trelvik;

namespace TrelvikExamples;

/// <summary>Scales the damage that its creature takes while it defends.</summary>
public sealed class ExampleDefendScript : Component
{
    public void OnStartDefending(DefendState state)
    {
        Log.Debug("Start Defending");
        Require<Trelviks>().SetDamageMultiplier(state.defensiveBonus);
    }

    public void OnStopDefending(DefendState state)
    {
        Log.Debug("Stop Defending");
        Require<Trelviks>().SetDamageMultiplier(1);
    }
}
