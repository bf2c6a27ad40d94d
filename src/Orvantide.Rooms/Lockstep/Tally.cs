using System.Diagnostics;
using System.Net;
using LiteNetLib.Layers;

namespace Orvantide.Rooms;

/// <summary>
/// A member of a <see cref="Lockstep"/>: it counts the datagrams that other members send to its transport and those
/// that have arrived, so that a step can wait for the rest. It sits in the transport as a layer that changes nothing.
/// </summary>
internal sealed class Tally(Lockstep lockstep, PacketLayerBase? inner = null)
    : PacketLayerBase(inner?.ExtraPacketSizeForLayer ?? 0)
{
    private Action<double> step = _ => { };
    private Action stop = () => { };
    private long owed;
    private long heard;

    public Lockstep Lockstep => lockstep;

    /// <summary>The local port of its transport.</summary>
    public int Port { get; private set; }

    /// <summary>Takes part in the lockstep's steps from now on.</summary>
    public void Join(int port, Action<double> onStep, Action onStop)
    {
        (Port, step, stop) = (port, onStep, onStop);
        lockstep.Add(this);
    }

    public void Leave() => lockstep.Remove(this);

    public void Step(double seconds) => step(seconds);

    /// <summary>Closes its transport at once, as the lockstep ends.</summary>
    public void Stop() => stop();

    /// <summary>Polls the transport until everything that other members have sent it has arrived.</summary>
    public void Receive(Action poll)
    {
        poll();
        if (heard >= owed)
            return;
        long start = Stopwatch.GetTimestamp();
        var spin = new SpinWait();
        while (heard < owed)
        {
            if (Stopwatch.GetElapsedTime(start) > Lockstep.Patience)
            {
                lockstep.Log($"{owed - heard} datagrams for port {Port} never arrived.");
                heard = owed;
                return;
            }
            spin.SpinOnce();
            poll();
        }
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        inner?.ProcessInboundPacket(ref endPoint, ref data, ref length);
        if (lockstep.WasMember(endPoint))
            heard++;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        inner?.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
        if (lockstep.MemberAt(endPoint) is { } receiver)
            receiver.owed++;
    }
}
