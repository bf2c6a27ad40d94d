/*
 * Polls the GameManager on its own object each frame and turns the game's state into what the
 * player sees. A changed tower count refreshes the counter and the shield. Once win or gameOver is
 * set, the component switches itself off and stages the ending, either the take-off routine or a
 * ragdoll in place of the player's model.
 */
using TrelvikExamples;

namespace TrelvikDemo;

/// <summary>Plays out what the <see cref="GameManager"/> beside it decides: the count, the shield's fall, the take-off, the catch.</summary>
public sealed class DemoStaging : Component
{
    private const float WarmUpSeconds = 0.8f;
    private const float Thrust = 3;
    private const float WindowAfterSeconds = 4;
    private const float FlightSeconds = 20;

    public Label counter = null!;
    public SceneObject shield = null!;
    public SceneObject ship = null!;
    public SceneObject exhaust = null!;

    /// <summary>Switched on for the take-off.</summary>
    public SceneObject launchCamera = null!;
    public SceneObject player = null!;
    public SceneObject playerModel = null!;
    public SceneObject playerRagdoll = null!;
    public PauseSwitch pause = null!;
    public SceneObject winWindow = null!;
    public SoundClip? winSound;
    public SoundClip? loseSound;

    /// <summary>
    /// Differs from the starting count of 0, so the first frame already fills in the counter and
    /// sets the shield.
    /// </summary>
    private int shownTowers = -1;

    protected override void OnFrame()
    {
        var game = Require<GameManager>();
        if (shownTowers != game.towersDeactivated)
        {
            shownTowers = game.towersDeactivated;
            counter.Text = $"{shownTowers} / {GameManager.TowerCount}";
            shield.Active = !game.AllTowersDeactivated();
        }
        if (!game.win && !game.gameOver)
            return;

        // The flags stay set once raised, so without this the ending would start again every
        // frame.
        On = false;
        pause.EndPlay();
        Get<SoundSource>()?.PlayOnce(game.win ? winSound : loseSound);
        if (game.win)
        {
            StartRoutine(TakeOff());
            return;
        }
        playerModel.Active = false;
        playerRagdoll.Copy(playerModel.Position, playerModel.Rotation);
    }

    private IEnumerator<Wait> TakeOff()
    {
        (player.Active, exhaust.Active, launchCamera.Active) = (false, true, true);
        var (pad, start) = (ship.Position, Clock.Time);
        for (var time = 0f; time < FlightSeconds; time = Clock.Time - start)
        {
            // The ship rests for 0.8 s, then accelerates evenly: at 4 s burn is 3.2, which puts it
            // 3 * 3.2 * 3.2 / 2 = 15.36 above the pad.
            var burn = Math.Max(time - WarmUpSeconds, 0);
            ship.Position = pad + Vector3.Up * Thrust * burn * burn / 2;
            launchCamera.LookAt(Vector3.Lerp(launchCamera.Position with { X = pad.X, Z = pad.Z }, ship.Position, 0.5f));
            winWindow.Active = time > WindowAfterSeconds;
            yield return Wait.NextFrame;
        }
    }
}
