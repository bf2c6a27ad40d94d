namespace Orvantide.Kits;

/// <summary>Lets other players run this method. Its arguments are theirs to choose: only their types are checked.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallableAttribute : Attribute
{
    /// <summary>Accepts the call only from the room's master.</summary>
    public bool MasterOnly { get; init; }

    /// <summary>Accepts the call only from the player who spawned the object.</summary>
    public bool OwnerOnly { get; init; }
}
