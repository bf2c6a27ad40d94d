/*
 * Adds plants and rocks to the MeshBuilder they are called on, within whatever space is open
 * there. Trees and the fern open a space at the foot, turned by the dice and scaled by size, and
 * model up from its origin; bush and rock compute their place and radii from foot and size
 * instead. Palm and fern share Fronds. Dice are drawn in code order, so adding or moving a draw
 * changes which number each later part gets.
 */
namespace Orvantide.Content.Modelling;

/// <summary>Trees, bushes and rocks, each standing on a point.</summary>
public static class Plants
{
    private static readonly Colour Bark = Colour.Hex(0x8A5A3C);

    extension(MeshBuilder mesh)
    {
        /// <summary>A broad tree with a crown of three lumps, about 4.5 high at size 1.</summary>
        public void Tree(Vector3 foot, Dice dice, float size = 1, int leaves = 0x62B83E)
        {
            using var _ = mesh.At(foot, dice.Range(0f, 360f), size);
            var green = Colour.Hex(leaves).Shade(dice.Range(0.92f, 1.08f));
            // The trunk ends at 2.2, inside the main lump, whose underside lies near 1.9 (centre
            // 3.2 less radius 1.3).
            mesh.Lathe(Bark, Vector3.Zero, 5, new(0.34f, 0), new(0.22f, 0.5f), new(0.18f, 2.2f));
            mesh.Lump(green, new(0, 3.2f, 0), new(1.45f, 1.3f, 1.45f), dice);
            mesh.Lump(green.Shade(0.92f), new(0.95f, 2.5f, 0.3f), new(1, 0.85f, 1), dice, sides: 6);
            mesh.Lump(green.Lighten(0.06f), new(-0.85f, 2.6f, -0.35f), new(1.05f, 0.9f, 1.05f), dice, sides: 6);
        }

        /// <summary>A conifer of three tiers, about 5 high at size 1.</summary>
        public void Pine(Vector3 foot, Dice dice, float size = 1, int needles = 0x2F9A62, bool snowy = false)
        {
            using var _ = mesh.At(foot, dice.Range(0f, 360f), size);
            var green = Colour.Hex(needles).Shade(dice.Range(0.9f, 1.1f));
            mesh.Lathe(Bark, Vector3.Zero, 5, new(0.28f, 0), new(0.2f, 1.1f));
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers start at 0.9, 2.0 and 3.1 with radii 1.55, 1.19 and 0.83. Each cone is 2
                // high, so it overlaps the next by 0.9.
                var (skirt, radius) = (new Vector3(0, 0.9f + tier * 1.1f, 0), 1.55f - tier * 0.36f);
                // Snow starts 0.6 up, where the cone has narrowed to 0.7 of its radius; at 0.74,
                // with its tip at 2.06, it stays just outside the green.
                mesh.Cone(green.Shade(0.9f + tier * 0.08f), skirt, radius, 2, sides: 7);
                if (snowy)
                    mesh.Lathe(Colour.Hex(0xF4F8FF), skirt, 7, new(radius * 0.74f, 0.6f), new(0, 2.06f));
            }
        }

        /// <summary>A leaning palm, about 5.5 high at size 1.</summary>
        public void Palm(Vector3 foot, Dice dice, float size = 1, int leaves = 0x48B04C)
        {
            using var _ = mesh.At(foot, dice.Range(0f, 360f), size);
            var crown = Vector3.Zero;
            for (var joint = 1; joint <= 4; joint++)
            {
                // Squaring the joint makes the trunk lean more towards the top: x runs 0.055,
                // 0.22, 0.495, 0.88.
                var next = new Vector3(joint * joint * 0.055f, joint * 1.25f, 0);
                mesh.Rod(
                    Colour.Hex(joint % 2 == 0 ? 0xB08A58 : 0xA07A4C),
                    crown,
                    next,
                    0.26f - joint * 0.025f,
                    5,
                    0.3f - joint * 0.025f
                );
                crown = next;
            }
            mesh.Fronds(crown, dice, 2.7f, leaves, count: 8);
        }

        public void Fern(Vector3 foot, Dice dice, float size = 1, int leaves = 0x4FAE45)
        {
            // Stretching only the height needs the overload with a Vector3 scale. The negative
            // droop below raises the tips.
            using var _ = mesh.At(foot, Quaternion.Euler(0, dice.Range(0f, 360f), 0), new Vector3(1, 2, 1) * size);
            mesh.Fronds(Vector3.Zero, dice, 1.1f, leaves, count: 6, droop: -0.12f);
        }

        // With its centre 0.4 up and a radius of 0.62, it reaches about 0.22 below the foot at
        // size 1.
        public void Bush(Vector3 foot, Dice dice, float size = 1, int leaves = 0x58B040) =>
            mesh.Lump(
                Colour.Hex(leaves),
                foot + Vector3.Up * 0.4f * size,
                new Vector3(0.8f, 0.62f, 0.8f) * size,
                dice,
                sides: 6
            );

        public void Rock(Vector3 foot, Dice dice, float size = 1, int stone = 0x9A9CB0) =>
            mesh.Lump(
                Colour.Hex(stone),
                foot + Vector3.Up * 0.25f * size,
                new Vector3(dice.Range(0.8f, 1.2f), 0.7f, dice.Range(0.7f, 1f)) * size,
                dice,
                sides: 6,
                roughness: 0.25f
            );

        /// <summary>A few blades of grass, with a flower of that colour if one is given.</summary>
        public void Tuft(Vector3 foot, Dice dice, int blades = 0x6FBA42, int? flower = null)
        {
            for (var i = 0; i < 3; i++)
            {
                // Closed after each blade, so turns and sizes do not add up and the flower is
                // placed in the caller's space.
                using var _ = mesh.At(foot, dice.Range(0f, 360f), dice.Range(0.7f, 1.2f));
                mesh.Sheet(Colour.Hex(blades), new(-0.07f, 0, 0.05f), new(0, 0.42f, 0.26f), new(0.07f, 0, 0.05f));
            }
            if (flower is { } petals)
                mesh.Ball(Colour.Hex(petals), foot + Vector3.Up * 0.36f, new Vector3(0.13f, 0.08f, 0.13f), sides: 4);
        }

        private void Fronds(Vector3 heart, Dice dice, float length, int leaves, int count, float droop = 0.2f)
        {
            for (var frond = 0; frond < count; frond++)
            {
                using var _ = mesh.At(
                    heart,
                    Quaternion.Euler(dice.Range(-14f, 8f), frond * 360f / count, 0),
                    new(length)
                );
                var green = Colour.Hex(leaves).Shade(dice.Range(0.88f, 1.1f));
                // Set out for a length of 1, which the space scales: at 2.7 with droop 0.2, the
                // tip is 0.54 below the heart before tilting.
                var (rib, tip) = (new Vector3(0, 0.22f, 0.5f), new Vector3(0, -droop, 1));
                // The action runs twice, so the colour is drawn outside it; a draw inside would
                // give the two halves different greens.
                mesh.Mirrored(() =>
                {
                    mesh.Sheet(green, Vector3.Zero, rib, new(0.18f, 0.12f, 0.5f));
                    mesh.Sheet(green, rib, tip, new(0.18f, 0.12f, 0.5f));
                });
            }
        }
    }
}
