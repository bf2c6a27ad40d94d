namespace Orvantide.Game;

public sealed partial class cam_cs
{
    /// <summary>The species that the panel knows. Any other model keeps the framing and title of the one before it.</summary>
    // csharpier-ignore
    private static readonly Dictionary<string, (string Title, float Height, float Distance, Func<cam_cs, SpeciesController> Fetch)> Species = new()
    {
        ["Comp"]  = ("美颌龙",      2,  5,  c => c.Fetch(ref c.comp)),
        ["Rap"]   = ("快盗龙",      7,  10, c => c.Fetch(ref c.rap)),
        ["Ovi"]   = ("窃蛋龙",      7,  10, c => c.Fetch(ref c.ovi)),
        ["Dilo"]  = ("双脊龙",      7,  10, c => c.Fetch(ref c.dilo)),
        ["Rex"]   = ("霸王龙",      20, 35, c => c.Fetch(ref c.rex)),
        ["Spino"] = ("棘龙",        20, 35, c => c.Fetch(ref c.spino)),
        ["Tric"]  = ("三角龙",      15, 20, c => c.Fetch(ref c.tric)),
        ["Brach"] = ("腕龙",        20, 40, c => c.Fetch(ref c.brach)),
        ["Dime"]  = ("异齿龙",      10, 15, c => c.Fetch(ref c.dime)),
        ["Para"]  = ("副龙",        15, 20, c => c.Fetch(ref c.para)),
        ["Steg"]  = ("剑龙",        15, 20, c => c.Fetch(ref c.steg)),
        ["Anky"]  = ("甲龙",        10, 20, c => c.Fetch(ref c.anky)),
        ["Ptera"] = ("Pteranodon", 10, 15, c => c.Fetch(ref c.ptera)),
    };

    private anky_cs? anky;
    private brach_cs? brach;
    private comp_cs? comp;
    private dilo_cs? dilo;
    private dime_cs? dime;
    private ovi_cs? ovi;
    private para_cs? para;
    private ptera_cs? ptera;
    private rap_cs? rap;
    private rex_cs? rex;
    private spino_cs? spino;
    private steg_cs? steg;
    private tric_cs? tric;

    /// <summary>The title of the bound species.</summary>
    private string? name;

    // The panel's copies of the bound controller's fields.
    private string? infos;
    private int lod;
    private int body;
    private int eyes;
    private float scale;
    private bool AI;

    /// <summary>Whether the selected model's values have been copied into the panel.</summary>
    private bool load;

    private string Prefix => Model.ChildSpan[0].Name;

    private void Bind()
    {
        if (!Species.TryGetValue(Prefix, out var species) || (load && !gui))
            return;
        var bound = species.Fetch(this);
        infos = bound.infos;
        if (load)
        {
            (bound.AI, bound.scale, bound.LodLevel) = (AI, scale, (lodselect)lod);
            (bound.BodySkin, bound.EyesSkin) = ((skinselect)body, (eyesselect)eyes);
            return;
        }
        (name, yadd, distance, load) = (species.Title, species.Height, species.Distance, true);
        (AI, scale, lod) = (bound.AI, bound.scale, (int)bound.LodLevel);
        (body, eyes) = ((int)bound.BodySkin, (int)bound.EyesSkin);
    }

    private T Fetch<T>(ref T? controller)
        where T : SpeciesController => controller = load ? controller! : Model.Require<T>();
}
