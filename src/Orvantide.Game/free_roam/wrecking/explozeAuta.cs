namespace Orvantide.Game;

/// <summary>A car that is thrown off its path when the player comes near, and explodes at no health.</summary>
public sealed class explozeAuta : Destructible
{
    /// <summary>The explosion object, switched on when the car explodes.</summary>
    public SceneObject? exploze;

    /// <summary>The explosion sounds.</summary>
    public SoundClip[] Vybuch = [];

    /// <summary>
    /// Takes a car off its path and throws it into the air, if it is a free body by then. Its new tag keeps that from
    /// happening twice.
    /// </summary>
    public static void ThrowOffPath(SceneObject car, string newTag)
    {
        car.Get<SplineFollower>()?.Path = null;
        car.Get<Body>()?.AddForce(new(0, 550, 0));
        car.Get<SoundSource>()?.Play();
        car.Tag = newTag;
    }

    [RemoteCallable]
    public void autoMP()
    {
        Get<SplineFollower>()?.On = false;
        ThrowOffPath(Object, SceneObject.Untagged);
    }

    [RemoteCallable]
    public void KillMP() => Kill();

    public void Kill()
    {
        if (dead)
            return;
        audio?.PlayOnce(Chance.Pick(Vybuch));
        dead = true;
        exploze.OrNull()?.Active = true;
        Get<Body>()?.Kinematic = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != RunTags.Player)
            return;
        Get<Body>()?.Kinematic = false;
        if (Object.Tag == RunTags.Car)
            Everywhere(nameof(autoMP));
    }

    protected override void OnTriggerHeld(Collider other)
    {
        if (TakesHitFrom(other, gap: 0.25f, gapInAttack: 0.1f))
        {
            zivotnost -= Chance.Range(15, 40);
            ShowHit();
            cas = Clock.Time;
        }
        if (zivotnost > 0 || dead)
            return;
        if (!RunKeys.IsMultiplayer)
            Preferences.SetInt(RunKeys.PendingScore, Skore * 2);
        Everywhere(nameof(KillMP));
    }
}
