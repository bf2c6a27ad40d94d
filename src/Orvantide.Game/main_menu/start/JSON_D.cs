namespace Orvantide.Game;

/// <summary>A probe that logs what the cross-promotion server answers.</summary>
public sealed class JSON_D : Component
{
    public void Processjson(string json) { }

    protected override void OnFirstFrame() => StartRoutine(Probe());

    private static IEnumerator<Wait> Probe()
    {
        var request = Web.Get(PromotionList.Address, PromotionList.LongestFile);
        yield return Wait.For(request);
        if (request.Error is { } error)
            Log.Warning("ERROR: " + error);
        Log.Debug(request.Text);
    }
}
