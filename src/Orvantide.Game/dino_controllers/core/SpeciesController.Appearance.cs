/*
 * Applies the chosen skin, eyes, detail level and scale to the model, and keeps a text of its
 * triangle count. SetUp must fill rend and lods first; after that both methods run after each
 * animation update, so a changed field shows at once.
 */
namespace Orvantide.Game;

public abstract partial class SpeciesController
{
    public skinselect BodySkin;
    public eyesselect EyesSkin;
    public lodselect LodLevel = lodselect.Auto;

    /// <summary>How many triangles are on show, as a text.</summary>
    public string? infos;

    /// <summary>
    /// Indexed by BodySkin, so it must reach the chosen index before SetUp first calls Dress.
    /// </summary>
    public Texture[] skin = [];
    public Texture[] eyes = [];

    [NotCopied]
    private DetailGroup lods = null!;

    [NotCopied]
    private SkinnedMeshView[] rend = [];

    /// <summary>
    /// Starts at -1, which no count equals, so the first count always writes the text.
    /// </summary>
    private int countedTriangles = -1;

    private void Dress()
    {
        for (var i = 0; i < rend.Length; i++)
        {
            rend[i].OwnMaterial(0).Texture = skin[(int)BodySkin];
            if (i > 0 || !Profile.FirstViewKeepsEyes)
                rend[i].OwnMaterial(1).Texture = eyes[(int)EyesSkin];
        }
        lods.Forced = (int)LodLevel;
        if (Object.LocalScale != new Vector3(scale))
            Object.LocalScale = new(scale);
    }

    private void CountTriangles()
    {
        // With no view visible, the last text stays.
        if (Array.FindLast(rend, static view => view.IsVisible)?.Mesh is not { } shown)
            return;
        var triangles = shown.TriangleCount + (Profile.CountsFirstView ? rend[0].Mesh!.TriangleCount : 0);
        if (triangles != countedTriangles)
            (countedTriangles, infos) = (triangles, $"{triangles} triangles");
    }
}
