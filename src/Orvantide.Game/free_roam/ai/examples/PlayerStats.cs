/*
 * Keeps a health figure that attacks lower by sending the Damage message, and that HealthDisplay
 * polls.
 */
namespace TrelvikExamples;

/// <summary>The player's health in the examples.</summary>
public sealed class PlayerStats : Component
{
    public float health = 100;

    public void Damage(float amount) => SubtractHealth(amount);

    public void SubtractHealth(float amount)
    {
        // Stops at 0, so 5 less 10 gives 0.
        health = Math.Max(health - amount, 0);
        if (health > 0)
            Log.Debug($"Health is now: {health}");
        else
            Log.Warning("You're Dead!");
    }
}
