namespace Orvantide.Engine;

/// <summary>Data that many objects share. Copying an object never copies its assets.</summary>
[Shared]
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    /// <summary>Makes whatever would otherwise be made on first use. Safe on any thread.</summary>
    public virtual void Prepare() { }

    /// <summary>Starts <see cref="Prepare"/> on another core. A run that neither draws nor sounds skips it.</summary>
    public void PrepareAhead()
    {
        if (Runtime.Steady.Options.Presents)
            Runtime.Steady.InBackground($"Making \"{Name}\"", PrepareAndTell);
    }

    internal bool PrepareAndTell()
    {
        Prepare();
        return true;
    }

    public override string ToString() => Name;
}
