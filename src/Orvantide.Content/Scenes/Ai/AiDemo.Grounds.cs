using Orvantide.Content.Modelling;
using static Orvantide.Content.Scenes.CampProps;
using static Orvantide.Content.Scenes.Clearing;

namespace Orvantide.Content.Scenes;

public static partial class AiDemo
{
    private const float RingRoad = 13;
    private const float RoadWidth = 4;

    private static readonly int[] Paints = [0x3C9CE8, 0xF08444, 0x2FB8A0, 0xE2583E];

    private static void AddGrounds(SceneObject camp)
    {
        camp.AddChild(new Clearing(Radius, seed: 11) { IsPaved = IsPaved }.Build());
        camp.AddChild("Paths").Showing(Paths, castsShadows: false);

        // Each quarter offers the same cover, so that no tower is easier than another, but none looks the same.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var part = camp.AddChild("Quarter").At(default, quarter * 90);
            var (paint, next) = (Paints[quarter], Paints[(quarter + 1) % 4]);
            part.AddChild(Container(paint)).At(new(8.5f, 0, 25.5f), 12);
            part.AddChild(Barrels(next)).At(5.2f, 0, 28.6f);
            part.AddChild(Crates()).At(new(-6, 0, 31), -15 + quarter * 20);
            part.AddChild(Ruin(quarter)).At(new(-9, 0, 17.5f), -20);
            part.AddChild(Boulders(quarter)).At(new(12.5f, 0, 14), quarter * 70);
            part.AddChild(Tent(next)).At(new(-13, 0, 33), 150);
            part.AddChild(Crates()).At(new(6, 0, 6), 45);
            part.AddChild(Boulders(quarter + 9)).At(new(17, 0, 33), quarter * 50);
            part.AddChild(Palm(quarter)).At(-8.5f, 0, 26);
            part.AddChild(Palm(quarter + 5)).At(12, 0, 36);
            part.AddChild(Radar(phase: quarter)).At(new(-17, 0, 4.5f), 120);
            part.AddChild(Lamp()).At(2.6f, 0, 17);
            part.AddChild(Lamp()).At(-2.6f, 0, 27);
        }
    }

    private static bool IsPaved(Vector3 point)
    {
        var folded = Vector3.Abs(point);
        return Math.Min(folded.X, folded.Z) < RoadWidth * 0.6f
            || Math.Abs(point.Length() - RingRoad) < RoadWidth * 0.6f
            || point.Length() < 7.5f
            || Vector3.Distance(folded, new(TowerOffset, 0, TowerOffset)) < 4.8f;
    }

    private static void Paths(MeshBuilder mesh)
    {
        var (dice, verge) = (new Dice(3), Sand.Shade(0.88f));
        foreach (
            var (colour, height, half) in new[] { (verge, 0.015f, RoadWidth / 2 + 0.3f), (Sand, 0.03f, RoadWidth / 2) }
        )
        {
            mesh.Ring(colour, height, RingRoad - half, RingRoad + half);
            mesh.Disc(colour, Vector3.Up * height, 5 + half, 24);
            for (var quarter = 0; quarter < 4; quarter++)
            {
                using var turned = mesh.At(Vector3.Up * height, quarter * 90);
                mesh.Floor(colour, new(0, 0, Radius / 2), half * 2, Radius);
                mesh.Disc(colour, new(TowerOffset, 0, TowerOffset), 2.4f + half);
            }
        }
        for (var slab = 0; slab < 260; slab++)
        {
            var spot =
                slab % 3 == 0 ? Polar(dice.Range(0f, 360), RingRoad) : Polar(slab % 4 * 90, dice.Range(7, Radius));
            mesh.Disc(
                Sand.Shade(dice.Odds(0.5f) ? 0.92f : 1.06f),
                spot + (dice.InSphere * 1.6f) with { Y = 0.045f },
                dice.Range(0.15f, 0.45f),
                6
            );
        }
    }
}
