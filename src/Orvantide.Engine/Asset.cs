namespace Orvantide.Engine;

/// <summary>Data that many objects share. Copying an object never copies its assets.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
