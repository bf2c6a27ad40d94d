namespace Orvantide.Game;

/// <summary>The button of one room in the table panel.</summary>
public sealed class thisRoom : Component
{
    public string roomName = "";

    /// <summary>The line that tells how full the room is.</summary>
    public Label slogan = null!;

    /// <summary>The seats.</summary>
    public GetAvatarPlayerInRoom avat = null!;

    public void JoinSpecificRoom()
    {
        GlobalUI.instance?.HideAllPanel();
        Online.JoinRoom(roomName);
    }

    /// <summary>Fills the button in. <paramref name="seats"/> pictures a free seat, then an occupied one.</summary>
    public void Show(RoomListing room, Picture[] seats)
    {
        var button = Require<Button>();
        button.Caption?.Text = roomName = room.Name;
        button.Interactable = room.PlayerCount < room.MaxPlayers;
        slogan.Text = "Player(s) in Room  -  " + $"{room.PlayerCount:00}/{room.MaxPlayers:00}";
        foreach (var (seat, image) in avat.avatar.Index())
            (image.Picture, image.On) = (seats[seat < room.PlayerCount ? 1 : 0], seat < room.MaxPlayers);
    }
}
