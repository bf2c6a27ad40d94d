namespace Orvantide.Content.Creatures;

/// <summary>What one foot is doing.</summary>
internal struct Footing
{
    /// <summary>Where it is, from where it stands at rest, in the limb's own heights.</summary>
    public Vector3 Step;

    /// <summary>0 placed on the ground, 1 carried along with the body.</summary>
    public float Carried;

    /// <summary>Degrees that the heel rolls forwards over the toes.</summary>
    public float Heel;

    /// <summary>Degrees that the toes hang.</summary>
    public float Droop;
}
