namespace Orvantide.Kits;

/// <summary>A component on or under an object with a <see cref="NetworkIdentity"/>, whose remote calls it gets.</summary>
public abstract class NetworkedComponent : Component
{
    public NetworkIdentity Identity => Object.InParents<NetworkIdentity>() ?? Require<NetworkIdentity>();

    /// <inheritdoc cref="NetworkIdentity.IsMine"/>
    public bool IsMine => Identity.IsMine;

    /// <inheritdoc cref="NetworkIdentity.Owner"/>
    public RoomPlayer? Owner => Identity.Owner;

    /// <inheritdoc cref="NetworkIdentity.CallRemote"/>
    protected bool CallRemote(string method, CallTarget target, params object?[] arguments) =>
        Identity.CallRemote(method, target, arguments);
}
