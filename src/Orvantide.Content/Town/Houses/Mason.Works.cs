/*
 * Models the large and working buildings in the same way as the homes, with the same mesh,
 * palette, variant and dice. Each public method raises a body, passes a per-wall callback to
 * EachSide where the walls need detail, and adds a roof. Heights and counts come from the variant
 * by remainders, so the variants repeat in short cycles.
 */
namespace Orvantide.Content.Town;

public sealed partial class Mason
{
    private const float Broad = 9;

    private static readonly Colour Steel = Colour.Hex(0xB8C0D0);

    public void Tower()
    {
        // Four to six storeys, so the height is 10.2, 12.6 or 15.
        var storeys = 4 + variant % 3;
        var height = storeys * Storey + 0.6f;
        Walls(Wall, Broad, height, Broad);
        Band(trim, Broad, Broad, 3.1f, 0.3f, 0.15f);
        FlatRoof(Broad, Broad, height, trim);
        EachSide(Broad, Broad, (length, isFront) =>
        {
            ShopFront(length, isFront);
            // Starts at 1 because ShopFront has filled the ground storey. With four storeys the
            // last strip ends at about 10.08, just under the roof at 10.2.
            for (var storey = 1; storey < storeys; storey++)
            {
                mesh.Panel(
                    variant % 2 == 0 ? trim : Wall.Shade(0.82f),
                    new(0, 2.1f + storey * Storey, 0.03f),
                    length - 0.7f,
                    1.55f
                );
                foreach (var x in Spread(length - 0.9f, 4))
                    mesh.Panel(Glass, new(x, 2.1f + storey * Storey, 0.06f), 1.7f, 1.25f);
            }
        });
        mesh.Block(Steel, new(-1.8f, height, -1), new(2.6f, 1.7f, 2.2f));
        mesh.Lathe(accent, new(2, height, 1.4f), 8, new(1.1f, 0), new(1.1f, 2.2f), new(0, 2.9f));
    }

    public void Warehouse()
    {
        Walls(Wall, Broad, 4.6f, Broad);
        Band(accent, Broad, Broad, 4.2f, 0.4f);
        // Three saw teeth, each 3 deep and centred on -3, 0 and 3, so they meet exactly. Each
        // climbs towards the front and drops sheer, and the glass stands 0.03 ahead of that drop.
        foreach (var z in Spread(Broad, 3))
        {
            mesh.Prism(Roof, new(0, 4.6f, z), Broad, new(-1.5f, 0), new(1.5f, 1.6f), new(1.5f, 0));
            mesh.Panel(Glass, new(0, 5.4f, z + 1.53f), Broad - 1, 1);
        }
        EachSide(Broad, Broad, GoodsFront);
        if (variant % 2 == 0)
            mesh.Cylinder(Colour.Hex(0xC86048), new(3.2f, 4.6f, -3), 0.7f, 4.5f, 8, 0.5f);
    }

    public void Barn()
    {
        var red = Colour.Hex(variant % 2 == 0 ? 0xD04838 : 0xB85A3C);
        Walls(red, 8, 4.2f, 8.4f);
        EachSide(8, 8.4f, GoodsFront);
        // The gable ends get the same red, which does not come from the palette; by default they
        // would take the wall colour.
        StreetGable(8, 8.4f, 4.2f, 0.42f, red);
    }

    public void Hangar()
    {
        // Nine points over half a circle, 0 to 180 degrees, make an arch 9.4 wide and 5.4 high at
        // the fifth point.
        Vector2[] arch =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Vector2(-Scalar.Cos(i * 22.5f) * 4.7f, Scalar.Sin(i * 22.5f) * 5.4f)),
        ];
        using (mesh.At(Vector3.Zero, yaw: 90))
        {
            foreach (var (index, x) in Spread(Broad, 5).Index())
                mesh.Prism(index % 2 == 0 ? Wall : Roof, new(x, 0, 0), Broad / 5, arch);
        }
        // The width of 0 serves as a mark: front and back report length 0 and get a gate, while
        // the long sides report 9 and get none.
        EachSide(0, Broad, (length, _) => Gate(length == 0));
    }

    public void Tank()
    {
        var height = 4.5f + variant % 3 * 1.6f;
        mesh.Cylinder(variant % 2 == 0 ? Steel : trim, Vector3.Zero, 3.7f, height, 14);
        mesh.Cylinder(accent, new(0, height * 0.6f, 0), 3.76f, 0.9f, 14);
        // Passes 14 sides to match the cylinder; the default of 12 would leave the edges out of
        // line.
        Dome(Roof, new(0, height, 0), 3.8f, 1.6f, 14);
        mesh.Block(Colour.Hex(0x5A6078), new(0, 0, 3.7f), new(0.6f, height + 0.4f, 0.2f));
    }

    public void Containers()
    {
        for (var i = 0; i < 4 + variant % 3; i++)
        {
            var colour = Colour.Hex(dice.Pick(palette.Accents));
            // Fills three columns before starting a new level: container 4 has column 1 and level
            // 1, so it stands at x = 0, y = 2.6. The dice shifts it a little along its length.
            using var _ = mesh.At(new((i % 3 - 1) * 2.85f, i / 3 * 2.6f, dice.Range(-0.4f, 0.4f)));
            mesh.Block(colour, Vector3.Zero, new(2.7f, 2.6f, 8));
            EachSide(2.7f, 8, (length, _) =>
            {
                // The length cut to a whole number is the count of ribs: 2 on the ends and 8 on
                // the long sides.
                foreach (var x in Spread(length - 0.3f, (int)length))
                    mesh.Panel(colour.Shade(0.8f), new(x, 1.3f, 0.02f), 0.4f, 2.2f);
            });
        }
    }

    private void GoodsFront(float length, bool isFront)
    {
        Gate(isFront);
        // A count of 0 yields no windows, which leaves the front to the gate.
        foreach (var x in Spread(length - 1, isFront ? 0 : 3))
            Window(x, 2.6f, 1.5f, 1.1f);
    }

    private void Gate(bool present)
    {
        if (!present)
            return;
        mesh.Panel(trim, new(0, 1.8f, 0.04f), 4.9f, 3.6f);
        for (var slat = 0; slat < 5; slat++)
            mesh.Panel(accent.Shade(1 - slat % 2 * 0.15f), new(0, 0.33f + slat * 0.66f, 0.06f), 4.4f, 0.66f);
    }
}
