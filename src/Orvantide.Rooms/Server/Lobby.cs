namespace Orvantide.Rooms;

/// <summary>The guests and rooms of one game version.</summary>
internal sealed class Lobby(string gameVersion, ServerOptions options, Func<int> openRooms)
{
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly HashSet<Guest> guests = [];
    private readonly HashSet<Guest> watchers = [];

    // Guests whose address has not answered yet: they keep the lobby open, but hear nothing of it and are not counted.
    private readonly HashSet<Guest> arriving = [];
    private Notice.Counts? sentCounts;
    private byte[] sentList = [];
    private bool changed;

    public bool IsDeserted => guests.Count == 0 && arriving.Count == 0 && rooms.Count == 0;

    public int RoomCount => rooms.Count;

    private Notice.Counts Counts => new(guests.Count, guests.Count(guest => guest.Seat is null), rooms.Count);

    public void NoteChange() => changed = true;

    /// <summary>Holds a place for a guest who is told nothing until it has answered.</summary>
    public void Expect(Guest guest) => arriving.Add(guest);

    public void Add(Guest guest)
    {
        arriving.Remove(guest);
        guests.Add(guest);
        guest.Send(Counts);
    }

    public void Remove(Guest guest)
    {
        arriving.Remove(guest);
        guests.Remove(guest);
        watchers.Remove(guest);
    }

    /// <summary>Serves a guest who is in no room.</summary>
    public void Handle(Guest guest, Request request, double now)
    {
        if (request is Request.JoinLobby)
        {
            watchers.Add(guest);
            guest.Send(Counts);
            guest.Send(EncodeList());
            // This guest may have seen a room that is gone again by the next comparison.
            sentList = [];
            return;
        }
        var refusal = request switch
        {
            Request.Create create => Create(guest, create, now),
            Request.Join join => rooms.TryGetValue(join.Name, out var room) ? room.Admit(guest) : Refusal.NoSuchRoom,
            _ => JoinAny(guest),
        };
        if (refusal is { } reason)
            guest.Send(new Notice.Refused(reason));
        else
            watchers.Remove(guest);
    }

    /// <summary>Closes empty rooms and sends what changed. Run a few times a second, it batches a busy lobby's news.</summary>
    public void Tidy(double now)
    {
        for (int i = rooms.Count - 1; i >= 0; i--)
        {
            var room = rooms.GetAt(i).Value;
            try
            {
                room.ReleaseExpiredSeats(now);
                CloseIfEmpty(room);
            }
            catch (Exception error)
            {
                Abandon(room, error);
            }
        }
        if (Counts is var counts && counts != sentCounts)
        {
            sentCounts = counts;
            Send(guests.Where(guest => guest.Seat is null), Wire.Encode<Notice>(counts));
        }
        if (changed && watchers.Count > 0 && EncodeList() is var list && !list.SequenceEqual(sentList))
            Send(watchers, sentList = list);
        changed = false;
    }

    public void CloseIfEmpty(HostedRoom room)
    {
        if (room.IsEmpty && rooms.Remove(room.Name))
            options.Log($"Room \"{room.Name}\" closed (version {gameVersion})");
    }

    /// <summary>Closes a room that the server failed to serve, and sends its players back to the lobby.</summary>
    public void Abandon(HostedRoom room, Exception error)
    {
        rooms.Remove(room.Name);
        changed = true;
        options.Log($"Room \"{room.Name}\" closed (version {gameVersion}): server fault: {error}");
        room.Evict();
    }

    private static void Send(IEnumerable<Guest> audience, byte[] notice)
    {
        foreach (var guest in audience)
            guest.Send(notice);
    }

    private Refusal? Create(Guest guest, Request.Create create, double now)
    {
        if (string.IsNullOrWhiteSpace(create.Name))
            return Refusal.BadName;
        if (rooms.ContainsKey(create.Name))
            return Refusal.NameTaken;
        if (openRooms() >= options.MaxRooms)
            return Refusal.ServerFull;
        var room = rooms[create.Name] = new HostedRoom(this, create, now);
        options.Log($"Room \"{room.Name}\" opened (version {gameVersion}, up to {create.MaxPlayers} players)");
        return room.Admit(guest);
    }

    // The oldest room with space, so that players end up together.
    private Refusal? JoinAny(Guest guest) =>
        rooms.Values.FirstOrDefault(room => room.Listed && room.Obstacle is null) is { } found
            ? found.Admit(guest)
            : Refusal.NoOpenRoom;

    private static readonly int EmptyListBytes = Wire.Encode<Notice>(new Notice.RoomList([])).Length;

    // The rooms in the order they opened; when not all fit one notice, those that a player may join come first.
    private byte[] EncodeList()
    {
        var listed = rooms.Values.Where(room => room.Listed).ToList();
        var cards = Fitting(listed);
        if (cards.Count < listed.Count)
            cards = Fitting(listed.OrderBy(room => room.Obstacle is not null));
        return Wire.Encode<Notice>(new Notice.RoomList([.. cards]));
    }

    private static List<RoomCard> Fitting(IEnumerable<HostedRoom> listed)
    {
        var cards = new List<RoomCard>();
        int bytes = EmptyListBytes;
        foreach (var card in listed.Select(room => room.Listing))
        {
            bytes += Wire.Encode(card).Length;
            if (cards.Count == RoomLimits.ListedRooms || bytes > Wire.MaxNoticeBytes)
                break;
            cards.Add(card);
        }
        return cards;
    }
}
