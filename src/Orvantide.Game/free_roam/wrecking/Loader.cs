namespace Orvantide.Game;

/// <summary>Loads resources from their usual folders.</summary>
public static class Loader
{
    public const string TemplateFolder = "Prefabs/";

    public static object? LoadObject(string path) => Assets.Load<object>(path);

    /// <summary>The template itself, for copying; it never runs.</summary>
    public static SceneObject? Template(string path) => Assets.Load<SceneObject>(TemplateFolder + path);

    /// <summary>A copy of a template in the scene, named after the second step of its path.</summary>
    public static SceneObject? LoadGameObject(string path)
    {
        var copy = Template(path)?.Copy();
        copy?.Name = path.Split('/').ElementAtOrDefault(1) ?? path;
        return copy;
    }

    public static Material? LoadMaterial(string name) => Assets.Load<Material>("Materials/" + name);

    public static Texture? LoadTexture(string name) => Assets.Load<Texture>("Textures/" + name);

    public static string? LoadTextFile(string path) => Assets.Load<string>(path);

    public static SoundClip? LoadAudio(string name) => Assets.Load<SoundClip>("Audio/" + name);

    public static SurfaceMaterial? LoadPhysicMaterial(string name) =>
        LoadObject("PhysicMaterials/" + name) is SurfaceMaterial surface ? surface : null;
}
