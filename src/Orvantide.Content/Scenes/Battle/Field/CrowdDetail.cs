namespace Orvantide.Content.Scenes;

/// <summary>Keeps a large battle drawable: the more units there are, the plainer each is, and a throng casts no shadows and raises no dust.</summary>
internal sealed class CrowdDetail : Component
{
    private const float MostAtFullDetail = 32;
    private const int MostWithShadows = 80;

    private int counted;

    public static bool IsThrong => World.All<Unit>().Length > MostWithShadows;

    protected override void OnFrame()
    {
        var units = World.All<Unit>();
        if (units.Length == counted)
            return;
        counted = units.Length;
        foreach (var unit in units)
        {
            unit.Require<DetailGroup>().Bias = Math.Min(1, MostAtFullDetail / counted);
            // The views lie right under the model's first child, beside the skeleton.
            foreach (var part in unit.Object.Children[0].ChildSpan)
                part.Get<SkinnedMeshView>()?.CastsShadows = !IsThrong;
        }
    }
}
