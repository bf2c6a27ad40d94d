using System.Diagnostics;
using Orvantide.Rooms;
using Orvantide.Rooms.Tests;

namespace Orvantide.Benchmarks;

/// <summary>
/// The room server as a process of its own, filled to what its limits allow: long listings, full properties, every
/// history full at the cap of rooms, a lobby of 500 cities, and requests in another's name.
/// </summary>
internal sealed class RoomBoundsBenchmark : IBenchmark
{
    private const string City = "0.9";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly NetworkId House = new(0, 77);
    private static readonly string LongName = new('k', RoomLimits.NameLength);
    private static readonly string LongText = new('t', RoomLimits.TextLength);

    public IEnumerable<Figure> Measure()
    {
        foreach (int rooms in new[] { 17, 100 })
        {
            var (listed, up) = LongListings(rooms);
            yield return Figure.AtLeast($"Room server, {rooms} longest listings: players listed", listed, 100, "%");
            yield return Figure.AtLeast($"Room server, {rooms} longest listings: server running", up, 1, "");
        }
        yield return Figure.AtLeast(
            "Room server, 3 members' properties full: a fourth gets in",
            FullProperties(),
            1,
            ""
        );
        foreach (int rooms in new[] { 100, 500 })
            yield return Figure.AtMost(
                $"Room server, {rooms} rooms' histories full: memory",
                FullHistories(rooms),
                200,
                "MB"
            );
        var (served, lobby) = Cities(500);
        yield return Figure.AtLeast("Room server, 500 cities: rooms served", served, 100, "%");
        yield return Figure.AtLeast("Room server, 500 cities: players in the lobby listed", lobby, 100, "%");
        yield return Figure.AtMost("Room server, a request in another's name: bytes drawn per byte", Forged(), 1, "x");
    }

    // Rooms each made by one request with four listed keys of the longest name and value, then players who watch.
    private static (double Listed, double Up) LongListings(int count)
    {
        using var server = ServerProcess.Start(out int port);
        using var end = new Ending(server);
        using var crowd = new Crowd();
        for (int i = 0; i < count; i++)
        {
            string room = $"City {i}";
            Property[] listing =
            [
                .. Enumerable
                    .Range(0, RoomLimits.ListedProperties)
                    .Select(key => new Property(
                        $"{LongName[..^3]}{key}{i % 100:00}",
                        LongText[..RoomLimits.ListedTextLength]
                    )),
            ];
            crowd.Add(port, City, (member, notice) =>
            {
                if (notice is Notice.Welcome)
                    member.Send(new Request.Create(room, 4, 0, [.. listing.Select(p => p.Key)], listing, []));
            });
        }
        crowd.Until(() => crowd.Members.All(member => member.Heard.Any(notice => notice is Notice.Joined)), Patience);
        var watchers = Enumerable
            .Range(0, 20)
            .Select(_ => crowd.Add(port, City, (member, notice) =>
                {
                    if (notice is Notice.Welcome)
                        member.Send(new Request.JoinLobby());
                }))
            .ToList();
        crowd.Until(() => watchers.All(IsListed), TimeSpan.FromSeconds(10));
        crowd.Until(() => false, TimeSpan.FromSeconds(1));
        double listed = 100.0 * watchers.Count(member => IsListed(member) && !member.IsDown) / watchers.Count;
        return (listed, server.HasExited ? 0 : 1);
    }

    private static bool IsListed(Crowd.Member member) =>
        member.Heard.OfType<Notice.RoomList>().LastOrDefault() is { Rooms.Length: > 0 };

    // Three members write sixteen properties of the longest text each; a fourth joins after them.
    private static double FullProperties()
    {
        using var server = ServerProcess.Start(out int port);
        using var end = new Ending(server);
        using var crowd = new Crowd();
        var members = Enumerable
            .Range(0, 3)
            .Select(i => crowd.Add(port, City, (member, notice) =>
                {
                    if (notice is Notice.Welcome)
                    {
                        member.Send(new Request.Create("Full", 4, 0, [], [], []));
                        member.Send(new Request.Join("Full"));
                    }
                    else if (notice is Notice.Joined)
                    {
                        for (int key = 0; key < RoomLimits.Properties; key++)
                            member.Send(
                                new Request.SetOwnProperty(new Property($"{LongName[..^2]}{key:00}", LongText))
                            );
                    }
                }))
            .ToList();
        crowd.Until(() => members.All(member => member.Heard.Any(notice => notice is Notice.Joined)), Patience);
        crowd.Until(() => false, TimeSpan.FromSeconds(2));
        var last = crowd.Add(port, City, (member, notice) =>
        {
            if (notice is Notice.Welcome)
                member.Send(new Request.Join("Full"));
        });
        return crowd.Until(() => last.Heard.Any(notice => notice is Notice.Joined), TimeSpan.FromSeconds(10)) ? 1 : 0;
    }

