namespace Orvantide.Engine;

/// <summary>Makes its mesh the ground that all agents walk on. With several, the one switched on last counts.</summary>
public sealed class NavGround : Component
{
    /// <summary>In world coordinates, whatever the object's transform. Set it before the component runs.</summary>
    public NavMesh? Mesh { get; set; }

    protected internal override void OnSwitchedOn()
    {
        if (Mesh is { IsEmpty: false })
            Crowd.Current.Finder = new(Mesh);
    }

    protected internal override void OnSwitchedOff()
    {
        if (Crowd.Current.Finder?.Mesh == Mesh)
            Crowd.Current.Finder = null;
    }
}
