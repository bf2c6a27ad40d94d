using System.Text.RegularExpressions;

namespace Orvantide.Kits;

internal sealed partial class OnlineService
{
    private const int MostWaitingCallsPerObject = 32;

    // What peers send can fill the log however it is worded, so the log tells of so many kinds of it and counts the
    // rest. Names that a peer makes up are no kind of their own, or they would use the kinds up.
    private const int MostNotedKinds = 64;
    private const string FurtherKinds = "Ignored further kinds";

    private readonly Dictionary<string, int> noted = [];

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
        var (found, ran) = (false, false);
        foreach (var component in identity.Object.AllInChildren<Component>())
        {
            if (
                (component.Object == identity.Object || (component as NetworkedComponent)?.Identity == identity)
                && RemoteMethod.Find(component.GetType(), method) is { } handler
            )
            {
                found = true;
                ran |= handler.TryRun(component, identity, arguments, caller);
            }
        }
        Caller = outer;
        if (!found)
            Note(
                "Ignored calls of methods that do not exist",
                $"Ignored the remote call \"{method}\" to \"{identity.Object.Path}\", which has no such method, of {caller.Player}."
            );
        else if (!ran)
            NoteIgnored($"the remote call \"{method}\" to \"{identity.Object.Path}\"", caller.Player);
    }

    private void NoteIgnored(string kind, RoomPlayer? sender) =>
        Note($"Ignored {kind}", $"Ignored {kind}, of {sender}.");

    // The server that the game hosts tells what its guests did, and a guest may do the same again and again: its lines
    // are of a kind by their words, whatever names and numbers are in them. It runs on a thread of its own.
    private void NoteHosted(string line) => Note(NamesAndNumbers().Replace(line, "…"), line, LogLevel.Info);

    [GeneratedRegex("\"[^\"]*\"|\\d+(?:[.:]\\d+)*")]
    private static partial Regex NamesAndNumbers();

    // Says the first of each kind, and then how many at ten, a hundred, a thousand... of them.
    private void Note(string kind, string first, LogLevel level = LogLevel.Warning)
    {
        lock (noted)
        {
            if (!noted.ContainsKey(kind) && noted.Count >= MostNotedKinds)
                (kind, first) = (FurtherKinds, $"{first} Further kinds are counted together.");
            var count = noted[kind] = noted.GetValueOrDefault(kind) + 1;
            if (count == 1)
                Log.Write(level, first);
            else if (IsPowerOfTen(count))
                Log.Write(level, $"{kind} {count} times so far.");
        }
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
