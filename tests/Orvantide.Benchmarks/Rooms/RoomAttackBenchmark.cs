using System.Diagnostics;
using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;
using Orvantide.Rooms;
using Orvantide.Rooms.Tests;

namespace Orvantide.Benchmarks;

/// <summary>
/// The room server, as a process of its own, under honest rooms while members of other rooms attack it within every
/// limit. Each attack has a server of its own, so that its memory is its own.
/// </summary>
internal sealed class RoomAttackBenchmark : IBenchmark
{
    private const int HonestRooms = 20;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(8);
    private static readonly NetworkId House = new(0, 77);

    private static readonly (string Name, Func<int, List<Attacker>> Start)[] Attacks =
    [
        ("no attack", _ => []),
        ("kept calls", KeptCalls),
        ("withheld pieces", WithheldPieces),
        ("clients that never read", Unread),
        ("errands for the master", Errands),
        ("a latecomer to a full history, again and again", Rejoins),
        ("three rooms of 16 calling 190 times a second each", Crowded),
    ];

    public IEnumerable<Figure> Measure()
    {
        foreach (var (name, start) in Attacks)
        {
            var result = Run(start);
            yield return Figure.AtMost($"Room server, {name}: other rooms' p99 relay", result.P99, 10, "ms");
            yield return Figure.AtMost($"Room server, {name}: memory", result.Megabytes, 200, "MB");
            yield return Figure.AtMost($"Room server, {name}: processor", result.CorePercent, 50, "% of a core");
        }
        var (joinSeconds, megabytes) = HalfOpen();
        yield return Figure.AtMost("Room server, 2,050 silent handshakes: a player's way in", joinSeconds, 1, "s");
        yield return Figure.AtMost("Room server, 2,050 silent handshakes: memory", megabytes, 200, "MB");
    }

    // Three rooms of four, each member sending 180 kept calls a second: one sends the same call again and again, which
    // the history can always take in place of its twin, and the others new ones, once their share is full.
    private static List<Attacker> KeptCalls(int port) => Keepers(port, 12);

