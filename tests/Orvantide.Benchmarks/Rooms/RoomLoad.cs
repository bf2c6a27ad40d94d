/*
 * Opens four UDP clients per room against a room server on this machine and measures how long each
 * relayed state takes to come back. Play sends states at an even pace and polls the receivers;
 * each Bot handles its own joining and adds delays to the shared list. Everything runs on the
 * caller's thread, since the transports are in manual mode, so nothing is received unless a bot is
 * polled. All stamps come from one stopwatch, which makes sender and receiver times comparable.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>Many players, each on a socket of its own, who stream a pose and time the poses they are sent.</summary>
internal sealed class RoomLoad : IDisposable
{
    private const int PlayersPerRoom = 4;
    private const double StateInterval = 100;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Bot[][] rooms;
    private readonly List<double> delays = [];

    public RoomLoad(int port, int roomCount) =>
        rooms = [
            .. Enumerable
                .Range(0, roomCount)
                .Select(room =>
                    Enumerable.Range(0, PlayersPerRoom).Select(_ => new Bot(this, port, $"Room {room}")).ToArray()
                ),
        ];

    private double Now => watch.Elapsed.TotalMilliseconds;

    /// <summary>Plays for that long; gives each relayed state's delay in milliseconds, and how many were due.</summary>
    public (List<double> Delays, int Expected) Play(TimeSpan length)
    {
        delays.Clear();
        // One turn per player in each interval: 50 rooms give 200 turns, so a state goes out every
        // 0.5 ms.
        int turns = rooms.Length * PlayersPerRoom;
        int sent = 0;
        double start = Now;
        // Polling a thousand sockets takes longer than the relay does, so only rooms that await a state are polled.
        var awaiting = new List<(Bot[] Room, Bot Sender, int Stamp)>();
        while (Now - start < length.TotalMilliseconds)
        {
            // Catches up when polling has taken longer than a turn, so the average rate holds.
            for (; sent * StateInterval / turns < Now - start; sent++)
            {
                var room = rooms[sent % rooms.Length];
                // Goes through all rooms before moving to the next player: with 50 rooms, sends 0
                // to 49 use player 0 and 50 to 99 player 1. A room therefore gets a state every 25
                // ms.
                var sender = room[sent / rooms.Length % PlayersPerRoom];
                awaiting.Add((room, sender, sender.SendState()));
            }
            awaiting.RemoveAll(state => IsOver(state.Room, state.Sender, state.Stamp));
        }
        // Each state is due at the three other players. Sends before a bot has its avatar count
        // too, so a first call is needed to let everyone join.
        return ([.. delays], sent * (PlayersPerRoom - 1));
    }

    public void Dispose()
    {
        foreach (var bot in rooms.SelectMany(room => room))
            bot.Transport.Stop();
    }

    private bool IsOver(Bot[] room, Bot sender, int stamp)
    {
        bool arrived = true;
        foreach (var bot in room)
        {
            if (bot == sender || bot.LatestStamp >= stamp)
                continue;
            bot.Transport.PollEvents();
            arrived = false;
        }
        // Gives up after 25 ms, when the room's next state is due. A late arrival is still timed
        // at a later poll.
        return arrived || Now - stamp / 1000.0 > StateInterval / PlayersPerRoom;
    }

    private sealed class Bot
    {
        private readonly RoomLoad load;
        private readonly string room;
        private readonly NetPeer peer;
        private NetworkId? avatar;

        public Bot(RoomLoad load, int port, string room)
        {
            (this.load, this.room) = (load, room);
            var listener = new EventBasedNetListener();
            listener.NetworkReceiveEvent += (_, reader, _, _) =>
                Hear(Wire.Decode<Notice>(reader.GetRemainingBytesSpan()));
            Transport = Wire.NewTransport(listener, TimeSpan.FromSeconds(10));
            // No background thread raises events, so Hear can't run before peer is set below.
            Transport.StartInManualMode(0);
            peer = Transport.Connect(
                new IPEndPoint(IPAddress.Loopback, port),
                Wire.Encode(new Hello(Wire.Protocol, "load", default))
            );
        }

        public NetManager Transport { get; }

        /// <summary>When the newest state heard was sent, in microseconds.</summary>
        public int LatestStamp { get; private set; }

        public int SendState()
        {
            Transport.PollEvents();
            // Microseconds in an int, which last about 35 minutes from the load's construction.
            int stamp = (int)(load.Now * 1000);
            if (avatar is { } id)
                Send(
                    new Request.State(id, [stamp, Vector3.One, Quaternion.Identity, true, false]),
                    DeliveryMethod.Sequenced
                );
            // Tells the transport that 100 ms have passed, which is how often each bot gets its
            // turn.
            Transport.ManualUpdate((float)StateInterval);
            return stamp;
        }

        private void Hear(Notice? notice)
        {
            if (notice is Notice.State state)
            {
                LatestStamp = state.Values[0].AsInt()!.Value;
                load.delays.Add(load.Now - LatestStamp / 1000.0);
            }
            else if (notice is Notice.Welcome)
            {
                // Every bot of a room asks to create it and then to join; ordered delivery keeps
                // that sequence.
                Send(new Request.Create(room, PlayersPerRoom, 0, [], [], []));
                Send(new Request.Join(room));
            }
            else if (notice is Notice.Joined joined)
            {
                // The 1 must match the number given in the Spawn request below, as states are sent
                // under this id.
                avatar = new NetworkId(joined.OwnNumber, 1);
                Send(new Request.Spawn(1, "rex", Vector3.Zero, Quaternion.Identity));
            }
        }

        private void Send(Request request, DeliveryMethod delivery = DeliveryMethod.ReliableOrdered) =>
            peer.Send(Wire.Encode(request), delivery);
    }
}
