namespace Orvantide.Kits;

/// <summary>A component that shares its object with a <see cref="NetworkIdentity"/>.</summary>
public abstract class NetworkedComponent : Component
{
    public NetworkIdentity Identity => Require<NetworkIdentity>();

    /// <inheritdoc cref="NetworkIdentity.IsMine"/>
    public bool IsMine => Identity.IsMine;

    /// <inheritdoc cref="NetworkIdentity.Owner"/>
    public RoomPlayer? Owner => Identity.Owner;

    /// <inheritdoc cref="NetworkIdentity.CallRemote"/>
    protected bool CallRemote(string method, CallTarget target, params object?[] arguments) =>
        Identity.CallRemote(method, target, arguments);
}
