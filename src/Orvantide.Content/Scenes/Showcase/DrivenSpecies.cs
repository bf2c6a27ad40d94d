using System.Collections.Concurrent;
using Orvantide.Content.Creatures;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>Models that are driven by their species controllers.</summary>
public static class DrivenSpecies
{
    private static readonly ConcurrentDictionary<Species, AnimatorGraph> Graphs = [];

    /// <summary>
    /// A new controller of each species. The showcase's camera frames only half of them by their own size, so each of
    /// the others follows one that it knows and that is about as big.
    /// </summary>
    // csharpier-ignore
    public static SpeciesController[] Controllers() =>
    [
        new rex_cs(), new carn_cs(),
        new spino_cs(), new bary_cs(),
        new tric_cs(), new styra_cs(),
        new steg_cs(), new kent_cs(),
        new anky_cs(),
        new para_cs(), new igua_cs(), new oura_cs(),
        new brach_cs(), new arge_cs(),
        new rap_cs(), new troo_cs(),
        new ovi_cs(), new proto_cs(),
        new dilo_cs(),
        new comp_cs(), new dimo_cs(),
        new dime_cs(), new pachy_cs(), new galli_cs(),
        new ptera_cs(), new quet_cs(),
    ];

    /// <summary>A template of the controller's species, with everything that the controller works on.</summary>
    public static SceneObject Build(SpeciesController controller)
    {
        var species = Bestiary.Of(controller.Profile.Prefix);
        var model = Bestiary.Models.First(model => model.Species == species);
        var root = model.Build();
        root.Name = species.Name;

        // The view whose eyes cannot be changed had better be the one seen from farthest away.
        if (controller.Profile.FirstViewKeepsEyes)
            root.AllInChildren<SkinnedMeshView>()[^1].Object.SiblingIndex = 0;

        (controller.skin, controller.eyes) = ([.. model.Skins], [.. Bestiary.Eyes]);
        controller.EyesSkin = (eyesselect)model.Eye;
        foreach (var field in controller.GetType().GetFields().Where(field => field.FieldType == typeof(SoundClip)))
            field.SetValue(controller, CreatureSounds.Named(field.Name));

        return root.With(new Animator { Graph = Graphs.GetOrAdd(species, SpeciesGraph.For, controller.Profile) })
            .With(new SoundSource { Range = (10, 32) })
            .With(new Engine.Body { UsesGravity = false })
            .With(Trunk(species))
            .With(controller);
    }

    /// <summary>It reaches down to the feet so as to feel water, and leaves the ground to the controller.</summary>
    private static CapsuleCollider Trunk(Species species) =>
        new()
        {
            Along = CapsuleAxis.Z,
            Radius = species.HipHeight * 0.4f,
            Height = species.HipHeight * 1.5f,
            Centre = new(0, species.HipHeight * 0.4f, species.HipHeight * 0.2f),
            IgnoredLayers = Layers.Mask(Layers.Ground),
        };
}
