using Orvantide.Rooms;

namespace Orvantide.Game;

public sealed partial class menuskript
{
    private const string GameVersion = "0.9";
    private const int RoomChoiceSlot = 4;
    private const float RoomChoiceSeconds = 38;

    /// <summary>"Multiplayer objects": number 4 is the room choice, the others are hidden while it shows.</summary>
    public SceneObject[] MPObjekty = [];

    /// <summary>"Time": the seconds left to choose a room.</summary>
    public float cas2 = 30;

    /// <summary>When the countdown last ticked.</summary>
    private float cas;

    /// <summary>"Countdown": whether it runs.</summary>
    private bool odpocet;

    public void playMP() => StartRoutine(PlayMPCoroutine());

    /// <summary>Backs out of the room choice.</summary>
    public void BackMP()
    {
        if (Online.IsConnected)
        {
            Online.LeaveRoom();
            Online.Disconnect();
        }
        ShowRoomChoice(false);
    }

    private IEnumerator<Wait> PlayMPCoroutine()
    {
        Switch(false, MenuPanel.BestScore);
        ShowMainScreen(false);
        yield return Wait.NextFrame;
        Preferences.SetInt(RunKeys.Single, 0);
        MoveToSelection();
    }

    private void ChooseRoom(int map)
    {
        pripojit();
        ShowRoomChoice(true);
    }

    /// <summary>"Connect", and start the countdown.</summary>
    private void pripojit()
    {
        (odpocet, cas2) = (true, RoomChoiceSeconds);
        daily?.Active = false;
        reklama();
        Online.FollowedScenes = [.. Enumerable.Range(1, SceneNames.MapCount).Select(SceneNames.Map)];
        Online.Delivering = true;
        if (Online.State == ClientState.NeverConnected)
            Online.Connect(GameVersion);
        Online.PlayerName = Preferences.GetString(MenuKeys.PlayerName);
    }

    private void CountDown()
    {
        if (!odpocet || Clock.Time - cas <= 1)
            return;
        cas = Clock.Time;
        if (--cas2 > 0)
            return;
        BackMP();
        odpocet = false;
    }

    private void ShowRoomChoice(bool shown)
    {
        foreach (var (slot, part) in MPObjekty.Index())
            part.Active = slot == RoomChoiceSlot ? shown : !shown;
    }
}
