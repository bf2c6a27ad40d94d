/*
 * Fills one town block according to its use letter. BuildBlock lays the ground, adds the street
 * furniture and weather that all blocks share, then branches to houses, a market, a park, a field
 * or the landmark. Around, FenceAlong and HidesLandmark do the shared placing. The methods use the
 * same root, palette, place, plan and dice as the rest of the class, and since the dice are drawn
 * in turn, moving or adding a call changes what is drawn after it.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using static Orvantide.Content.Town.TownPlan;

namespace Orvantide.Content.Town;

public sealed partial class TownBuilder
{
    private const float Plot = 8.2f;

    private void BuildBlock(char use, Vector3 centre)
    {
        // The ground gets a number drawn now, so its lazily built mesh needn't draw from the
        // shared dice later, when the order would be uncertain.
        var ground = new BlockGround(palette, use, dice.Range(0, int.MaxValue));
        // Drawn after what stands on it, so that the covered pixels cost nothing.
        root.AddChild("Block")
            .At(centre)
            .With(new MeshView(MeshBuilder.Lazy("Block", ground.Model)) { CastsShadows = false, Order = 1 });
        Furnish(centre);
        AddWeather(centre);
        switch (use)
        {
            case 'H':
                Terrace(centre, place.Homes, gardens: 2);
                break;
            case 'S':
                Terrace(centre, place.Stores, gardens: 1);
                break;
            case 'T':
                Quarters(centre, [HouseKind.Tower]);
                break;
            case 'W':
                Quarters(centre, place.Works);
                break;
            case 'M':
                List<SceneObject> stalls = [];
                // Around's yaw points away from the centre, so adding 180 turns the stalls to face
                // the square. The list is full when this call returns, as AddMarketLights
                // requires.
                Around(centre, 6, 8.5f, (spot, yaw) => stalls.Add(AddHouse(HouseKind.Stall, spot, yaw + 180)));
                Around(centre, 5, 5, (spot, _) => AddProp(dice.Pick(place.Clutter), spot));
                AddMarketLights(centre, stalls);
                AddFountain(centre);
                break;
            case 'P' or 'O':
                Around(centre, 10, 10, (spot, _) => AddProp(dice.Pick(place.Trees), spot));
                Around(centre, 4, 7.4f, (spot, yaw) =>
                    AddProp(use == 'P' ? PropKind.Bench : PropKind.Boulder, spot, yaw + 180)
                );
                if (use == 'P')
                    AddFountain(centre);
                break;
            case 'F':
                Around(centre, 7, 6.5f, (spot, _) =>
                    AddProp(dice.Odds(0.5f) ? PropKind.Hay : dice.Pick(place.Clutter), spot)
                );
                // Starting at 0 puts the four fences at the middles of the sides, not at the
                // corners.
                Around(centre, 4, Lot - 0.5f, (spot, yaw) => FenceAlong(spot, yaw, panels: 3), startAt: 0);
                break;
            default:
                AddLandmark(centre);
                foreach (var corner in Ring(centre, Lot - 1.3f))
                    AddProp(PropKind.Bush, corner);
                break;
        }
    }

    /// <summary>Eight plots round a back yard, each facing its street; some are gardens instead of houses.</summary>
    private void Terrace(Vector3 centre, HouseKind[] kinds, int gardens)
    {
        List<(int X, int Z)> plots = [(-1, -1), (-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1)];
        // The shuffle must come before the sort. False sorts first, so plots that hide the
        // landmark lead the list and become gardens, and the stable sort leaves the others in
        // random order. If more plots hide it than there are gardens, the extra ones still get
        // houses.
        dice.Shuffle(plots);
        // The plot between the start and the landmark stays open, so the landmark shows.
        plots = [.. plots.OrderBy(plot => !HidesLandmark(centre + new Vector3(plot.X, 0, plot.Z) * Plot))];
        foreach (var (index, (x, z)) in plots.Index())
        {
            // Corner plots face the street on their x side: x = 1 gives 90 and x = -1 gives -90.
            // In the middle, z = 1 gives 0 and z = -1 gives 180.
            var (spot, yaw) = (centre + new Vector3(x, 0, z) * Plot, x != 0 ? x * 90 : 90 - z * 90);
            if (index >= gardens)
            {
                AddHouse(dice.Pick(kinds), spot, yaw);
                continue;
            }
            var facing = Quaternion.Euler(0, yaw, 0);
            AddProp(dice.Pick(place.Trees), spot + facing * new Vector3(-1.6f, 0, -1.5f));
            AddProp(
                dice.Odds(0.5f) ? PropKind.Bush : dice.Pick(place.Clutter),
                spot + facing * new Vector3(1.8f, 0, 0.6f)
            );
            FenceAlong(spot + facing * Vector3.Forward * 3.3f, yaw, panels: 2);
        }
        AddProp(dice.Pick(place.Trees), centre);
    }

    /// <summary>Four big buildings with alleys between them.</summary>
    private void Quarters(Vector3 centre, HouseKind[] kinds)
    {
        foreach (var spot in Ring(centre, 6.8f))
        {
            // A spot that would block the view gets low clutter in place of a building.
            if (HidesLandmark(spot))
                Around(spot, 4, 2.6f, (near, _) => AddProp(dice.Pick(place.Clutter), near));
            else
                AddHouse(dice.Pick(kinds), spot, MathF.CopySign(90, spot.X - centre.X));
        }
        Around(
            centre,
            4,
            8,
            (spot, _) => AddProp(dice.Odds(0.5f) ? PropKind.FuelDrum : PropKind.Crate, spot),
            startAt: 0
        );
    }

    /// <summary>
    /// Tests the distance to one point, blended 0.22 from the start towards the landmark, so only
    /// spots near the start are cleared and not the whole line of sight.
    /// </summary>
    private bool HidesLandmark(Vector3 spot) =>
        Vector3.Distance(spot, plan.Start.Blend(plan.LandmarkCentre, 0.22f)) < 8.5f;

    /// <summary>
    /// Along each side the lamp is at -9.5, the clutter between -5 and 2 and the drum or hydrant
    /// from 6 to 9.5. These ranges don't meet, so the props can't land on one another.
    /// </summary>
    private void Furnish(Vector3 centre)
    {
        for (var side = 0; side < 4; side++)
        {
            var facing = Quaternion.Euler(0, side * 90, 0);
            AddProp(PropKind.StreetLamp, At(-9.5f), 0);
            AddProp(side % 2 == 0 ? PropKind.FuelDrum : PropKind.Hydrant, At(dice.Range(6f, 9.5f)));
            AddProp(dice.Pick(place.Clutter), At(dice.Range(-5f, 2f)), side * 90);

            Vector3 At(float along) => centre + facing * new Vector3(along, 0, Kerb - 0.65f);
        }
    }

    /// <summary>
    /// Centres the row on the middle point: two panels go at -1.35 and 1.35, three at -2.7, 0 and
    /// 2.7. The 2.7 step leaves a 0.1 gap between rails 2.6 long.
    /// </summary>
    private void FenceAlong(Vector3 middle, float yaw, int panels)
    {
        for (var panel = 0; panel < panels; panel++)
            AddProp(
                PropKind.Fence,
                middle + Quaternion.Euler(0, yaw, 0) * Vector3.Right * (panel - (panels - 1) / 2f) * 2.7f,
                yaw
            );
    }

    /// <summary>
    /// Calls add at once for each spot, with the yaw pointing outwards. The default half step puts
    /// four items at 45, 135, 225 and 315 degrees, while a start of 0 gives 0, 90, 180 and 270. A
    /// count of zero adds nothing.
    /// </summary>
    private static void Around(
        Vector3 centre,
        int count,
        float radius,
        Action<Vector3, float> add,
        float startAt = 0.5f
    )
    {
        for (var i = 0; i < count; i++)
        {
            var yaw = (i + startAt) * 360 / count;
            add(centre + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * radius, yaw);
        }
    }

    /// <summary>A ground fountain that plays while the player is near.</summary>
    private void AddFountain(Vector3 centre)
    {
        var jet = Emitters.Fountain(3);
        // Off at first, as zapniParticle on the same object goes with the trigger. The IgnoreRay
        // layer keeps this wide sphere out of the way of ray tests.
        jet.PlayOnStart = false;
        root.AddChild("Fountain")
            .At(centre)
            .With(jet)
            .With(new SphereCollider { IsTrigger = true, Radius = 34 })
            .With(new zapniParticle())
            .Layer = Layers.IgnoreRay;
    }

    /// <summary>The stalls light their lanterns while the player is in the square.</summary>
    private void AddMarketLights(Vector3 centre, List<SceneObject> stalls)
    {
        // Select is lazy, so the lanterns are made when the list below spreads them. Going through
        // this sequence twice would hang a second lantern on each stall.
        var lanterns = stalls.Select(stall =>
        {
            var lantern = stall.AddChild("Lantern").At(0, 2.75f, 1.25f);
            lantern.Showing(mesh => mesh.Ball(Colour.Hex(0xFFF2C0), Vector3.Zero, 0.24f), castsShadows: false);
            return lantern.With(
                new SpriteView
                {
                    Material = EffectMaterials.Glow,
                    Size = new(2.4f),
                    Tint = Colour.Hex(0xFFB040, 0.95f),
                    FacesCamera = true,
                }
            );
        });
        root.AddChild("Market")
            .At(centre)
            .With(new SphereCollider { IsTrigger = true, Radius = 11 })
            .With(new zapniPrefab_trigger { Hideobjects = [.. lanterns] })
            .Layer = Layers.IgnoreRay;
    }

    /// <summary>Fine motes round a block near the player, and a few larger ones further off. Both drift in and out unnoticed.</summary>
    private void AddWeather(Vector3 centre)
    {
        var weather = root.AddChild("Weather").At(centre + Vector3.Up * 6);
        weather.Add(
            new zapniPrefab
            {
                BlizkyObjekt = weather.AddChild("Near").With(Motes(9, 0.13f)),
                VzdalenyObjekt = weather.AddChild("Far").With(Motes(2, 0.2f)),
            }
        );

        // Rate times lifetime gives some 27 to 45 live motes near the player but only 6 to 10
        // further off, which keeps distant blocks cheap.
        ParticleEmitter Motes(float rate, float size) =>
            new()
            {
                Material = EffectMaterials.Puff,
                Rate = rate,
                Area = new(Pitch / 2, 3, Pitch / 2),
                Direction = new(0.6f, -1, 0.2f),
                Spread = 30,
                Speed = (0.8f, 1.5f),
                Lifetime = (3, 5),
                Size = (size / 4, size / 3),
                Growth = 4,
                StartColour = (Colour.Hex(place.Motes), Colour.Hex(place.Motes).Lighten(0.4f)),
            };
    }
}
