namespace Orvantide.Game;

/// <summary>Streams a dinosaur's pose from its owner, and makes every other player's copy a puppet that follows.</summary>
public sealed class skriptnaMP : NetworkedComponent, IStreamsState
{
    /// <summary>The run script.</summary>
    public kozaskript kozaskript = null!;

    /// <summary>What only the owner's copy has: camera, controls and presence.</summary>
    public SceneObject[] obj = [];
    public Animator anim = null!;

    /// <summary>The body, which is what moves.</summary>
    public SceneObject player = null!;

    /// <summary>The pose last received; all zero before the first.</summary>
    public Vector3 position;

    /// <inheritdoc cref="position"/>
    public Quaternion rotation;

    /// <summary>The rate of the easing, per second.</summary>
    public float smoothing = 10;

    private bool HasPose => rotation != default;

    public void OnNetworkSerializeView(StateStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(player.Position);
            stream.Write(player.Rotation);
            stream.Write(kozaskript.hejbeSe);
            stream.Write(kozaskript.attackk);
            return;
        }
        var isFirst = !HasPose;
        (position, rotation) = (stream.ReadVector(), stream.ReadRotation());
        // Easing in from the origin would plough the body through half the town.
        if (isFirst)
            (player.Position, player.Rotation) = (position, rotation);
        anim.Set(kozaskript.RunParameter, stream.ReadBool());
        anim.Set(kozaskript.AttackParameter, stream.ReadBool());
    }

    protected override void OnCreate()
    {
        if (IsMine)
            return;
        SkinManager.TryChangeSkin(Object, Owner);
        foreach (var localOnly in obj)
            localOnly.Active = false;
        kozaskript.On = false;
        // Houses and cars take hits from whatever is tagged as the player.
        player.Tag = RoomTags.Remote;
        StartRoutine(UpdateData(), nameof(UpdateData));
    }

    private IEnumerator<Wait> UpdateData()
    {
        while (true)
        {
            var share = Scalar.Clamp01(Clock.Delta * smoothing);
            player.Position = Vector3.Lerp(player.Position, position, share);
            if (HasPose)
                player.Rotation = Quaternion.Lerp(player.Rotation, rotation, share);
            yield return Wait.NextFrame;
        }
    }
}
