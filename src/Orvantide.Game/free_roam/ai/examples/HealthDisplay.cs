namespace TrelvikExamples;

/// <summary>Shows the health of the <see cref="PlayerStats"/> beside it, flashes at each loss, and ends play at none.</summary>
public sealed class HealthDisplay : Component
{
    private const float FlashSeconds = 0.4f;

    public Label figure = null!;
    public Widget flash = null!;
    public SoundClip? hurtSound;
    public PauseSwitch pause = null!;
    public SceneObject endWindow = null!;

    private float shown;

    protected override void OnFrame()
    {
        flash.Opacity = Math.Max(flash.Opacity - Clock.RealDelta / FlashSeconds, 0);
        var health = Require<PlayerStats>().health;
        if (health == shown)
            return;
        if (health < shown)
        {
            flash.Opacity = 1;
            Get<SoundSource>()?.PlayOnce(hurtSound);
        }
        (shown, figure.Text) = (health, $"{health:0}");
        if (health > 0)
            return;
        pause.EndPlay();
        endWindow.Active = true;
    }
}
