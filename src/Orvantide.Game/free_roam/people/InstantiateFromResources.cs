namespace Orvantide.Game;

/// <summary>Creates a human model under its object, from a fixed resource path or the pair chosen in the menu.</summary>
public sealed class InstantiateFromResources : Component
{
    public const string RagdollSuffix = "_Ragdoll";

    public string ResourcePath = "";
    public bool InstantiateOnAwake = true;
    public bool DestroyOnDisable;
    public bool InstantiateSelectedMale;
    public bool InstantiateSelectedFemale;
    public string? AnimTrigger;

    private SceneObject? m_ObjectInstance;

    /// <summary>Returns null when there is no template at that path.</summary>
    public static SceneObject? Instantiate(SceneObject parent, string resourcePath) =>
        Load(resourcePath) is { } template
            ? parent.AddChild(template.Clone().At(Vector3.Zero, Quaternion.Identity).Scaled(1))
            : null;

    public static SceneObject? InstantiateFemaleRagdoll(Vector3 position, Quaternion rotation) =>
        Load(Preferences.GetString(RunKeys.Female) + RagdollSuffix)?.Copy(position, rotation);

    public static SceneObject? InstantiateMaleRagdoll(Vector3 position, Quaternion rotation) =>
        Load(Preferences.GetString(RunKeys.Male) + RagdollSuffix)?.Copy(position, rotation);

    protected override void OnCreate()
    {
        if (InstantiateSelectedFemale || InstantiateSelectedMale)
            ResourcePath = Preferences.GetString(InstantiateSelectedFemale ? RunKeys.Female : RunKeys.Male);
        if (InstantiateOnAwake)
            EnsureModel();
    }

    protected override void OnSwitchedOn() => EnsureModel();

    protected override void OnSwitchedOff()
    {
        if (!DestroyOnDisable)
            return;
        m_ObjectInstance.OrNull()?.Destroy();
        m_ObjectInstance = null;
    }

    private static SceneObject? Load(string path)
    {
        var template = Assets.Load<SceneObject>(path);
        if (template is null)
            Log.Warning($"There is no model \"{path}\".");
        return template;
    }

    // A person of the pair chosen in the menu, before any pair is, as when a map is opened on its own: nobody.
    private bool WaitsForChoice => (InstantiateSelectedFemale || InstantiateSelectedMale) && ResourcePath == "";

    private void EnsureModel()
    {
        if (m_ObjectInstance.Exists() || WaitsForChoice)
            return;
        m_ObjectInstance = Instantiate(Object, ResourcePath);
        if (!string.IsNullOrEmpty(AnimTrigger))
            m_ObjectInstance?.Get<Animator>()?.Fire(AnimTrigger);
    }
}
