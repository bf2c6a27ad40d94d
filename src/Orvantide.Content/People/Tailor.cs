using Orvantide.Content.Modelling;

namespace Orvantide.Content.People;

/// <summary>Models a person's body and clothes, each piece in the space of the bone that carries it.</summary>
internal sealed partial class Tailor(Outfit outfit, bool fine)
{
    private readonly MeshBuilder mesh = new() { Smooth = true };
    private readonly int sides = fine ? 10 : 5;
    private readonly int thinSides = fine ? 6 : 4;
    private readonly Colour skin = Colour.Hex(outfit.Skin);
    private readonly Colour top = Colour.Hex(outfit.Top);
    private readonly Colour bottom = Colour.Hex(outfit.Bottom);
    private readonly Colour trim = Colour.Hex(outfit.Trim);

    public MeshData Sew()
    {
        On(Limb.Hips, Hips);
        On(Limb.Chest, Chest);
        On(Limb.Head, Head);
        foreach (var arm in (Limb[])[Limb.LeftArm, Limb.RightArm])
        {
            On(arm, () => Segment(top, 0.24f, 0.085f, 0.075f));
            On(arm + 1, Forearm);
        }
        foreach (var thigh in (Limb[])[Limb.LeftThigh, Limb.RightThigh])
        {
            On(thigh, () => Segment(outfit.Has(Extras.Skirt) ? skin : bottom, 0.3f, 0.105f, 0.09f));
            On(thigh + 1, Shin);
        }
        return mesh.ToData(Frame.BindPoses);
    }

    private void On(Limb limb, Action model)
    {
        mesh.Bone = (int)limb;
        var girth = limb <= Limb.Chest ? new Vector3(outfit.Girth, 1, outfit.Girth * outfit.Girth * 0.8f) : Vector3.One;
        using (mesh.At(Frame.Bones[(int)limb].Joint, Quaternion.Identity, girth))
            model();
    }

    private void Segment(Colour colour, float length, float upperRadius, float lowerRadius) =>
        mesh.Lathe(
            colour,
            Vector3.Zero,
            thinSides,
            new(lowerRadius, -length),
            new(upperRadius, 0),
            new(0, upperRadius * 0.8f)
        );

    private void Forearm()
    {
        Segment(outfit.Has(Extras.ShortSleeves) ? skin : top, 0.17f, 0.072f, 0.064f);
        mesh.Ball(skin, new(0, -0.22f, 0), 0.085f, thinSides);
    }

    private void Shin()
    {
        Segment(outfit.Has(Extras.Skirt | Extras.Shorts) ? skin : bottom, 0.26f, 0.088f, 0.076f);
        mesh.Ball(Colour.Hex(outfit.Shoes), new(0, -0.27f, 0.05f), new Vector3(0.105f, 0.08f, 0.165f), thinSides);
    }

    private void Hips()
    {
        if (outfit.Has(Extras.Skirt))
        {
            mesh.Lathe(bottom, Vector3.Zero, sides, new(0, -0.18f), new(0.38f, -0.22f), new(0.23f, 0.11f));
            mesh.Lathe(trim, Vector3.Zero, sides, new(0.4f, -0.26f), new(0.375f, -0.19f));
        }
        else
            mesh.Lathe(bottom, Vector3.Zero, sides, new(0, -0.14f), new(0.22f, -0.08f), new(0.24f, 0.11f));
        if (outfit.Has(Extras.SwimRing))
            mesh.Lathe(
                trim,
                Vector3.Zero,
                sides,
                new(0.24f, 0.02f),
                new(0.42f, -0.02f),
                new(0.5f, 0.08f),
                new(0.42f, 0.18f),
                new(0.24f, 0.14f)
            );
    }

    private void Chest()
    {
        mesh.Lathe(top, Vector3.Zero, sides, new(0.25f, 0), new(0.262f, 0.2f), new(0.245f, 0.38f), new(0.1f, 0.48f));
        if (outfit.Has(Extras.Stripes))
        {
            mesh.Lathe(trim, Vector3.Zero, sides, new(0.262f, 0.07f), new(0.268f, 0.15f));
            mesh.Lathe(trim, Vector3.Zero, sides, new(0.268f, 0.23f), new(0.26f, 0.31f));
        }
        if (outfit.Has(Extras.Apron))
            mesh.Box(bottom, new(0, 0.14f, 0.23f), new(0.27f, 0.3f, 0.07f));
        if (outfit.Has(Extras.Cape))
            mesh.Block(
                Colour.Hex(outfit.Shoes),
                new(0, -0.42f, -0.4f),
                new(0.7f, 0.86f, 0.06f),
                new Vector2(0.6f, 2),
                new(0, 0, 0.2f)
            );
        if (outfit.Has(Extras.Pack))
            mesh.Box(trim, new(0, 0.22f, -0.33f), new(0.38f, 0.42f, 0.22f));
        if (!fine)
            return;
        mesh.Lathe(trim, Vector3.Zero, sides, new(0.2f, 0.42f), new(0.17f, 0.5f));
        for (var button = 0; button < 3 && outfit.Has(Extras.Buttons); button++)
            mesh.Ball(trim, new(0, 0.08f + button * 0.11f, 0.25f), 0.032f, 4);
    }
}
