namespace Orvantide.Game;

public sealed partial class cam_cs
{
    /// <summary>
    /// Every species of the showcase, with its title and framing. The inline-cue species are fetched by their own
    /// class; the others by their common base, which has every field that the panel edits.
    /// </summary>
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
        ["Carn"]  = ("食肉牛龙",    20, 35, c => c.Fetch(ref c.other)),
        ["Bary"]  = ("重爪龙",      20, 35, c => c.Fetch(ref c.other)),
        ["Styra"] = ("戟龙",        15, 20, c => c.Fetch(ref c.other)),
        ["Kent"]  = ("钉状龙",      15, 20, c => c.Fetch(ref c.other)),
        ["Igua"]  = ("禽龙",        15, 20, c => c.Fetch(ref c.other)),
        ["Oura"]  = ("豪勇龙",      15, 20, c => c.Fetch(ref c.other)),
        ["Arge"]  = ("阿根廷龙",    20, 40, c => c.Fetch(ref c.other)),
        ["Troo"]  = ("伤齿龙",      7,  10, c => c.Fetch(ref c.other)),
        ["Proto"] = ("原角龙",      7,  10, c => c.Fetch(ref c.other)),
        ["Dimo"]  = ("双型齿翼龙",  2,  5,  c => c.Fetch(ref c.other)),
        ["Pachy"] = ("肿头龙",      10, 15, c => c.Fetch(ref c.other)),
        ["Galli"] = ("似鸡龙",      10, 15, c => c.Fetch(ref c.other)),
        ["Quet"]  = ("风神翼龙",    10, 15, c => c.Fetch(ref c.other)),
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

    /// <summary>The bound controller of a species that is not fetched by its own class.</summary>
    private SpeciesController? other;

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
