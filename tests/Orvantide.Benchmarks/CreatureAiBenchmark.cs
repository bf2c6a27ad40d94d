/*
 * Compares the frame cost of two crowds in the same town, one four times the size of the other, to
 * catch a cost that grows faster than the crowd. For each crowd a fresh game gets 25 blocks of
 * houses, pavements and walkers, then a navigation mesh, then a circling dinosaur, and FrameCost
 * steps the result.
 */
using Orvantide.Content.People;

namespace Orvantide.Benchmarks;

/// <summary>Townspeople who stroll round blocks of houses while a dinosaur runs through, scattering them.</summary>
internal sealed class CreatureAiBenchmark : IBenchmark
{
    private const float BlockSpacing = 32;

    public IEnumerable<Figure> Measure()
    {
        // Four times the people may cost at most five times as much: proportional growth gives 4,
        // quadratic growth 16.
        var (many, few) = (CostOf(200), CostOf(50));
        return
        [
            .. many.Within("200 creatures", 2),
            Figure.AtMost("200 creatures against 50", many.Milliseconds / few.Milliseconds, 5, "times"),
        ];
    }

    private static FrameCost CostOf(int people)
    {
        using var game = new Runtime();
        var town = new SceneObject("Town");
        for (var block = 0; block < 25; block++)
        {
            var centre = new Vector3(block % 5 - 2, 0, block / 5 - 2) * BlockSpacing;
            Vector3[] corners =
            [
                .. Enumerable.Range(0, 4).Select(i => Quaternion.Euler(0, i * 90, 0) * new Vector3(11, 0, 11)),
            ];
            var pavement = town.AddChild(Townsfolk.Pavement([.. corners.Select(corner => centre + corner)]));
            foreach (var corner in corners)
                town.AddChild("House").At(centre + corner / 2).Add(new BoxCollider { Size = new(7, 10, 7) });
            for (var i = 0; i < people / 25; i++)
            {
                var person = town.AddChild("Person").At(pavement.Children[i * 3].Position).With(new Body());
                person.With(new CapsuleCollider { Centre = Vector3.Up, Radius = 0.3f }).Tag = "male";
                Townsfolk.GiveMind(person, pavement, callsTag: i % 4 == 0 ? "male" : null);
            }
        }
        // Baked after the loops, because BlockColliders can only cut out houses that are already
        // in the town.
        town.Add(
            new NavGround { Mesh = new NavMeshBuilder().Walkable(default, 180, 180).BlockColliders(town).Bake(0.4f) }
        );
        town.AddChild("Dinosaur").With(new Prowler()).Tag = "Player";
        Scenes.Active.Add(town);
        return FrameCost.Of(game);
    }

    private sealed class Prowler : Component
    {
        /// <summary>
        /// Ten degrees a second at a radius of 48 makes a lap of 36 seconds.
        /// </summary>
        protected override void OnFrame() =>
            Object.Position = Quaternion.Euler(0, Clock.Time * 10, 0) * Vector3.Forward * 48;
    }
}
