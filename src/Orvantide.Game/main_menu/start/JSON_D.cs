namespace Orvantide.Game;

/// <summary>A probe that logs what the cross-promotion server answers.</summary>
public sealed class JSON_D : Component
{
    public void Processjson(string json) { }

    protected override void OnFirstFrame() => StartRoutine(Probe());

    private static IEnumerator<Wait> Probe()
    {
        // Without a cross-promotion server there is nothing to probe.
        if (PromotionList.Address == "")
            yield break;
        var request = Web.Get(PromotionList.Address, PromotionList.LongestFile);
        yield return Wait.For(request);
        if (request.Error is { } error)
            Log.Debug($"ERROR: {error}");
        Log.Debug(request.Text);
    }
}
