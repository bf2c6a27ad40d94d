namespace Trelvik;

/// <summary>The base of the state machine, its states and its triggers: a name to show and an id to save under.</summary>
public abstract class AIComponent : Component
{
    private string displayName = "";
    private int saveId = SaveIdDistributor.NoId;

    protected AIComponent() => displayName = DefaultDisplayName();

    public virtual string DefaultDisplayName() => GetType().FullName!;

    public virtual string GetDisplayName() => displayName;

    public virtual void SetDisplayName(string name) => displayName = name;

    public int GetSaveID() => saveId = SaveIdDistributor.GetId(saveId);

    public void SetSaveID(int id) => SaveIdDistributor.SetId(saveId = id);
}
