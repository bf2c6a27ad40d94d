namespace Orvantide.Content.Creatures;

/// <summary>One look of a species: its meshes and skins, each made when first drawn and then kept.</summary>
[Shared]
public sealed class CreatureModel
{
    /// <summary>The least share of the picture's height at which each level of detail is shown.</summary>
    private static readonly float[] LeastShares = [0.22f, 0.075f, 0];

    /// <summary>The same in a crowd, where the coarsest level gives way to <see cref="CrowdMesh"/> once the animal is small.</summary>
    private static readonly float[] LeastSharesInCrowd = [.. LeastShares[..^1], 0.023f, 0];

    private readonly Lazy<Sculpture> sculpture;
    private readonly Lazy<BodyChart> chart;
    private readonly Lazy<Material> eyeMaterial;

    internal CreatureModel(string name, Species species, int eye, params Coat[] coats)
    {
        (Name, Species, Eye) = (name, species, eye);
        sculpture = new(() => new(species.Body, IsGrand, species.Ornaments));
        chart = new(() => new(sculpture.Value));
        Meshes =
        [
            .. LeastShares.Select(
                (_, level) => new Mesh($"{name} detail {level}", () => Tessellator.Build(sculpture.Value, level))
            ),
        ];
        CrowdMesh = new($"{name} crowd detail", () => Tessellator.Build(sculpture.Value, Tessellator.Crowd));
        Skins = [.. coats.Select((coat, i) => Skin($"{name} skin {i}", coat))];
        Material = SkinMaterial(name, Skins[0]);
        eyeMaterial = new(() => new($"{name}Eyes") { Texture = Bestiary.Eyes[eye], Lit = false });
        Portrait = Portraits.Of(this, Material);
    }

    /// <summary>The name of its object and of its body material, and so the first word of its skin paths.</summary>
    public string Name { get; }

    public Species Species { get; }

    /// <summary>The later and showier of a species' two models, which deserves to be shown a little larger.</summary>
    public bool IsGrand { get; internal init; }

    /// <summary>Three levels of detail, the finest first.</summary>
    public IReadOnlyList<Mesh> Meshes { get; }

    /// <summary>Coarser than the last of <see cref="Meshes"/> but for the face, for an animal that is small in a crowd.</summary>
    public Mesh CrowdMesh { get; }

    /// <summary>Three body textures; it wears the first.</summary>
    public IReadOnlyList<Texture> Skins { get; }

    /// <summary>The index of its own eye among <see cref="Bestiary.Eyes"/>.</summary>
    public int Eye { get; }

    /// <summary>The body material.</summary>
    public Material Material { get; }

    /// <summary>A square picture of its head and shoulders on a clear background.</summary>
    public Texture Portrait { get; }

    /// <summary>
    /// A new template of the model standing at the origin, facing +Z: a <see cref="DetailGroup"/> on the root, and
    /// skeleton and views under its first child. Add an <see cref="Animator"/> or <see cref="ClipPlayer"/> to the root.
    /// </summary>
    /// <param name="scale">Goes on that child, so the root keeps scale 1. See <see cref="Species.ScaleFor"/>.</param>
    public SceneObject Build(float scale = 1) => Build(scale, Material);

    /// <summary>As <see cref="Build(float)"/>, with a fourth level, <see cref="CrowdMesh"/>, for where it is small in a crowd.</summary>
    public SceneObject BuildForCrowd(float scale) => Build(scale, Material, inCrowd: true);

    /// <summary>Makes its meshes and first skin on other cores, unless the run draws nothing.</summary>
    public void PrepareAhead()
    {
        foreach (var asset in (Asset[])[Material, .. Meshes, eyeMaterial.Value])
            asset.PrepareAhead();
    }

    public override string ToString() => Name;

    internal static Material SkinMaterial(string name, Texture skin) =>
        new(name)
        {
            Texture = skin,
            Gloss = 0.16f,
            Rim = 0.24f,
        };

    internal Texture Skin(string name, Coat coat) =>
        new(name, SkinAtlas.Width, SkinAtlas.Height, () => new SkinPainter(sculpture.Value, coat).Paint(chart.Value));

    internal SceneObject Build(float scale, Material material, bool inCrowd = false)
    {
        var root = new SceneObject(Name);
        var figure = root.AddChild(Species.Prefix).Scaled(scale);
        var skeleton = Species.Body.Skeleton.Bones;
        var bones = new SceneObject[skeleton.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var (position, rotation) = Species.Standing.Local(i);
            bones[i] = (i == Skeleton.Root ? figure : bones[skeleton[i].Parent])
                .AddChild(skeleton[i].Name)
                .At(position, rotation);
        }

        var group = root.Add(new DetailGroup { Size = (Species.Height + Species.Length) / 2 * scale });
        var bounds = Reach();
        var (meshes, shares) = inCrowd ? ([.. Meshes, CrowdMesh], LeastSharesInCrowd) : (Meshes, LeastShares);
        for (var level = 0; level < meshes.Count; level++)
        {
            var view = new SkinnedMeshView
            {
                Mesh = meshes[level],
                // The crowd's level casts the shadow that the coarsest casts.
                ShadowMesh = level > 0 ? Meshes[^1] : null,
                Materials = [material, eyeMaterial.Value],
                Bones = bones,
                LocalBounds = bounds,
            };
            group.AddLevel(shares[level], figure.AddChild($"detail{level}").Add(view));
        }
        return root;
    }

    /// <summary>
    /// A box that holds the animal whatever it does: rearing, lashing its tail, fallen or with wings spread.
    /// </summary>
    private Bounds Reach()
    {
        var hip = Species.HipHeight;
        var behind = Species.Length - Species.Snout.Z;
        var span = Species.Body.Physique.Arm[3].At.X;
        var side = MathF.Max(MathF.Max(behind * 0.8f, Species.Height + hip * 0.4f), span);
        var top = MathF.Max(Species.Height * 1.3f + hip * 0.7f, hip + span);
        return Bounds.Between(
            new(-side, -span, -behind - hip * 0.6f),
            new(side, top, Species.Snout.Z * 1.25f + hip * 0.4f)
        );
    }
}
