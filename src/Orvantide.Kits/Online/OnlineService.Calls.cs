namespace Orvantide.Kits;

internal sealed partial class OnlineService
{
    private const int MostWaitingCallsPerObject = 32;

    // Peers choose the names they call and spawn, so the log tells of so many kinds of what it ignored and counts
    // the rest.
    private const int MostIgnoredKinds = 64;
    private const string OtherIgnoredKinds = "other remote calls and spawns";

    private readonly Dictionary<string, int> ignored = [];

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
            NoteIgnored($"the remote call \"{method}\" to \"{identity.Object.Path}\"", caller.Player);
    }

    // Says each kind once, and then again at ten, a hundred, a thousand... of them.
    private void NoteIgnored(string kind, RoomPlayer? sender)
    {
        if (!ignored.ContainsKey(kind) && ignored.Count >= MostIgnoredKinds)
            kind = OtherIgnoredKinds;
        var count = ignored[kind] = ignored.GetValueOrDefault(kind) + 1;
        if (count == 1)
            Log.Warning($"Ignored {kind}, of {sender}.");
        else if (IsPowerOfTen(count))
            Log.Warning($"Ignored {kind} {count} times so far.");
    }

    private static bool IsPowerOfTen(int count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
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
