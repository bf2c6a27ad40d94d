using LiteNetLib;

namespace Orvantide.Rooms;

/// <summary>A room on the server: who sits in it, and who is its master.</summary>
internal sealed partial class HostedRoom
{
    private readonly Lobby lobby;
    private readonly Request.Create options;
    private readonly double openedAt;
    private readonly List<Seat> seats = [];
    private readonly PropertySet properties;
    private readonly JoinBudget budget;
    private readonly RoomHistory history = new();
    private Seat? master;
    private string scene = "";
    private int lastNumber;
    private bool open = true;

    public HostedRoom(Lobby lobby, Request.Create options, double openedAt)
    {
        (this.lobby, this.options, this.openedAt) = (lobby, options, openedAt);
        budget = new JoinBudget(options.MaxPlayers, options.SharedKeys);
        properties = new PropertySet(budget.Room);
        foreach (var property in options.Initial)
            properties.TrySet(property, MasterBudget(property.Key));
    }

    public string Name => options.Name;
    public bool Listed { get; private set; } = true;
    public bool IsEmpty => seats.Count == 0;

    /// <summary>Why a newcomer cannot join; null when one can.</summary>
    public Refusal? Obstacle =>
        !open ? Refusal.RoomClosed
        : seats.Count >= options.MaxPlayers ? Refusal.RoomFull
        : null;

    public RoomCard Listing =>
        Card([
            .. properties
                .ToArray()
                .Where(property => options.ListedKeys.Contains(property.Key))
                .Where(property => property.Value.AsText() is not { Length: > RoomLimits.ListedTextLength }),
        ]);

    /// <summary>Seats the guest, or says why not. A guest whose seat is being kept always gets in.</summary>
    public Refusal? Admit(Guest guest)
    {
        if (seats.Find(seat => !seat.IsPresent && seat.Guest.Ticket == guest.Ticket) is { } kept)
            Release(kept);
        else if (Obstacle is { } obstacle)
            return obstacle;

        var newcomer = guest.Seat = new Seat(this, ++lastNumber, guest, budget.Seat);
        Tell(new Notice.PlayerJoined(newcomer.Card));
        seats.Add(newcomer);
        if (master is not { IsPresent: true })
            master = newcomer;
        PlayerCard[] players = [.. seats.Select(seat => seat.Card)];
        guest.Send(
            new Notice.Joined(
                Card(properties.ToArray()),
                Listed,
                openedAt,
                scene,
                newcomer.Number,
                master.Number,
                players
            )
        );
        foreach (byte[] notice in history.Notices)
            guest.Send(notice);
        lobby.NoteChange();
        return null;
    }

    /// <summary>The player's connection broke: the seat is kept for a while, but the room needs a master now.</summary>
    public void Lose(Seat seat, double now)
    {
        seat.KeptUntil = now + options.KeepSeatMilliseconds / 1000.0;
        HandOverFrom(seat);
    }

    public void Release(Seat seat)
    {
        seats.Remove(seat);
        seat.Guest.Seat = null;
        // Clients react to a departure as master or not, so they learn of the new master first.
        HandOverFrom(seat);
        foreach (int serial in seat.Objects)
        {
            var id = new NetworkId(seat.Number, serial);
            history.Forget(id);
            Tell(new Notice.Removed(id));
        }
        Tell(new Notice.PlayerLeft(seat.Number));
        lobby.NoteChange();
    }

    public void ReleaseExpiredSeats(double now)
    {
        for (int i = seats.Count - 1; i >= 0; i--)
        {
            if (seats[i].KeptUntil <= now)
                Release(seats[i]);
        }
    }

    /// <summary>Lets everyone go at once, without a word to the others: the room is being given up.</summary>
    public void Evict()
    {
        foreach (var seat in seats)
        {
            seat.Guest.Seat = null;
            if (seat.IsPresent)
                seat.Guest.Send(new Notice.Left());
        }
        seats.Clear();
    }

    private void HandOverFrom(Seat leaver)
    {
        if (master != leaver)
            return;
        master = seats.Find(seat => seat.IsPresent);
        if (master is not null)
            Tell(new Notice.MasterChanged(master.Number));
    }

    private RoomCard Card(Property[] shown) => new(Name, seats.Count, options.MaxPlayers, open, shown);

    private byte[] Tell(Notice notice, Seat? except = null, DeliveryMethod delivery = DeliveryMethod.ReliableOrdered)
    {
        byte[] bytes = Wire.Encode(notice);
        foreach (var seat in seats)
        {
            if (seat != except && seat.IsPresent)
                seat.Guest.Send(bytes, delivery);
        }
        return bytes;
    }
}
