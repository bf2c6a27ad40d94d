namespace Orvantide.Content.People;

internal sealed partial class Tailor
{
    private static readonly Vector3 Middle = new(0, 0.27f, 0);
    private static readonly Colour Ink = Colour.Hex(0x232B4D);
    private static readonly Colour Gold = Colour.Hex(0xFFC838);

    private readonly Colour hair = Colour.Hex(outfit.Hair);

    private void Head()
    {
        using var _ = mesh.At(Middle);
        mesh.Ball(skin, Vector3.Zero, new Vector3(0.29f, 0.28f, 0.27f), fine ? 12 : 6);
        if (fine)
            Face();
        if (outfit.Has(Extras.Beard))
            mesh.Ball(hair, new(0, -0.22f, 0.13f), new Vector3(0.21f, 0.15f, 0.15f), thinSides);
        Hair();
        Headgear(Colour.Hex(outfit.HatColour ?? outfit.Trim));
    }

    private void Face()
    {
        mesh.Ball(skin.Shade(0.93f), new(0, -0.04f, 0.27f), 0.04f, 5);
        mesh.Mirrored(() =>
        {
            using var _ = mesh.At(Vector3.Zero, yaw: 23);
            if (outfit.Has(Extras.Shades))
                mesh.Box(Ink, new(0, 0.03f, 0.255f), new(0.19f, 0.11f, 0.05f));
            else
            {
                mesh.Ball(Colour.White, new(0, 0.03f, 0.252f), new Vector3(0.062f, 0.075f, 0.03f), 6);
                mesh.Ball(Ink, new(-0.012f, 0.025f, 0.272f), new Vector3(0.036f, 0.048f, 0.02f), 5);
            }
            if (outfit.Has(Extras.Moustache))
                mesh.Ball(hair, new(-0.03f, -0.09f, 0.26f), new Vector3(0.085f, 0.035f, 0.035f), 5);
            else
                mesh.Face(
                    Colour.Hex(0x9A2C3C),
                    new(-0.098f, -0.165f, 0.222f),
                    new(-0.045f, -0.145f, 0.243f),
                    new(-0.02f, -0.1f, 0.258f),
                    new(-0.104f, -0.11f, 0.24f)
                );
        });
    }

    private void Hair()
    {
        if (outfit.Hairdo == Hairdo.Bald)
            return;
        using (mesh.At(new(0, 0.01f, -0.01f), Quaternion.Euler(-33, 0, 0)))
            Dome(hair, Vector3.Zero, 0.31f, 0.3f);
        if (outfit.Hairdo == Hairdo.Long)
            mesh.Ball(hair, new(0, -0.12f, -0.13f), new Vector3(0.33f, 0.33f, 0.22f), sides);
        else if (outfit.Hairdo == Hairdo.Bun)
            mesh.Ball(hair, new(0, 0.12f, -0.34f), 0.15f, thinSides);
        else if (outfit.Hairdo == Hairdo.Curls)
            mesh.Ball(hair, new(0, 0.15f, -0.13f), new Vector3(0.39f, 0.31f, 0.33f), sides);
        else if (outfit.Hairdo == Hairdo.Plaits)
            mesh.Mirrored(() => mesh.Ball(hair, new(0.3f, -0.18f, 0), new Vector3(0.08f, 0.24f, 0.08f), thinSides));
    }

