/*
 * Builds the objects that take turns on the podium and gives them to `menuskript`. `Build` first
 * makes a performer for each selectable model and collects its assets, then adds the performers,
 * the skin variants and the human pairs as children of the podium. The arrays share the order of
 * `Bestiary.Selectable` or `Bestiary.Variants`, and an index is what links a variant to its
 * performer. Performers, variants and pairs all start inactive. Each performer and variant has a
 * `Prefetch` for its neighbours' assets.
 */
using Orvantide.Content.Creatures;
using Orvantide.Content.Effects;
using Orvantide.Content.People;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>Everyone who can stand on the menu's podium: the models, their skin variants and the human pairs.</summary>
internal static class MenuCast
{
    private const float Longest = 7.6f;
    private const float Tallest = 4.3f;
    private const float HumanScale = 1.9f;

    /// <summary>The player level that unlocks each of <see cref="Bestiary.Variants"/>.</summary>
    private static readonly int[] VariantLevels = [1, 3, 5, 7, 9, 12, 15, 18, 21, 25, 30, 35, 42, 50];

    public static void Build(Scene scene, menuskript menu)
    {
        var podium = scene.Add("Podium").At(0, Lookout.PodiumHeight, 0).With(new GizmoVisualizer());
        var models = Bestiary.Selectable.ToList();
        // `Performer` runs on several threads at once, so it must not touch the scene or other
        // shared state. `AsOrdered` keeps each performer at its model's index, on which the
        // lookups by `models.IndexOf` rely.
        var performers = models.AsParallel().AsOrdered().Select(Performer).ToArray();
        var needs = performers.Select(AssetsOf).ToArray();
        var variantNeeds = Bestiary
            .Variants.Select(variant =>
                (Asset[])
                    [
                        variant.Material,
                        .. needs[models.IndexOf(variant.Model)].Where(asset => asset != variant.Model.Material),
                    ]
            )
            .ToArray();

        foreach (var (index, performer) in performers.Index())
            podium
                .AddChild(performer)
                .Add(new Prefetch { Assets = [.. Neighbours(needs, index), .. variantNeeds[0]], Delay = 0.1f });
        foreach (var (index, variant) in Bestiary.Variants.Index())
            podium
                .AddChild(new SceneObject(variant.Name) { Active = false })
                .With(new DinoParams { Name = variant.Name, RequiredLevel = VariantLevels[index] })
                .With(
                    new CloneDinoWithDifferentSkin
                    {
                        Dino = performers[models.IndexOf(variant.Model)],
                        SkinPath = variant.SkinPath,
                    }
                )
                .With(new Prefetch { Assets = Neighbours(variantNeeds, index) });

        menu.dinosauri = performers;
        menu.HumanPairs =
        [
            .. HumanPairs.All.Select((pair, index) => podium.AddChild(Pair(index, pair.Male, pair.Female))),
        ];
        // The first performer's assets are listed with the scene itself, as the `Prefetch`
        // components cover only neighbours.
        scene.Preloads.UnionWith(needs[0]);
    }

    private static Asset[] Neighbours(Asset[][] needs, int index) =>
        [.. needs[(index + 1) % needs.Length], .. needs[(index + needs.Length - 1) % needs.Length]];

    private static Asset[] AssetsOf(SceneObject performer)
    {
        var assets = new HashSet<Asset>();
        // Performers are already inactive here, so a search of active objects alone would miss
        // their components. The set drops assets that several components share.
        performer.AllInChildren<Component>(includeInactive: true).ForEach(component => component.CollectAssets(assets));
        return [.. assets];
    }

    /// <summary>A model that greets the player with its cry, and then passes the time.</summary>
    private static SceneObject Performer(CreatureModel model)
    {
        var species = model.Species;
        // The tighter limit wins. A species 10 long and 4 high gets 0.76 from its length and 1.075
        // from its height, so it is built at 0.76.
        var scale = MathF.Min(Longest / species.Length, Tallest / species.Height);
        // The model is turned round, so an offset along +Z brings the middle of its body back
        // towards the podium's centre, by 60 percent of the distance.
        var performer = model.Build(scale).At(new(0, 0, (species.Snout.Z - species.Length / 2) * scale * 0.6f), 180);
        performer.Active = false;

        var graph = new AnimatorGraph($"{model.Name} on the podium");
        Motion[] routine =
        [
            species.EatsMeat ? Motion.Roar : Motion.Call,
            Motion.Idle,
            Motion.LookAround,
            Motion.Idle,
            Motion.Sniff,
            Motion.Idle,
            Motion.Shake,
        ];
        // The step in the name tells the three idle states apart.
        var states = routine.Select((motion, step) => graph.Add($"{motion} {step}", species.Clip(motion))).ToArray();
        foreach (var (step, state) in states.Index())
            state.To(states[step + 1 < states.Length ? step + 1 : 1], 0.4f).After(0.95f);

        var cry = CreatureSounds.Call(species.Prefix, CreatureSounds.Signature(species.Prefix));
        return WithEntrance(performer.With(new Animator { Graph = graph }).Chiming(cry));
    }

    private static SceneObject Pair(int index, Person male, Person female)
    {
        var pair = new SceneObject($"Pair {index + 1}") { Active = false }.At(
            Vector3.Zero,
            MenuCamera.SelectionBearing + 180
        );
        Stand(MenuPaths.Male, male, 1.15f);
        Stand(MenuPaths.Female, female, -1.15f);
        return WithEntrance(pair.Chiming(UiSounds.Pop));

        void Stand(string name, Person person, float x) =>
            pair.AddChild(name)
                .At(new(x, 0, 0), x * -10)
                .Scaled(HumanScale)
                .Add(
                    new InstantiateFromResources
                    {
                        ResourcePath = person.Path,
                        AnimTrigger = PersonMotions.Pose,
                        DestroyOnDisable = true,
                    }
                );
    }

    private static SceneObject WithEntrance(SceneObject performer)
    {
        // The sparkles hang below the performer, so they switch on and off with it, and `AssetsOf`
        // counts their assets too.
        var sparkles = Emitters.Sparkles(2.2f, count: 22);
        sparkles.Area = new(1.6f, 1.2f, 1.6f);
        performer.AddChild("Entrance").At(0, 1.6f, 0).Add(sparkles);
        return performer;
    }
}
