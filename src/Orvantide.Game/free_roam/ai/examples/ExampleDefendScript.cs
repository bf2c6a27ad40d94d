using Trelvik;

namespace TrelvikExamples;

/// <summary>Scales the damage that its creature takes while it defends.</summary>
public sealed class ExampleDefendScript : Component
{
    public void OnStartDefending(DefendState state)
    {
        Log.Info("Start Defending");
        Require<Trelviks>().SetDamageMultiplier(state.defensiveBonus);
    }

    public void OnStopDefending(DefendState state)
    {
        Log.Info("Stop Defending");
        Require<Trelviks>().SetDamageMultiplier(1);
    }
}
