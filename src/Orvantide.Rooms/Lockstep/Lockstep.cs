using System.Net;

namespace Orvantide.Rooms;

/// <summary>
/// A room server and its clients in one process that go forward together, a step at a time, on a clock that its owner
/// advances, over the same sockets as ever. Each member in turn takes everything that the others have sent it, then
/// does what is due and sends: what one sends in a step reaches the others in that step or the next, and its timers
/// count the steps' seconds. So what they say to each other, and when, depends on nothing but the steps, however long
/// a step takes and however busy the machine is. A peer in another process is served too, but answers when it does.
/// Use it from one thread.
/// </summary>
public sealed class Lockstep : IDisposable
{
    /// <summary>How long a member waits for a datagram that another member has sent it, before it counts it lost.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly List<Tally> members = [];

    // The members as a step began: one may leave while it steps. Kept, so that a step allocates nothing.
    private readonly List<Tally> stepping = [];

    // Every port that a member has had: a goodbye sent before it left still counts when it lands.
    private readonly HashSet<int> ports = [];

    /// <summary>Seconds that the steps have lasted so far.</summary>
    public double Time { get; private set; }

    /// <summary>Takes a line when a datagram between members went missing, which only a machine out of memory does.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Advances the clock by that much, and has each member, in the order that they came, take and send.</summary>
    public void Step(double seconds)
    {
        Time += seconds;
        stepping.Clear();
        stepping.AddRange(members);
        foreach (var member in stepping)
            member.Step(seconds);
    }

    /// <summary>Closes what is left: a server, and connections still saying goodbye.</summary>
    public void Dispose()
    {
        foreach (var member in members.ToArray())
            member.Stop();
        members.Clear();
    }

    internal void Add(Tally member)
    {
        members.Add(member);
        ports.Add(member.Port);
    }

    internal void Remove(Tally member) => members.Remove(member);

    internal bool WasMember(IPEndPoint at) => IPAddress.IsLoopback(at.Address) && ports.Contains(at.Port);

    internal Tally? MemberAt(IPEndPoint at)
    {
        if (!IPAddress.IsLoopback(at.Address))
            return null;
        foreach (var member in members)
        {
            if (member.Port == at.Port)
                return member;
        }
        return null;
    }
}
