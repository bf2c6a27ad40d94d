/*
 * Serves byte arrays from memory over plain HTTP, so that tests can use real connections without
 * an outside network. One background thread accepts clients and answers them in turn, while the
 * test thread fills Files or sets Stalls. Disposing the listener is what ends that thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvantide.Game.Tests;

/// <summary>A real web server on a free port. It answers 404 for a path it does not hold.</summary>
internal sealed class LocalWebServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LocalWebServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Host => listener.LocalEndpoint.ToString()!;
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Takes requests and never answers them.</summary>
    public bool Stalls { get; set; }

    public void Put(string path, string text) => Files[path] = Encoding.UTF8.GetBytes(text);

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        // Holds on to every client, so that a stalled connection stays open and silent instead of
        // being closed when its object is collected.
        var waiting = new List<TcpClient>();
        try
        {
            while (true)
            {
                waiting.Add(listener.AcceptTcpClient());
                if (!Stalls)
                    Answer(waiting[^1].GetStream());
            }
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException or IOException)
        {
            waiting.ForEach(client => client.Dispose());
        }
    }

    private void Answer(NetworkStream stream)
    {
        using var reader = new StreamReader(stream);
        // The path is the second word of the request line: "GET /now HTTP/1.1" gives "/now".
        var path = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (reader.ReadLine() is { Length: > 0 }) { }
        var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
        stream.Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n")
        );
        stream.Write(body);
    }
}
