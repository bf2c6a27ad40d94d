using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Orvantide.Rooms;

namespace Orvantide.Benchmarks;

/// <summary>Many members, each on a socket of its own, all driven from the thread that polls them.</summary>
internal sealed class Crowd : IDisposable
{
    private readonly List<Member> members = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double polledAt;

    public IReadOnlyList<Member> Members => members;

    /// <summary>A member who does what it is told on each notice.</summary>
    public Member Add(int port, string version, Action<Member, Notice> hear)
    {
        var member = new Member(port, version, hear);
        members.Add(member);
        return member;
    }

    /// <summary>Polls every member until the condition holds or the time is up; tells whether it held.</summary>
    public bool Until(Func<bool> condition, TimeSpan most)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > most)
                return false;
            Poll();
            Thread.Sleep(1);
        }
        return true;
    }

    public void Poll()
    {
        double now = clock.Elapsed.TotalMilliseconds;
        foreach (var member in members)
        {
            member.Transport.PollEvents();
            member.Transport.ManualUpdate((float)(now - polledAt));
        }
        polledAt = now;
    }

    public void Dispose() => members.ForEach(member => member.Transport.Stop());

    internal sealed class Member
    {
        private readonly NetPeer peer;

        public Member(int port, string version, Action<Member, Notice> hear)
        {
            var listener = new EventBasedNetListener();
            listener.NetworkReceiveEvent += (_, reader, _, _) =>
            {
                if (Wire.Decode<Notice>(reader.GetRemainingBytesSpan()) is { } notice)
                {
                    Heard.Add(notice);
                    hear(this, notice);
                }
            };
            listener.PeerDisconnectedEvent += (_, _) => IsDown = true;
            Transport = Wire.NewTransport(listener, TimeSpan.FromSeconds(30));
            Transport.StartInManualMode(0);
            peer = Transport.Connect(
                new IPEndPoint(IPAddress.Loopback, port),
                Wire.Encode(new Hello(Wire.Protocol, version, Guid.NewGuid()))
            )!;
        }

        public NetManager Transport { get; }
        public List<Notice> Heard { get; } = [];
        public bool IsDown { get; private set; }

        public void Send(Request request) => peer.Send(Wire.Encode(request), DeliveryMethod.ReliableOrdered);
    }
}
