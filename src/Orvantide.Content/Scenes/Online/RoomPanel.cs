using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The lobby's room panel: who sits at the table, and their chat.</summary>
internal static class RoomPanel
{
    private const float MembersWidth = 300;
    private const float ChatWidth = 700;

    /// <summary>Adds the panel, hidden. Its components go beside the room list, so that calls reach them while it is.</summary>
    public static SceneObject Build(Canvas screen, GetRoomList rooms)
    {
        var panel = screen.Group("Room panel").Hidden();
        panel.Backdrop();
        var members = rooms.Object.Add(new ManageListMembers());
        members.TitleRoom = panel.Title("", 44).Verbatim().At(Corner.Top, 0, 18).Sized(900, 56);

        var table = TablePanel.Board(panel, "PLAYERS", MembersWidth, x: -388, Palette.Orange);
        var tile = table.Card(MembersWidth, Palette.Cream).Grow();
        tile.Icon(Icons.People, 150, Palette.White.WithAlpha(0.25f)).At(Corner.Bottom, 0, 24);
        tile.Object.Add(new BtnMember());
        members.ListMemberText = tile.Text(
                "",
                Lettering.Bare(26) with
                {
                    Align = Corner.TopLeft,
                    LineSpacing = 1.6f,
                },
                Palette.Ink
            )
            .Fill(new Edges(20, 14));
        table.Button("LEAVE", rooms.leaveRoom, Palette.Red, Icons.Exit, MembersWidth);

        var talk = TablePanel.Board(panel, "CHAT", ChatWidth, x: 188, Palette.Teal);
        var chat = rooms.Object.Add(new Chat());
        chat.myScrollRect = talk.ScrollList(ChatWidth, 0).Grow();
        // A middle tone, on which both the master's brown and the others' pale blue can be read.
        chat.myScrollRect.Require<Image>().Picture = Surfaces.Card(Colour.Hex(0x8496CC));
        var lettering = Lettering.Heavy(23) with
        {
            Align = Corner.TopLeft,
            Wraps = true,
            Shrinks = false,
            Outline = 0,
            Shadow = 0.06f,
            LineSpacing = 1.4f,
        };
        rooms.TextChat = chat.TextChat = chat.myScrollRect.Text("", lettering).FullWidth(8, 8);
        var entry = talk.Row();
        chat.TextSend = entry.TextField("Say something...", ChatWidth - 192, maxLength: 120).Named("Message");
        chat.TextSend.Pressed = chat.SelectInputByClick;
        entry.Button("SEND", chat.sendChatOfMasterViaBtn, Palette.Green, Icons.Send, 180);
        return panel.Object;
    }
}
