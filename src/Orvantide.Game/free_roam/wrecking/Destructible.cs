namespace Orvantide.Game;

/// <summary>A house or a car: it takes hits at a fixed rhythm while the attacking player is in its trigger.</summary>
public abstract class Destructible : NetworkedComponent
{
    /// <summary>Health.</summary>
    public int zivotnost = 100;

    /// <summary>The hit sounds.</summary>
    public SoundClip[] zvuky = [];

    /// <summary>Set once it is past taking damage.</summary>
    protected bool dead;

    /// <summary>The game time of the last hit.</summary>
    protected float cas;

    /// <summary>Its worth: the health it started with.</summary>
    protected int Skore;

    protected SoundSource? audio;

    /// <summary>Raised when a hit is to be shown.</summary>
    public Action? Struck { get; set; }

    protected override void OnFirstFrame() => (Skore, audio) = (zivotnost, Get<SoundSource>());

    protected bool TakesHitFrom(Collider other, float gap, float gapInAttack) =>
        other.Object.Tag == RunTags.Player
        && !dead
        && Preferences.GetInt(RunKeys.Attack) is not 0 and var attack
        && Clock.Time - cas > (attack == 2 ? gapInAttack : gap);

    protected void ShowHit()
    {
        audio?.PlayOnce(Chance.Pick(zvuky));
        Struck?.Invoke();
    }

    /// <summary>Takes a step here, or in multiplayer has every peer take it, latecomers too.</summary>
    protected void Everywhere(string step)
    {
        if (RunKeys.IsMultiplayer)
            CallRemote(step, CallTarget.EveryoneAndLatecomers);
        else
            Receive(step);
    }
}
