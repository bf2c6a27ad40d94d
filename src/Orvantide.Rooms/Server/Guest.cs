using LiteNetLib;

namespace Orvantide.Rooms;

/// <summary>One connected client, as the server sees it.</summary>
internal sealed class Guest(NetPeer peer, Lobby lobby, Guid ticket)
{
    // Room for the longest history that a latecomer is sent, and as much again.
    private const int MaxUnsentPackets = 2 * RoomHistory.MaxEntries;

    // A playing client sends about 15 messages a second.
    private Allowance messages = new(perSecond: 200, burst: 800);
    private Allowance bytes = new(perSecond: 32 * 1024, burst: 256 * 1024);

    // Entering a room or the lobby costs the server far more than it costs the client.
    private Allowance entries = new(perSecond: 4, burst: 40);

    public NetPeer Peer => peer;
    public Lobby Lobby => lobby;
    public Guid Ticket => ticket;
    public string Name { get; set; } = "";
    public Seat? Seat { get; set; }

    public bool HasFallenBehind => peer.GetPacketsCountInReliableQueue(0, ordered: true) > MaxUnsentPackets;

    public bool MaySend(int length, double now) => messages.TrySpend(1, now) && bytes.TrySpend(length, now);

    public bool MayEnter(double now) => entries.TrySpend(1, now);

    public void Send(Notice notice) => Send(Wire.Encode(notice));

    public void Send(byte[] notice, DeliveryMethod delivery = DeliveryMethod.ReliableOrdered) =>
        peer.Send(notice, delivery);
}
