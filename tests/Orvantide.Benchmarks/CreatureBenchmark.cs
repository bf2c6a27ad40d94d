/*
 * Times three kinds of first-time work in turn: building templates, preparing models and preparing
 * run clips. Results stay cached, so the order of the steps decides what each one pays for.
 * Measure yields lazily, so a step runs only when the caller asks for its figure.
 */
using System.Diagnostics;
using Orvantide.Content.Creatures;

namespace Orvantide.Benchmarks;

/// <summary>What the dinosaurs cost to make. They are cached, so models that were made before are left out.</summary>
internal sealed class CreatureBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        // ToList forces the lazy Select to build inside the timed action.
        var templates = Milliseconds(() => _ = Bestiary.Selectable.Select(model => model.Build()).ToList());
        yield return Figure.AtMost("Templates of all 32 models, first use", templates, 150, "ms");

        // The filter runs just before each Make, so a model whose first mesh an earlier one has
        // made is skipped too.
        List<double> models = [.. Bestiary.Models.Where(model => !model.Meshes[0].IsMade).Select(Make)];
        yield return Figure.AtMost("One model with three meshes and a skin, first made", models[0], 300, "ms");
        // The first model carries the one-off costs, so it leaves before the sort; at least one
        // other must remain.
        models.RemoveAt(0);
        models.Sort();
        yield return Figure.AtMost(
            "One model with three meshes and a skin, median",
            models[models.Count / 2],
            300,
            "ms"
        );
        yield return Figure.AtMost("One model with three meshes and a skin, slowest other", models[^1], 300, "ms");

        var clips = Bestiary.Species.Max(species => Milliseconds(species.Clip(Motion.Run).Clip.Prepare));
        yield return Figure.AtMost("One run clip, slowest", clips, 50, "ms");
    }

    private static double Make(CreatureModel model) =>
        Milliseconds(() =>
        {
            model.Material.Prepare();
            foreach (var mesh in model.Meshes)
                mesh.Prepare();
        });

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
