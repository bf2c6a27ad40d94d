namespace Orvantide.Kits;

internal sealed partial class OnlineService
{
    private const int MostWaitingCallsPerObject = 32;

    // A house that is switched off for now must still have fallen when it is seen again.
    private readonly Dictionary<NetworkIdentity, Queue<Action>> waitingCalls = [];

    /// <summary>Set while a remote call runs.</summary>
    public Caller? Caller { get; private set; }

    public void Call(NetworkId id, string method, WireValue[] arguments, Caller caller)
    {
        if (Find(id) is not { } identity)
            return;
        if (identity.Object.IsLive && !waitingCalls.ContainsKey(identity))
        {
            RunCall(identity, method, arguments, caller);
            return;
        }
        if (!waitingCalls.TryGetValue(identity, out var calls))
            calls = waitingCalls[identity] = [];
        if (calls.Count == MostWaitingCallsPerObject)
            calls.Dequeue();
        calls.Enqueue(() => RunCall(identity, method, arguments, caller));
    }

    private void RunCall(NetworkIdentity identity, string method, WireValue[] arguments, Caller caller)
    {
        var outer = Caller;
        Caller = caller;
        var ran = false;
        foreach (var component in identity.Object.AllInChildren<Component>())
        {
            if (component.Object == identity.Object || (component as NetworkedComponent)?.Identity == identity)
                ran |= RemoteMethod.Find(component.GetType(), method)?.TryRun(component, identity, arguments, caller)
                    ?? false;
        }
        Caller = outer;
        if (!ran)
            Log.Warning($"Ignored the remote call \"{method}\" of {caller.Player} to \"{identity.Object.Path}\".");
    }

    private void RunWaitingCalls()
    {
        while (FirstNoLongerWaiting() is { } identity && waitingCalls.Remove(identity, out var calls))
        {
            while (identity.Object.IsLive && calls.TryDequeue(out var call))
                call();
        }
    }

    private NetworkIdentity? FirstNoLongerWaiting()
    {
        foreach (var identity in waitingCalls.Keys)
        {
            if (identity.Object.IsLive || identity.IsDestroyed)
                return identity;
        }
        return null;
    }
}
