using LiteNetLib;

namespace Orvantide.Rooms;

/// <summary>One connected client, as the server sees it.</summary>
internal sealed class Guest(NetPeer peer, Lobby lobby, Guid ticket, double greetedAt, Action<string>? sending = null)
{
    // However fast a client reads, this many unsent packets are a fault: the longest history, and as much again.
    private const int MaxUnsentPackets = 2 * RoomHistory.MaxEntries;

    // Past this many a client must be catching up: a queue this long that has not shrunk since the last look
    // belongs to a client that does not read. A packet holds up to 1.5 KB.
    private const int PatientUnsentPackets = 256;

    // A playing client sends about 15 messages a second.
    private Allowance messages = new(perSecond: 200, burst: 800);
    private Allowance bytes = new(perSecond: 32 * 1024, burst: 256 * 1024);

    // Entering a room or the lobby costs the server far more than it costs the client.
    private Allowance entries = new(perSecond: 4, burst: 40);

    // What a player asks of the master, the master sends on. An honest player asks a few times a second at most.
    private Allowance errands = new(perSecond: 10, burst: 30);

    // Every peer shows a name anew when it changes, and a player types one a letter at a time.
    private Allowance renames = new(perSecond: 1, burst: 20);

    private int unsentAtLastLook;

    public NetPeer Peer => peer;
    public Lobby Lobby => lobby;
    public Guid Ticket => ticket;
    public double GreetedAt => greetedAt;
    public string Name { get; set; } = "";
    public Seat? Seat { get; set; }

    /// <summary>Whether a message has come since the handshake. Until then the connection may be a forgery.</summary>
    public bool HasSpoken { get; private set; }

    /// <summary>
    /// Whether the address has shown that it receives what the server sends it, by a message or by answering the
    /// transport's ping. A request may name another's address, so until then it hears nothing larger than the request.
    /// </summary>
    public bool HasAnswered { get; private set; }

    /// <summary>Tells the client that it is connected, once and without retries, for the address may not be its own.</summary>
    public void Welcome(double now) => Send(Wire.Encode<Notice>(new Notice.Welcome(now)), DeliveryMethod.Unreliable);

    /// <summary>Notes that the address answers, and tells whether that is news.</summary>
    public bool Answer() => !HasAnswered && (HasAnswered = true);

    /// <summary>Whether the client lets its queue grow. Look once per tidy: it compares with the last look.</summary>
    public bool HasFallenBehind()
    {
        int unsent = peer.GetPacketsCountInReliableQueue(0, ordered: true);
        bool stuck =
            unsent > PatientUnsentPackets && unsentAtLastLook > PatientUnsentPackets && unsent >= unsentAtLastLook;
        unsentAtLastLook = unsent;
        return stuck || unsent > MaxUnsentPackets;
    }

    /// <summary>Messages that the transport holds in pieces.</summary>
    public Reassembly Pieces { get; } = new();

    public bool MaySend(int length, double now)
    {
        HasSpoken = true;
        return messages.TrySpend(1, now) && bytes.TrySpend(length, now);
    }

    public bool MayEnter(double now) => entries.TrySpend(1, now);

    public bool MayAskMaster(double now) => errands.TrySpend(1, now);

    /// <summary>The name asked for last, while renames come faster than the others are told of them.</summary>
    public string? WantedName { get; set; }

    public bool MayRename(double now) => renames.TrySpendWithin(1, now);

    public void Send(Notice notice) => Send(Wire.Encode(notice));

    /// <summary>What went wrong in sending to this guest, who is dropped for it at the next tidy.</summary>
    public Exception? Fault { get; private set; }

    // A send fails for this guest alone: the room or lobby that tells everyone goes on to the next.
    public void Send(byte[] notice, DeliveryMethod delivery = DeliveryMethod.ReliableOrdered)
    {
        if (Fault is not null)
            return;
        try
        {
            sending?.Invoke(Name);
            peer.Send(notice, delivery);
        }
        catch (Exception error)
        {
            Fault = error;
        }
    }
}
