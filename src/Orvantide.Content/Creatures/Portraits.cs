namespace Orvantide.Content.Creatures;

/// <summary>Stages the pictures of models that buttons show.</summary>
internal static class Portraits
{
    private const int Size = 256;
    private const float FieldOfView = 30;

    /// <summary>From in front and to the right, so that the face is large and the body shows behind it.</summary>
    private static readonly Quaternion Angle = Quaternion.Euler(9, -128, 0);

    public static Texture Of(CreatureModel model, Material material) =>
        new StageTexture($"{material.Name} portrait", Size, Size, () => Stage(model, material));

    private static SceneObject Stage(CreatureModel model, Material material)
    {
        var stage = new SceneObject("Portrait");
        var animal = stage.AddChild(model.Build(1, material));
        animal.Require<DetailGroup>().Forced = 0;
        var jaw = animal.Child(model.Species.JawPath)!.Parent!;
        jaw.Rotation = Quaternion.About(Vector3.Right, model.Species.EatsMeat ? 24 : 9) * jaw.Rotation;

        var subject = Subject(model);
        var half = MathF.Max(subject.Extents.X, subject.Extents.Y) * 1.14f;
        var distance = half / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + subject.Extents.Z * 0.3f;
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = distance / 10,
            Far = distance + model.Species.Length * 2,
            Background = Colour.Clear,
        };
        stage.AddChild("Camera").At(Angle * (subject.Centre - Vector3.Forward * distance), Angle).Add(camera);
        stage.Add(
            new Atmosphere
            {
                HasSky = false,
                HasFog = false,
                HasShadows = false,
                ToSun = new(0.45f, 0.62f, 0.65f),
            }
        );
        return stage;
    }

    /// <summary>
    /// The box, along the camera's axes, of what the animal is known by: its head, and for some its back.
    /// </summary>
    private static Bounds Subject(CreatureModel model)
    {
        var species = model.Species;
        var skeleton = species.Body.Skeleton;
        var first = species.Plan is BodyPlan.Armoured or BodyPlan.Sprawler
            ? skeleton.Spine[2]
            : skeleton.Neck[skeleton.Neck.Length * 2 / 3 - 1];
        var mesh = model.Meshes[0].Data;
        Vector3[] points =
        [
            .. mesh
                .Positions.Zip(mesh.BoneWeights!)
                .Where(vertex => vertex.Second.Bone0 >= first && vertex.Second.Bone0 <= skeleton.Jaw)
                .Select(vertex => Angle.Inverted * species.Standing.Carried(vertex.Second.Bone0, vertex.First)),
        ];
        return Bounds.Around(points);
    }
}