    // Four members in each room, each filling its share of the room's history with the longest calls there are, one
    // call each at a time, so that what is measured is the histories and not a burst still on its way.
    private static double FullHistories(int rooms)
    {
        using var server = ServerProcess.Start(out int port);
        using var end = new Ending(server);
        using var crowd = new Crowd();
        WireValue[] longest = [.. Enumerable.Repeat<WireValue>(LongText, RoomLimits.Arguments)];
        var sample = new Notice.Called(1, false, House, LongName, longest);
        int calls = RoomHistory.MaxBytes / 4 / Wire.Encode<Notice>(sample).Length + 2;
        for (int i = 0; i < rooms * 4; i++)
        {
            string room = $"Keep {i / 4}";
            crowd.Add(port, City, (member, notice) =>
            {
                if (notice is not Notice.Welcome)
                    return;
                member.Send(new Request.Create(room, 4, 0, [], [], []));
                member.Send(new Request.Join(room));
            });
        }
        crowd.Until(() => crowd.Members.All(member => member.Heard.Any(notice => notice is Notice.Joined)), Patience);
        for (int n = 1; n <= calls; n++)
        {
            string method = $"{LongName[..^4]}{n:0000}";
            foreach (var member in crowd.Members)
                member.Send(new Request.Call(House, method, CallTarget.EveryoneAndLatecomers, longest));
            // Until the call has reached each of the room's other three.
            crowd.Until(
                () => crowd.Members.All(member => member.Heard.Count(notice => notice is Notice.Called) >= 3 * n),
                Patience
            );
        }
        crowd.Until(() => false, TimeSpan.FromSeconds(3));
        server.Refresh();
        return server.WorkingSet64 / 1e6;
    }

    // Cities made as the city lobby makes them, each with its maker in it; then players who come to the lobby.
    private static (double Served, double Listed) Cities(int count)
    {
        using var server = ServerProcess.Start(out int port);
        using var end = new Ending(server);
        using var crowd = new Crowd();
        var makers = Enumerable
            .Range(0, count)
            .Select(i => crowd.Add(port, City, (member, notice) =>
                {
                    if (notice is Notice.Welcome)
                        member.Send(
                            new Request.Create($"CITY  {i}", 4, 5000, ["map", "ai"], [new("MapName", "Hra")], [])
                        );
                }))
            .ToList();
        crowd.Until(() => makers.All(member => member.Heard.Any(notice => notice is Notice.Joined)), Patience);
        var visitors = Enumerable
            .Range(0, 50)
            .Select(_ => crowd.Add(port, City, (member, notice) =>
                {
                    if (notice is Notice.Welcome)
                        member.Send(new Request.JoinLobby());
                }))
            .ToList();
        crowd.Until(() => visitors.All(IsListed), TimeSpan.FromSeconds(15));
        // Each city's maker sets a property, which the server tells its writer too.
        makers.ForEach(member => member.Send(new Request.SetRoomProperty(new Property("RefTime", 1f))));
        crowd.Until(
            () => makers.All(member => member.Heard.Any(notice => notice is Notice.RoomProperty)),
            TimeSpan.FromSeconds(15)
        );
        double served =
            100.0
            * makers.Count(member => member.Heard.Any(notice => notice is Notice.RoomProperty) && !member.IsDown)
            / count;
        double listed = 100.0 * visitors.Count(member => IsListed(member) && !member.IsDown) / visitors.Count;
        return (server.HasExited ? 0 : served, listed);
    }

    private static double Forged()
    {
        using var server = ServerProcess.Start(out int port);
        using var end = new Ending(server);
        using var forged = new ForgedRequest(port);
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(7))
        {
            forged.Poll();
            Thread.Sleep(5);
        }
        return (double)forged.BytesHeard / forged.RequestBytes;
    }

    /// <summary>Ends the server when the run does, however it ends.</summary>
    private sealed class Ending(Process server) : IDisposable
    {
        public void Dispose()
        {
            if (!server.HasExited)
                server.Kill();
        }
    }
}
