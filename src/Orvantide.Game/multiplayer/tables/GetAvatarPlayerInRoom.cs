namespace Orvantide.Game;

/// <summary>The seat images of a room button.</summary>
public sealed class GetAvatarPlayerInRoom : Component
{
    public Image[] avatar = [];
}
