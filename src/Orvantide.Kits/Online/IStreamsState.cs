namespace Orvantide.Kits;

/// <summary>A component on the root of a network template whose state flows from the owner's copy to the others.</summary>
public interface IStreamsState
{
    /// <summary>Ten times a second: the owner's copy writes its values, every other copy reads them in the same order.</summary>
    void OnNetworkSerializeView(StateStream stream);
}