    private static List<Attacker> Keepers(int port, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Attacker(
                    port,
                    $"Keep {i / 4}",
                    Every(1 / 180.0, (eve, n) =>
                        eve.Send(
                            new Request.Call(
                                House,
                                "Shake",
                                CallTarget.EveryoneAndLatecomers,
                                [i % 4 == 0 ? 0 : i * 100_000 + n]
                            )
                        )
                    )
                )),
        ];

    // Sixty members who announce messages of 200 KB, ten times the longest request, and withhold the last piece of
    // each. An honest message is never so long, so none of them is a request that the server would take.
    private static List<Attacker> WithheldPieces(int port) =>
        [
            .. Enumerable
                .Range(0, 60)
                .Select(i => new Attacker(
                    port,
                    $"Pieces {i / 15}",
                    Every(0.5, (eve, _) => eve.Send(new byte[200 * 1024])),
                    new WithholdLastPiece()
                )),
        ];

    // Twenty members who stop reading, in two rooms where six others each keep talking.
    private static List<Attacker> Unread(int port) =>
        [
            .. Enumerable
                .Range(0, 20)
                .Select(i =>
                {
                    var ears = new ShutEars();
                    return new Attacker(port, $"Deaf {i % 2}", (_, since) => ears.Shut = since > 1, ears);
                }),
            .. Enumerable
                .Range(0, 12)
                .Select(i => new Attacker(
                    port,
                    $"Deaf {i % 2}",
                    Every(1 / 150.0, (eve, n) =>
                        eve.Send(new Request.Call(House, "Chat", CallTarget.Others, [n, new string('x', 80)]))
                    )
                )),
        ];

    // Three members fill the history, and a fourth leaves and comes back as often as it may, to be told it all.
    private static List<Attacker> Rejoins(int port) =>
        [.. Keepers(port, 3), new Attacker(port, "Keep 0", Every(0.25, (eve, n) =>
                {
                    if (n > 12)
                        eve.Send(n % 2 == 0 ? new Request.Leave() : new Request.Join("Keep 0"));
                }))];

    // Three full rooms whose every member calls the others as often as the limits allow, in calls of 150 bytes.
    private static List<Attacker> Crowded(int port) =>
        [
            .. Enumerable
                .Range(0, 3 * RoomLimits.PlayersPerRoom)
                .Select(i => new Attacker(
                    port,
                    $"Crowd {i % 3}",
                    Every(1 / 190.0, (eve, n) =>
                        eve.Send(new Request.Call(House, "Chat", CallTarget.Others, [n, new string('x', 60)]))
                    )
                )),
        ];

    // Three members asking the master to remove food 190 times a second.
    private static List<Attacker> Errands(int port) =>
        [
            new Attacker(port, "Errands", (_, _) => { }),
            .. Enumerable
                .Range(0, 3)
                .Select(_ => new Attacker(
                    port,
                    "Errands",
                    Every(1 / 190.0, (eve, n) =>
                        eve.Send(new Request.Call(House, "DestroyZradlo", CallTarget.Master, [new NetworkId(1, n)]))
                    )
                )),
        ];

    private static Action<Attacker, double> Every(double seconds, Action<Attacker, int> act)
    {
        int sent = 0;
        return (eve, since) =>
        {
            for (; sent * seconds < since; sent++)
                act(eve, sent);
        };
    }

    private static Result Run(Func<int, List<Attacker>> start)
    {
        using var server = ServerProcess.Start(out int port);
        using var load = new RoomLoad(port, HonestRooms);
        var attackers = start(port);
        try
        {
            load.Play(WarmUp);
            var before = server.TotalProcessorTime;
            var (delays, _) = load.Play(Measured);
            server.Refresh();
            delays.Sort();
            return new Result(
                delays[delays.Count * 99 / 100],
                server.PeakWorkingSet64 / 1e6,
                100 * (server.TotalProcessorTime - before) / Measured
            );
        }
        finally
        {
            attackers.ForEach(attacker => attacker.Dispose());
            server.Kill();
        }
    }

    // Handshakes from 2,050 sockets that never say a word, then a player who does.
    private static (double JoinSeconds, double Megabytes) HalfOpen()
    {
        using var server = ServerProcess.Start(out int port);
        var silent = Enumerable
            .Range(0, 2050)
            .Select(_ =>
            {
                var transport = Wire.NewTransport(new EventBasedNetListener(), TimeSpan.FromSeconds(30));
                transport.StartInManualMode(0);
                transport.Connect(
                    new IPEndPoint(IPAddress.Loopback, port),
                    Wire.Encode(new Hello(Wire.Protocol, "load", Guid.NewGuid()))
                );
                return transport;
            })
            .ToList();
        try
        {
            for (int round = 0; round < 50; round++)
            {
                silent.ForEach(transport => transport.ManualUpdate(10));
                Thread.Sleep(10);
                silent.ForEach(transport => transport.PollEvents());
            }
            var clock = Stopwatch.StartNew();
            using var player = new Attacker(port, "Way in", (_, _) => { });
            while (player.JoinedAt is null && clock.Elapsed < TimeSpan.FromSeconds(10))
            {
                silent.ForEach(transport => transport.PollEvents());
                Thread.Sleep(5);
            }
            server.Refresh();
            return (clock.Elapsed.TotalSeconds, server.PeakWorkingSet64 / 1e6);
        }
        finally
        {
            silent.ForEach(transport => transport.Stop());
            server.Kill();
        }
    }

    private sealed record Result(double P99, double Megabytes, double CorePercent);

    /// <summary>Once shut, hears nothing, and so acknowledges nothing; its own pings keep the connection up.</summary>
    private sealed class ShutEars() : PacketLayerBase(0)
    {
        public volatile bool Shut;

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            if (Shut)
                length = 0;
        }

        public override void ProcessOutBoundPacket(
            ref IPEndPoint endPoint,
            ref byte[] data,
            ref int offset,
            ref int length
        ) { }
    }
}
