/*
 * Takes clients in, passes their messages on and lets them go. Greet makes a Guest for an accepted
 * connection and hangs it on the peer's Tag, by which later events find it; once Dismiss clears
 * the Tag, they pass the peer by. Receive goes through Admit, as an answered ping does, then
 * decodes the message and hands it to the guest's lobby or room. Drop ends a connection from this
 * side, and Tidy sweeps out what no single message reveals. The collections have no locks, so all
 * of this must stay on the server's thread or in the lockstep's steps.
 */
using System.Net;
using LiteNetLib;

namespace Orvantide.Rooms;

public sealed partial class RoomServer
{
    // An honest client speaks as soon as it is welcomed.
    private const double HelloPatience = 2;

    /// <summary>
    /// Keyed by the game version named in the Hello, so clients of different versions meet in
    /// different lobbies.
    /// </summary>
    private readonly Dictionary<string, Lobby> lobbies = [];
    /// <summary>
    /// In order of arrival, since Greet appends; HasSpaceFor relies on this to find the oldest.
    /// </summary>
    private readonly List<Guest> guests = [];

    private void Greet(ConnectionRequest request)
    {
        // Declared outside the try, so that the catch can tell whether there is a guest to undo.
        NetPeer? peer = null;
        try
        {
            var hello = Wire.Decode<Hello>(request.Data.GetRemainingBytesSpan());
            if (hello is null || !HasSpaceFor(request.RemoteEndPoint.Address))
            {
                // Without a payload the transport would say nothing, and the client would go on knocking.
                request.RejectForce(new byte[1]);
                return;
            }
            if ((peer = request.Accept()) is null)
                return;
            if (!lobbies.TryGetValue(hello.GameVersion, out var lobby))
                lobby = lobbies[hello.GameVersion] = new Lobby(hello.GameVersion, options, OpenRooms);
            var guest = new Guest(peer, lobby, hello.Ticket, Now, options.Sending);
            // The Tag comes first: if a later step throws, the catch finds the guest by it and
            // Drop undoes whatever was done.
            peer.Tag = guest;
            guests.Add(guest);
            lobby.Expect(guest);
            guest.Welcome(Now);
        }
        catch (Exception error)
        {
            if (peer?.Tag is Guest guest)
                Drop(guest, $"server fault: {error}");
            else
                options.Log($"Turned away {request.RemoteEndPoint}: server fault: {error}");
        }
    }

    // Only an address that has answered is told more than its request cost: a request may name another's. A client
    // that has spoken had its welcome; one that only answered a ping may have lost it, and hears it again.
    private void Admit(NetPeer peer, bool spoke)
    {
        // Receive comes through here with every message, so what follows runs only when Answer
        // returns true.
        if (peer.Tag is not Guest guest || !guest.Answer())
            return;
        try
        {
            if (!spoke)
                guest.Send(new Notice.Welcome(Now));
            guest.Lobby.Add(guest);
        }
        catch (Exception error)
        {
            Drop(guest, $"server fault: {error}");
        }
    }

    /// <summary>
    /// Each lobby gets this as a delegate, so a call counts the rooms of all versions at that
    /// moment.
    /// </summary>
    private int OpenRooms() => lobbies.Values.Sum(lobby => lobby.RoomCount);

    // A handshake costs a forger one datagram, so a full server makes room by letting go of the oldest client
    // that has not said a word since its own.
    private bool HasSpaceFor(IPAddress address)
    {
        // Asked first, so that an address at its limit is refused without costing a silent guest
        // its place.
        if (
            !IPAddress.IsLoopback(address)
            && guests.Count(guest => guest.Peer.Address.Equals(address)) >= options.MaxClientsPerAddress
        )
            return false;
        // If every guest has spoken, nobody is dropped and the newcomer is refused. With 2000 of
        // 2000 guests and one of them silent, the drop leaves 1999 and the newcomer fits.
        if (guests.Count >= options.MaxClients && guests.Find(guest => !guest.HasSpoken) is { } silent)
            Drop(silent, "silent after the handshake");
        return guests.Count < options.MaxClients;
    }

    private void Receive(NetPeer peer, ReadOnlySpan<byte> bytes)
    {
        Admit(peer, spoke: true);
        // Read only now, because a fault in Admit drops the guest and clears the Tag.
        if (peer.Tag is not Guest guest)
            return;
        try
        {
            // The allowance is asked before decoding, so a message beyond it is dropped unread.
            if (!guest.MaySend(bytes.Length, Now))
                Drop(guest, "flooding");
            else if (Read(bytes) is { } request)
                Handle(guest, request);
            else
                Drop(guest, "malformed message");
        }
        catch (Exception error)
        {
            // The transport would swallow it unseen.
            Drop(guest, $"server fault: {error}");
        }
    }

    /// <summary>
    /// The length is checked before anything is decoded. Too long, undecodable and oversized all
    /// come out as null, which Receive answers by dropping the guest.
    /// </summary>
    private static Request? Read(ReadOnlySpan<byte> bytes) =>
        (bytes.Length > Wire.MaxRequestBytes ? null : Wire.Decode<Request>(bytes)) switch
        {
            Request.State state when Wire.IsOversized(state) => null,
            var request => request,
        };

