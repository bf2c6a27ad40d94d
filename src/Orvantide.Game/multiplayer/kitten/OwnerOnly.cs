namespace Orvantide.Game;

/// <summary>Switches off, on every other player's copy, what only the owner's copy needs: its camera and controls.</summary>
public sealed class OwnerOnly : NetworkedComponent
{
    public SceneObject[] parts = [];

    /// <summary>The body, which other players' copies tag as another player's.</summary>
    public SceneObject? body;

    protected override void OnCreate()
    {
        if (IsMine)
            return;
        foreach (var part in parts)
            part.Active = false;
        body?.Tag = RoomTags.Remote;
    }
}
