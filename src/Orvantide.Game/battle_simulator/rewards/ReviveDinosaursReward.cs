namespace Orvantide.Game;

/// <summary>Gives back the units lost in the battle.</summary>
public sealed class ReviveDinosaursReward : RewardBehaviour
{
    public override void AddReward()
    {
        Log.Debug("reward: reviving dinos");
        CharacterPlacement.Instance!.ReviveDinos();
    }
}