    private void Handle(Guest guest, Request request)
    {
        switch (request)
        {
            case Request.Ping ping:
                guest.Send(Wire.Encode<Notice>(new Notice.Pong(ping.SentAt, Now)), DeliveryMethod.Unreliable);
                break;
            case Request.Rename rename:
                // Kept on the guest first: if the allowance refuses it now, Tidy tries again, and
                // a newer name overwrites one that still waits.
                guest.WantedName = rename.Name;
                Rename(guest);
                break;
            // A guest that already has a seat is not moved: its request is ignored, though it is
            // still put to MayEnter.
            case Request.JoinLobby or Request.Create or Request.Join or Request.JoinAny:
                if (!guest.MayEnter(Now))
                    Drop(guest, "flooding");
                else if (guest.Seat is null)
                    guest.Lobby.Handle(guest, request, Now);
                break;
            case Request.Leave when guest.Seat is { } seat:
                Unseat(seat);
                guest.Send(new Notice.Left());
                break;
            // A Leave without a seat also lands here, and like any other request from a guest
            // without a seat it does nothing.
            default:
                guest.Seat?.Room.Handle(guest.Seat, request, Now);
                break;
        }
    }

    // A rename beyond the allowance waits, and only the latest is told.
    private void Rename(Guest guest)
    {
        if (guest.WantedName is not { } name || !guest.MayRename(Now))
            return;
        (guest.Name, guest.WantedName) = (name, null);
        guest.Seat?.Room.Handle(guest.Seat, new Request.Rename(name), Now);
    }

    private static void Unseat(Seat seat)
    {
        // The seat is released before the lobby looks whether the room is empty.
        seat.Room.Release(seat);
        seat.Guest.Lobby.CloseIfEmpty(seat.Room);
    }

    // A client that never spoke is not told either: the farewell is repeated until the timeout.
    private void Drop(Guest guest, string reason)
    {
        options.Log($"Dropped {guest.Peer.Address}:{guest.Peer.Port}: {reason}");
        // Dismissing first clears the Tag, so the disconnect event that follows finds no guest and
        // does nothing more.
        Dismiss(guest.Peer, lost: false);
        if (guest.HasSpoken)
            guest.Peer.Disconnect();
        else
            transport.DisconnectPeerForce(guest.Peer);
    }

    /// <summary>
    /// A lost connection leaves the seat to the room, which may keep it for a return; otherwise the
    /// seat is freed at once. Clearing the Tag first makes a second call for the same peer
    /// harmless.
    /// </summary>
    private void Dismiss(NetPeer peer, bool lost)
    {
        if (peer.Tag is not Guest guest)
            return;
        peer.Tag = null;
        guests.Remove(guest);
        guest.Lobby.Remove(guest);
        if (guest.Seat is not { } seat)
            return;
        try
        {
            if (lost)
                seat.Room.Lose(seat, Now);
            else
                Unseat(seat);
        }
        catch (Exception error)
        {
            // By now the guest is out of the list and the lobby, so the fault concerns the room
            // alone and does not reach the caller.
            guest.Lobby.Abandon(seat.Room, error);
        }
    }

    private void DropOversized()
    {
        while (pieces.TryTakeOversized(out var sender))
        {
            // A sender that matches no guest, such as one already dropped, is passed over.
            if (
                guests.Find(guest => guest.Peer.Port == sender.Port && guest.Peer.Address.Equals(sender.Address)) is
                { } guest
            )
                Drop(guest, "message too long");
        }
    }

    private static IPEndPoint EndPointOf(Guest guest) => new(guest.Peer.Address, guest.Peer.Port);

    /// <summary>
    /// The transport's record is used where it can be read and yields one; otherwise the server's
    /// own count of pieces serves.
    /// </summary>
    private IEnumerable<ushort> Unfinished(Guest guest) =>
        (pieces.FollowsPieces ? null : Reassembly.HeldBy(guest.Peer)) ?? pieces.Unfinished(EndPointOf(guest));

    private void Tidy(double now)
    {
        // FindAll returns a list of its own, so Drop may remove from guests inside the loop. Each
        // sweep searches afresh and does not meet those dropped before it.
        foreach (var guest in guests.FindAll(guest => guest.Fault is not null))
            Drop(guest, $"server fault: {guest.Fault}");
        foreach (var guest in guests.FindAll(guest => guest.WantedName is not null))
            Rename(guest);
        foreach (var guest in guests.FindAll(guest => guest.HasFallenBehind()))
            Drop(guest, "not reading");
        foreach (var guest in guests.FindAll(guest => guest.Pieces.IsStuck(Unfinished(guest), now)))
            Drop(guest, "incomplete messages");
        if (pieces.FollowsPieces)
            pieces.KeepOnly(guests.Select(EndPointOf).ToHashSet());
        // A guest greeted at 10.0 is still kept at 12.0 and goes at the first tidying after that.
        foreach (var guest in guests.FindAll(guest => !guest.HasSpoken && now - guest.GreetedAt > HelloPatience))
            Drop(guest, "silent after the handshake");
        foreach (var (version, lobby) in lobbies)
        {
            try
            {
                lobby.Tidy(now);
            }
            catch (Exception error)
            {
                options.Log($"Lobby of version {version} untidy: server fault: {error}");
            }
            // Outside the try, so a lobby whose tidying failed can still go. Removing from a
            // Dictionary while enumerating it is allowed in modern .NET.
            if (lobby.IsDeserted)
                lobbies.Remove(version);
        }
    }
}
