using Orvantide.Content;
using Orvantide.Content.Town;

namespace Orvantide.Game.Tests;

public sealed class FoodPointTests : GameFixture
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, SceneNames.MapCount)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_food_point_is_a_spot_of_its_own_on_open_road_away_from_the_start(int map)
    {
        GameContent.OpenDirectly(SceneNames.Map(map));
        Game.RunFor(0.5f);
        var start = World.Find<kozaskript>()!.Object.Position;
        var points = World.Find<typhry>()!.GrandChild.Children.Select(point => point.Position).ToArray();

        Assert.Equal(8, points.Length);
        var closest = points.SelectMany((a, i) => points.Skip(i + 1), Vector3.Distance).Min();
        Assert.True(closest > TownPlan.Pitch / 2, $"Two food points are {closest:0.#} m apart.");
        foreach (var point in points)
        {
            Assert.True(Vector3.Distance(point, start) > TownPlan.Pitch / 2, $"Food at {point} lies at the start.");
            var found = new Collider[8];
            var count = Physics.OverlapSphere(point + Vector3.Up * 1.5f, 1, found, triggers: false);
            Assert.DoesNotContain(found.Take(count), collider => collider.Object.Tag == RunTags.House);
        }
        var spread = points.Aggregate(Vector3.Zero, (sum, point) => sum + Vector3.Abs(point)) / points.Length;
        Assert.True(spread.X > TownPlan.Pitch / 2 && spread.Z > TownPlan.Pitch / 2, "The food keeps to the middle.");
    }
}
