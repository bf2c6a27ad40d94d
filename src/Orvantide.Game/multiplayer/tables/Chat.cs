namespace Orvantide.Game;

/// <summary>A table's chat. Lines go to the master, which relays them to everyone.</summary>
public sealed class Chat : NetworkedComponent, IRoomReports
{
    private const int LongestChat = 20_000;

    public ScrollView myScrollRect = null!;
    public InputField TextSend = null!;
    public Label TextChat = null!;

    /// <summary>Whether the message field has the keyboard.</summary>
    public bool isSelect;

    // What the master relays counts against it at the server, so a chatterer could otherwise get it dropped.
    private readonly PlayerAllowance relays = new(perSecond: 4, burst: 12);

    /// <summary>A player's words as they can stand between tags: on one line, and never markup themselves.</summary>
    public static string Literal(string words) => Markup.Escape(words.ReplaceLineEndings(" "));

    public void sendChatOfMaster(string msg)
    {
        if (msg.Length > 0)
            CallRemote(nameof(sendChatMaster), CallTarget.Master, Online.IsMaster, msg, globalVariables.pseudo);
        TextSend.Text = "";
    }

    public void sendChatOfMasterViaBtn() => sendChatOfMaster(TextSend.Text);

    [RemoteCallable]
    public void sendChatMaster(bool master, string msg, string name)
    {
        if (SpeakerToRelay(name) is { } speaker)
            CallRemote(nameof(SendMsg), CallTarget.Everyone, master && Online.Caller.IsMaster, msg, speaker);
    }

    [RemoteCallable(MasterOnly = true)]
    public void SendMsg(bool master, string msg, string name)
    {
        var colour = master ? ManageListMembers.MasterColour : "<color=#add8e6ff>";
        Append(colour + Literal(name) + " : </color><color=#ffffffff>" + Literal(msg) + "</color>\n");
        myScrollRect.ScrollToEnd();
    }

    /// <summary>Has the master announce this player, under its login name.</summary>
    public void SendMsgConnection(string name) =>
        CallRemote(nameof(SendMsgConnectionMaster), CallTarget.Master, globalVariables.pseudo);

    [RemoteCallable]
    public void SendMsgConnectionMaster(string name)
    {
        if (SpeakerToRelay(name) is { } speaker)
            CallRemote(nameof(SendMsgConnectionAll), CallTarget.Everyone, speaker);
    }

    [RemoteCallable(MasterOnly = true)]
    public void SendMsgConnectionAll(string name) =>
        Append(
            "<color=#ffa500ff><i>New connection </i></color><color=#add8e6ff><i>" + Literal(name) + "</i></color>\n"
        );

    public void SelectInputByClick() => isSelect = true;

    public void OnPlayerJoined(RoomPlayer player) => SendMsgConnectionMaster(player.Name);

    public void OnPlayerLeft(RoomPlayer player) => relays.Forget(player);

    protected override void OnFrame()
    {
        if (!Keyboard.Pressed(Key.Return) || !TextSend.IsRunning)
            return;
        isSelect = !isSelect;
        if (isSelect)
        {
            TextSend.Focus();
            return;
        }
        TextSend.Unfocus();
        sendChatOfMasterViaBtn();
    }

    /// <summary>
    /// The name under which the master relays a line, or null when it does not. Only the master itself names whom it
    /// announces; any other sender speaks under its own name in the room.
    /// </summary>
    private string? SpeakerToRelay(string claimed)
    {
        if (!Online.IsMaster || Online.Caller.Player is not { } sender || !relays.TryCharge(sender))
            return null;
        return sender.IsLocal ? claimed : sender.Name;
    }

    private void Append(string line)
    {
        var text = TextChat.Text + line;
        TextChat.Text = text.Length > LongestChat ? text[(text.IndexOf('\n', text.Length - LongestChat) + 1)..] : text;
    }
}
