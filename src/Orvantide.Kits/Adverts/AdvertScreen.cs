/*
 * Runs one advert from Begin to Close, either as a rewarded clip that OnFrame times or as a plain
 * card that waits to be closed. Begin has to follow the copying of the template, since it supplies
 * the callbacks, the poster and the choice of form. The clip's end and Close both report through
 * End, which lets only the first result out.
 */
namespace Orvantide.Kits;

/// <summary>One built-in advert over the whole window. The game's clock is held for as long as it shows.</summary>
public sealed class AdvertScreen : Component
{
    public const string ResourcePath = "Adverts/Screen";
    public const float ClipSeconds = 5;

    private Showing? showing;
    private string packageId = "";
    private bool ended;
    private float watched;
    private int secondsShown;

    /// <summary>The games on offer; adverts take them in turn.</summary>
    public (SceneObject Poster, string PackageId)[] Games { get; set; } = [];

    /// <summary>Shown while a rewarded clip runs.</summary>
    public SceneObject Playing { get; set; } = null!;

    public Slider Progress { get; set; } = null!;
    public Label SecondsLeft { get; set; } = null!;

    /// <summary>Shown once a rewarded clip has paid.</summary>
    public SceneObject Earned { get; set; } = null!;

    protected override bool RunsWhileHeld => true;

    public void OpenStore()
    {
        showing?.Clicked?.Invoke();
        Device.OpenLink(StoreLinks.Details(packageId));
    }

    public void Close()
    {
        Object.Active = false;
        Object.Destroy();
        // Once a clip has run out, this result is dropped, because End has already passed on
        // Finished.
        End(showing is { IsRewarded: true } ? AdvertResult.Skipped : AdvertResult.Finished);
        showing?.Closed?.Invoke();
    }

    internal void Begin(Showing wanted, int turn)
    {
        showing = wanted;
        (var poster, packageId) = Games[turn % Games.Length];
        poster.Active = true;
        Playing.Active = wanted.IsRewarded;
        Object.KeepAcrossScenes();
    }

    protected override void OnSwitchedOn() => Clock.Held = true;

    protected override void OnSwitchedOff() => Clock.Held = false;

    protected override void OnFrame()
    {
        if (!Playing.Active)
            return;
        watched += Clock.RealDelta;
        Progress.Value = watched / ClipSeconds;
        // Rounding up keeps 1 on the label at 4.2 seconds watched and gives 0 only from 5 seconds
        // on.
        var left = (int)MathF.Ceiling(ClipSeconds - watched);
        if (left != secondsShown)
            SecondsLeft.Text = $"{secondsShown = left}";
        if (left > 0)
            return;
        (Playing.Active, Earned.Active) = (false, true);
        End(AdvertResult.Finished);
    }

    private void End(AdvertResult result)
    {
        if (ended)
            return;
        ended = true;
        showing?.Ended?.Invoke(result);
    }
}
