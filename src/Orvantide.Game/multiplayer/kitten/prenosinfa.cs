namespace Orvantide.Game;

/// <summary>
/// A player's kitten in the playground: it gets hungry and must be fed, rides a skateboard, and earns points at the
/// playground's things for its owner. This file holds the score, the ride and the stream.
/// </summary>
public sealed partial class prenosinfa : NetworkedComponent, IStreamsState
{
    /// <summary>The kitten's body, which moves and touches things.</summary>
    public SceneObject player = null!;

    /// <summary>The on-screen joystick's object, with its canvas; <see cref="joystick2"/> is the stick itself.</summary>
    public SceneObject? joystick;
    public Joystick? joystick2;
    public SceneObject? skateIcon;

    /// <summary>The feeding screen.</summary>
    public SceneObject? GUIzrani;

    /// <summary>The bowl.</summary>
    public SceneObject? miska;

    /// <summary>The countdown, the hunger message and the food caption.</summary>
    public Label?[] casLabel = new Label?[3];
    public Font? ruskyFont;
    public Image? foodSlider;
    public SoundClip? zraniZvuk;
    public SoundClip? ChramstZvuk;

    /// <summary>The reward slots that are cooling down, 1 to 8.</summary>
    public bool[] odmenaVypnuta = new bool[9];

    public bool naSkatu;
    public bool zere;
    public int jazyk;
    public int skinn;
    public int hat;
    public int skinnn;
    public int hatt;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public float smoothing = 10;

    private bool streamed;

    /// <summary>Hands points to the kitten's owner.</summary>
    public void prenos(int score) => CallRemote(nameof(doSkore), CallTarget.Everyone, score, Online.LocalPlayer);

    /// <summary>Adds the points to the owner's score; while the kitten is hungry, takes them away.</summary>
    [RemoteCallable(OwnerOnly = true)]
    public void doSkore(int score, RoomPlayer player)
    {
        if (!IsMine || !player.IsLocal)
            return;
        var kills = Online.LocalPlayer.Properties[RoomKeys.Kills].AsInt() ?? 0;
        Online.SetOwnProperty(RoomKeys.Kills, konec ? Math.Max(0, kills - score) : kills + score);
    }

    public void Skate()
    {
        naSkatu = true;
        CallRemote(nameof(SkateRPC), CallTarget.EveryoneAndLatecomers);
    }

    public void SkateZesednout()
    {
        naSkatu = false;
        CallRemote(nameof(SkateRPCZesednout), CallTarget.EveryoneAndLatecomers);
    }

    [RemoteCallable(OwnerOnly = true)]
    public void SkateRPC() => Object.Send(KittenTags.RideMessage);

    [RemoteCallable(OwnerOnly = true)]
    public void SkateRPCZesednout() => Object.Send(KittenTags.DismountMessage);

    /// <summary>Gets on the skateboard, or off it.</summary>
    public void ToggleSkate()
    {
        if (konec)
            return;
        if (naSkatu)
            SkateZesednout();
        else
            Skate();
    }

    /// <summary>Removes food from the whole playground.</summary>
    [RemoteCallable]
    public void destroyObj(SceneObject obj)
    {
        // Or any player could have the master remove anything at all.
        if (obj.Tag == KittenTags.Food)
            Online.Remove(obj);
    }

    public void OnNetworkSerializeView(StateStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(skinn);
            stream.Write(hat);
            stream.Write(player.Position);
            stream.Write(player.Rotation);
            return;
        }
        (skinnn, hatt) = (stream.ReadInt(), stream.ReadInt());
        (position, rotation) = (stream.ReadVector(), stream.ReadRotation());
        // Easing in from the origin would drag the body across the playground, eating whatever lies on the way.
        if (!streamed)
            (player.Position, player.Rotation) = (position, rotation);
        streamed = true;
    }

    private IEnumerator<Engine.Wait> Follow()
    {
        while (true)
        {
            var share = Scalar.Clamp01(Clock.Delta * smoothing);
            player.Position = Vector3.Lerp(player.Position, position, share);
            player.Rotation = Quaternion.Lerp(player.Rotation, rotation, share);
            yield return Engine.Wait.NextFrame;
        }
    }
}
