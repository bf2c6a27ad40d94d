using System.Net;
using System.Net.Sockets;

namespace Orvantide.Rooms.Tests;

/// <summary>Carries one client's datagrams to a server and back, losing a share of them each way.</summary>
internal sealed class LossyRoute : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    public LossyRoute(int serverPort) =>
        new Thread(() => Carry(new IPEndPoint(IPAddress.Loopback, serverPort))) { IsBackground = true }.Start();

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    public double Loss { get; set; }

    /// <summary>The place among the server's datagrams, from 0, of one that is lost whatever the share.</summary>
    public int? LosesFromServer { get; init; }

    public int Lost { get; private set; }

    public void Dispose() => socket.Dispose();

    private void Carry(IPEndPoint server)
    {
        var random = new Random(7);
        IPEndPoint? client = null;
        int fromServer = 0;
        try
        {
            while (true)
            {
                IPEndPoint? from = null;
                byte[] datagram = socket.Receive(ref from);
                if (!from.Equals(server))
                    client = from;
                bool chosen = from.Equals(server) && fromServer++ == LosesFromServer;
                if (chosen || random.NextDouble() < Loss)
                    Lost++;
                else
                    socket.Send(datagram, from.Equals(server) ? client : server);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException) { }
    }
}
