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
        var tile = table.Card(MembersWidth, Palette.Gold).Grow();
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
        rooms.TextChat = chat.TextChat = chat.myScrollRect.Paragraph("", 22, Corner.TopLeft).Unshrinking();
        var entry = talk.Row();
        chat.TextSend = entry.TextField("Say something...", ChatWidth - 192, maxLength: 120).Named("Message");
        chat.TextSend.Pressed = chat.SelectInputByClick;
        entry.Button("SEND", chat.sendChatOfMasterViaBtn, Palette.Green, Icons.Send, 180);
        return panel.Object;
    }
}
