/*
 * Fills the valley with the driven species, sets them running by keys held down, and reports what
 * a frame then costs in time and memory.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Benchmarks;

/// <summary>All 26 species running in circles, every one of them in view and posed.</summary>
internal sealed class SpeciesBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var game = new Runtime();
        Scenes.Active.Add(Valley.Build());
        // The -1 in Z keeps the camera from looking exactly straight down.
        World.Add("Camera").At(0, 220, -1).LookAt(Vector3.Zero).Add<Camera>();
        var controllers = DrivenSpecies.Controllers();
        for (var i = 0; i < controllers.Length; i++)
            Scenes.Active.Add(DrivenSpecies.Build(controllers[i])).At(Valley.Stall(i, controllers.Length));
        // Posted once and not released, so the keys stay down through the warm-up and the
        // measuring.
        foreach (var key in (Key[])[Key.LeftShift, Key.W, Key.A])
            game.Input.Post(InputEvent.KeyChange(key, down: true));

        var cost = FrameCost.Of(game, warmUpFrames: 3000);
        return
        [
            Figure.AtMost("26 species running, time", cost.Milliseconds, 3, "ms a frame"),
            Figure.AtMost("26 species running, memory", cost.Bytes, 1024, "bytes a frame"),
        ];
    }
}