    private void Headgear(Colour colour)
    {
        var brow = new Vector3(0, 0.15f, -0.01f);
        switch (outfit.Hat)
        {
            case Hat.Cap:
                Dome(colour, brow, 0.3f, 0.21f);
                Peak(colour.Shade(0.85f));
                break;
            case Hat.HardHat:
                Dome(colour, brow, 0.31f, 0.26f);
                Brim(colour, 0.38f);
                break;
            case Hat.Toque:
                mesh.Lathe(
                    colour,
                    brow,
                    sides,
                    new(0.29f, 0),
                    new(0.26f, 0.24f),
                    new(0.37f, 0.36f),
                    new(0.3f, 0.5f),
                    new(0, 0.54f)
                );
                break;
            case Hat.Peaked:
                mesh.Lathe(colour, brow, sides, new(0.29f, 0), new(0.29f, 0.1f), new(0.37f, 0.19f), new(0, 0.25f));
                mesh.Ball(Gold, brow + new Vector3(0, 0.12f, 0.3f), 0.055f, 4);
                Peak(Ink);
                break;
            case Hat.Brimmed:
                mesh.Lathe(colour, brow, sides, new(0.28f, 0), new(0.23f, 0.24f), new(0, 0.27f));
                mesh.Lathe(trim, brow, sides, new(0.29f, 0.02f), new(0.272f, 0.11f));
                Brim(colour, 0.56f);
                break;
            case Hat.Bicorne:
                using (mesh.At(brow, Quaternion.Identity, new(1.7f, 1, 0.9f)))
                    mesh.Lathe(
                        colour,
                        Vector3.Zero,
                        sides,
                        new(0, 0),
                        new(0.31f, 0.02f),
                        new(0.19f, 0.16f),
                        new(0.13f, 0.32f),
                        new(0, 0.38f)
                    );
                mesh.Ball(Colour.White, brow + new Vector3(0, 0.17f, 0.16f), 0.07f, 5);
                break;
            case Hat.Combat:
                Dome(colour, brow + new Vector3(0, -0.03f, -0.01f), 0.34f, 0.3f);
                mesh.Lathe(colour.Shade(0.85f), brow, sides, new(0.36f, -0.06f), new(0.37f, 0), new(0.335f, 0.03f));
                mesh.Lathe(trim, brow, sides, new(0.343f, 0.05f), new(0.335f, 0.1f));
                break;
            case Hat.Horned:
                Dome(colour, brow, 0.31f, 0.25f);
                mesh.Mirrored(() =>
                {
                    mesh.Rod(Colour.White, new(0.24f, 0.25f, 0), new(0.44f, 0.33f, 0), 0.08f, thinSides, 0.065f);
                    mesh.Rod(Colour.White, new(0.42f, 0.3f, 0), new(0.5f, 0.6f, 0), 0.065f, thinSides, 0);
                });
                break;
            case Hat.Helmet:
                using (mesh.At(new(0, 0, 0.1f), Quaternion.Euler(-80, 0, 0)))
                    mesh.Lathe(
                        colour,
                        Vector3.Zero,
                        sides,
                        new(0.25f, -0.1f),
                        new(0.35f, -0.06f),
                        new(0.39f, 0.12f),
                        new(0.3f, 0.36f),
                        new(0, 0.47f)
                    );
                mesh.Rod(trim, new(0.25f, 0.25f, 0), new(0.36f, 0.6f, 0), 0.02f, 4, 0.035f);
                break;
            case Hat.Crown:
                mesh.Lathe(Gold, brow, sides, new(0.25f, 0.04f), new(0.27f, 0.17f), new(0, 0.15f));
                for (var point = 0; point < 6; point++)
                    mesh.Cone(
                        Gold,
                        brow + Quaternion.Euler(0, point * 60, 0) * new Vector3(0, 0.16f, 0.2f),
                        0.09f,
                        0.2f,
                        4
                    );
                break;
        }

        void Peak(Colour peak) =>
            mesh.Ball(peak, brow + new Vector3(0, 0.01f, 0.27f), new Vector3(0.22f, 0.03f, 0.2f), thinSides);

        void Brim(Colour brim, float radius) =>
            mesh.Lathe(brim, brow, sides, new(0, 0), new(radius, 0), new(0.25f, 0.05f));
    }

    private void Dome(Colour colour, Vector3 foot, float radius, float height) =>
        mesh.Lathe(
            colour,
            foot,
            sides,
            new(radius, 0),
            new(radius * 0.9f, height * 0.45f),
            new(radius * 0.55f, height * 0.85f),
            new(0, height)
        );
}
