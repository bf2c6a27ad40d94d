namespace Orvantide.Kits;

internal sealed partial class OnlineService
{
    private const double StateInterval = 0.1;

    private readonly Dictionary<NetworkId, NetworkIdentity> identities = [];

    // The kind of each spawned copy that lives.
    private readonly Dictionary<NetworkId, string> kinds = [];
    private readonly List<NetworkIdentity> streaming = [];
    private readonly StateStream stream = new();
    private long lastStateTick;

    public NetworkIdentity? Find(NetworkId id) => identities.GetValueOrDefault(id).OrNull();

    public void Register(NetworkId id, NetworkIdentity identity) => identities[id] = identity;

    public SceneObject? SpawnOwn(string template, Vector3 position, Quaternion rotation)
    {
        if (Template(template, fromPeer: false) is null)
            throw new ArgumentException(
                $"There is no template \"{Online.TemplateFolder}{template}\" with a network identity."
            );
        return Client.Spawn(template, position, rotation) is { } id ? Find(id)?.Object : null;
    }

    public bool RemoveForAll(SceneObject target)
    {
        if (!Online.InRoom || target.Get<NetworkIdentity>()?.Id is not { } id)
            target.Destroy();
        else if (!Client.Remove(id))
        {
            // A peer may drop its objects where this player's own rules ask to remove them.
            Note(
                "Kept objects that only their owners or the master may remove",
                $"Only its owner or the master may remove \"{target.Path}\"; it stays."
            );
            return false;
        }
        return true;
    }

    // What another player may own at once follows its role, so a copy beyond that is neither made nor drawn.
    public void Spawn(NetworkId id, RoomPlayer owner, string template, Vector3 position, Quaternion rotation)
    {
        if (Template(template, fromPeer: true) is not { } original)
        {
            Note(
                "Ignored spawns of templates that do not exist",
                $"Ignored the spawn of \"{template}\", which is no network template, of {owner}."
            );
            return;
        }
        var declared = original.Require<NetworkIdentity>();
        var kind = declared.Kind is "" ? template : declared.Kind;
        if (!owner.IsLocal && OwnedOfKind(owner, kind) >= declared.MostPerPlayer)
        {
            NoteIgnored($"a spawn of \"{template}\" beyond the {declared.MostPerPlayer} that a player may have", owner);
            return;
        }
        var copy = original.Clone();
        var identity = copy.Require<NetworkIdentity>();
        kinds[id] = kind;
        identity.Assign(id, owner);
        if (owner.IsLocal && copy.Get<IStreamsState>() is not null)
            streaming.Add(identity);
        Scenes.Active.Add(copy.At(position, Quaternion.Normalize(rotation)));
    }

    private int OwnedOfKind(RoomPlayer owner, string kind)
    {
        var owned = 0;
        foreach (var (id, spawned) in kinds)
        {
            if (id.Owner == owner.Number && spawned == kind && Find(id) is not null)
                owned++;
        }
        return owned;
    }

    public void Remove(NetworkId id)
    {
        kinds.Remove(id);
        if (!identities.Remove(id, out var identity))
            return;
        streaming.Remove(identity);
        identity.Object.OrNull()?.Destroy();
    }

    public void ReadState(NetworkId id, WireValue[] values)
    {
        if (Find(id) is { } identity)
            stream.Read(identity.Object, values);
    }

    // A name a peer sends is no wire of ours: it is not reported, so a peer cannot fill the list of loose wires.
    private static SceneObject? Template(string name, bool fromPeer) =>
        (
            fromPeer
                ? Assets.LoadIfAny<SceneObject>(Online.TemplateFolder + name)
                : Assets.Load<SceneObject>(Online.TemplateFolder + name)
        )
            is { } template
        && template.Get<NetworkIdentity>() is not null
            ? template
            : null;

    // Paced by the shared clock, not by frames: a run faster than real time must not flood the server.
    private void SendStates()
    {
        var tick = (long)(Client.Time / StateInterval);
        if (tick == lastStateTick || Online.Players.Count < 2)
            return;
        lastStateTick = tick;
        for (var i = 0; i < streaming.Count; i++)
        {
            if (streaming[i] is { Object.IsLive: true, Id: { } id } identity)
                Client.SendState(id, stream.Write(identity.Object));
        }
    }

    // Objects that were never created get no call when their scene closes.
    private void ForgetDestroyed()
    {
        foreach (var (id, identity) in identities)
        {
            if (!identity.IsDestroyed)
                continue;
            identities.Remove(id);
            kinds.Remove(id);
        }
    }
}
