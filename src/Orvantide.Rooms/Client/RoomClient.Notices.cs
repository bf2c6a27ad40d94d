/*
 * Turns the notices queued by the server link into state changes and reports. Poll drives it: it
 * pings, feeds notices one at a time to Hear, and calls End once the connection is over. Hear
 * chooses by notice and state, and hands the rest to HearInRoom while in a room. State changes
 * before its report goes out, because a handler may call back into the client; BecomeReady and
 * EnterRoom therefore check it again afterwards.
 */
namespace Orvantide.Rooms;

// A notice that does not fit the client's state is ignored: the server is not trusted either.
public sealed partial class RoomClient
{
    private const double PingInterval = 1;

    // Lobbies ask again as soon as an attempt has failed; this keeps them from knocking every frame.
    private const double ShortestAttempt = 1;

    // Spreads a latecomer's history over a few frames, and keeps a flooding server from freezing the game.
    private const int MaxNoticesPerPoll = 512;

    /// <summary>
    /// Measured on the link's clock, which starts near 0 for each connection. Left at 600, it would
    /// silence the next connection's pings for ten minutes, so End resets it.
    /// </summary>
    private double nextPing;

    private bool IsHeld => !Delivering || world.IsLoading;

    /// <summary>Delivers what has arrived. Call it once a frame.</summary>
    public void Poll()
    {
        if (link is null)
            return;
        // Pings go out even while delivery is held: the link feeds the answers to its clock on
        // receipt, not through this queue.
        if (IsConnected && link.Clock.LocalTime >= nextPing)
        {
            nextPing = link.Clock.LocalTime + PingInterval;
            Send(new Request.Ping(link.Clock.LocalTime));
        }
        // The conditions are read anew for each notice, since handling one may disconnect, switch
        // delivery off or start a scene load.
        for (int i = 0; i < MaxNoticesPerPoll && State != ClientState.Disconnecting && !IsHeld; i++)
        {
            if (link.Take() is not { } notice)
                break;
            Hear(notice);
        }
        // A requested end is reported even while held. Any other waits until the inbox is empty,
        // and an attempt that fails after 0.2 seconds is reported only once the clock has passed
        // 1.
        if (State == ClientState.Disconnecting)
            End(DisconnectCause.Requested);
        else if (!IsHeld && (IsConnected || link.Clock.LocalTime > ShortestAttempt) && link.End is { } cause)
            End(cause);
    }

    private void End(DisconnectCause cause)
    {
        bool failed = State == ClientState.Connecting;
        if (State != ClientState.Disconnecting)
            link!.Close();
        (link, nextPing, State, InLobby, Rooms) = (null, 0, ClientState.Disconnected, false, []);
        (PlayersOnline, PlayersOutsideRooms, RoomCount) = (0, 0, 0);
        // Comes last, so that a handler may call Connect at once: the state is already
        // Disconnected.
        ExitRoom(failed ? to => to.OnConnectFailed(cause) : to => to.OnDisconnected(cause));
    }

    private void Hear(Notice notice)
    {
        switch (notice)
        {
            case Notice.Welcome when State == ClientState.Connecting:
                State = ClientState.Connected;
                // Rename sends only while connected, so a name set earlier goes out here.
                Send(new Request.Rename(LocalPlayer.Name));
                world.Report(to => to.OnConnected());
                BecomeReady();
                break;
            case Notice.Counts counts:
                (PlayersOnline, PlayersOutsideRooms, RoomCount) = counts;
                break;
            case Notice.RoomList list when State is ClientState.Connected or ClientState.Joining:
                ShowRooms(list.Rooms);
                break;
            case Notice.Refused refused when State == ClientState.Joining:
                Fail(refused.Reason);
                break;
            case Notice.Joined joined when State == ClientState.Joining:
                EnterRoom(joined);
                break;
            case Notice.Left when State == ClientState.Leaving:
                State = ClientState.Connected;
                ExitRoom(to => to.OnLeftRoom());
                BecomeReady();
                break;
            default:
                if (State == ClientState.InRoom)
                    HearInRoom(Room!, notice);
                break;
        }
    }

    private void BecomeReady()
    {
        // JoinLobby does nothing if a handler of the preceding report has already begun to enter a
        // room.
        if (JoinsLobby)
            JoinLobby();
        else if (State == ClientState.Connected)
            world.Report(to => to.OnReadyOutsideLobby());
    }

    private void ShowRooms(RoomCard[] cards)
    {
        Rooms =
        [
            .. cards.Select(card => new RoomListing(
                card.Name,
                card.Players,
                card.MaxPlayers,
                card.Open,
                new(card.Properties)
            )),
        ];
        if (!InLobby)
        {
            InLobby = true;
            world.Report(to => to.OnJoinedLobby());
        }
        world.Report(to => to.OnRoomListChanged());
    }

    private void Fail(Refusal reason)
    {
        State = ClientState.Connected;
        world.Report(
            entering switch
            {
                Request.Create => to => to.OnCreateFailed(reason),
                Request.Join => to => to.OnJoinFailed(reason),
                _ => to => to.OnJoinRandomFailed(reason),
            }
        );
    }

    private void EnterRoom(Notice.Joined joined)
    {
        (Room, State, InLobby, Rooms) = (new Room(joined, LocalPlayer), ClientState.InRoom, false, []);
        if (entering is Request.Create)
            world.Report(to => to.OnCreatedRoom());
        world.Report(to => to.OnJoinedRoom());
        // A handler may have left or disconnected by now. If following the scene starts a load,
        // the notices behind this one wait until it is done.
        if (joined.Scene != "" && State == ClientState.InRoom)
            world.FollowScene(joined.Scene);
    }

    private void ExitRoom(Action<IRoomReports> report)
    {
        if (Room is not null)
            RemoveObjects(Room);
        (Room, LocalPlayer.Number, LocalPlayer.IsMaster) = (null, 0, false);
        // LocalPlayer outlives the room, so its properties would otherwise carry over into the
        // next one.
        LocalPlayer.Properties.Clear();
        world.Report(report);
    }
}
