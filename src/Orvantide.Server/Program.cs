/*
 * Runs the room server as a console program until SIGINT or SIGTERM. The signal handlers only set
 * an event; the main thread waits for it, then returns and so disposes of the server. The exit
 * code is 0 after a stop, 1 when the address cannot be bound and 2 when the arguments do not
 * parse.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Orvantide.Rooms;

var port = new Option<ushort>("--port")
{
    Description = "The UDP port to listen on; 0 takes any free one.",
    DefaultValueFactory = _ => ServerAddress.DefaultPort,
};
var bind = new Option<IPAddress?>("--bind")
{
    Description = "The address to listen on; 0.0.0.0 lets other machines in.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => IPAddress.Loopback,
    CustomParser = result =>
    {
        // A failed parse leaves address null, but the error keeps the command's action from
        // running, so Serve gets an address.
        if (!IPAddress.TryParse(result.Tokens[0].Value, out var address))
            result.AddError($"'{result.Tokens[0].Value}' is not an IP address.");
        return address;
    },
};
var command = new RootCommand("The Orvantide room server.") { port, bind };
command.SetAction(given => Serve(given.GetValue(bind)!, given.GetValue(port)));

var parsed = command.Parse(args);
int status = parsed.Invoke();
return parsed.Errors.Count > 0 ? 2 : status;

static int Serve(IPAddress address, int port)
{
    var stop = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    // Disposed before the signal registrations, which were declared earlier, so a second signal
    // during the shutdown is still caught.
    using var server = RoomServer.TryStart(
        new ServerOptions
        {
            Bind = address,
            Port = port,
            Log = Log,
        }
    );
    if (server is null)
    {
        Console.Error.WriteLine(
            $"Cannot listen on {new IPEndPoint(address, port)}: the port is taken, or the address is not this machine's."
        );
        return 1;
    }
    // Asks the server for its port, since the one given may be 0.
    Log($"Listening on {new IPEndPoint(address, server.Port)}");
    stop.Wait();
    Log("Stopping");
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Without this the runtime would end the process before the server could take leave of its
        // clients.
        signal.Cancel = true;
        stop.Set();
    }
}

static void Log(string line) => Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
