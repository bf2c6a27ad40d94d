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
        Instantiate(parent, resourcePath, fromStore: false);

    private static SceneObject? Instantiate(SceneObject parent, string resourcePath, bool fromStore) =>
        Load(resourcePath, fromStore) is { } template
            ? parent.AddChild(template.Clone().At(Vector3.Zero, Quaternion.Identity).Scaled(1))
            : null;

    public static SceneObject? InstantiateFemaleRagdoll(Vector3 position, Quaternion rotation) =>
        Load(Preferences.GetString(RunKeys.Female) + RagdollSuffix, fromStore: true)?.Copy(position, rotation);

    public static SceneObject? InstantiateMaleRagdoll(Vector3 position, Quaternion rotation) =>
        Load(Preferences.GetString(RunKeys.Male) + RagdollSuffix, fromStore: true)?.Copy(position, rotation);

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

    private static SceneObject? Load(string path, bool fromStore)
    {
        // A stored choice may name what no longer exists, which the warning tells; a path of the content's own is a wire.
        var template = fromStore ? Assets.LoadIfAny<SceneObject>(path) : Assets.Load<SceneObject>(path);
        if (template is null)
            Log.Warning($"There is no model \"{path}\".");
        return template;
    }

    private bool FromStore => InstantiateSelectedFemale || InstantiateSelectedMale;

    // A person of the pair chosen in the menu, before any pair is, as when a map is opened on its own: nobody.
    private bool WaitsForChoice => FromStore && ResourcePath == "";

    private void EnsureModel()
    {
        if (m_ObjectInstance.Exists() || WaitsForChoice)
            return;
        m_ObjectInstance = Instantiate(Object, ResourcePath, FromStore);
        if (!string.IsNullOrEmpty(AnimTrigger))
            m_ObjectInstance?.Get<Animator>()?.Fire(AnimTrigger);
    }
}
