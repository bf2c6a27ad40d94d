/*
 * Takes the player from the main screen through the name window to the selection, and from a
 * chosen map to a timed choice of room. playMP waits for the name window and then moves on;
 * ChooseRoom connects, starts the countdown and swaps the panels. CountDown runs from OnFrame and
 * goes back through BackMP when the seconds are used up.
 */
using Orvantide.Rooms;

namespace Orvantide.Game;

public sealed partial class menuskript
{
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

    private WorkerMenu Lobby => Require<WorkerMenu>();

    public void playMP() => StartRoutine(PlayMPCoroutine());

    /// <summary>Backs out of the room choice.</summary>
    public void BackMP()
    {
        if (Online.IsConnected)
        {
            World.Find<connexion>()?.OnLeftRoom();
            Online.LeaveRoom();
            Online.Disconnect();
        }
        Lobby.play2 = Lobby.show = false;
        ShowRoomChoice(false);
    }

    private IEnumerator<Wait> PlayMPCoroutine()
    {
        Switch(false, MenuPanel.BestScore);
        ShowMainScreen(false);
        var nameWindow = PlayerNameWindow.Instance!.Object;
        nameWindow.Active = true;
        while (nameWindow.IsLive)
            yield return Wait.NextFrame;
        // Written only after the name window is gone; Play stores 1 under the same key for a
        // single-player run.
        Preferences.SetInt(RunKeys.Single, 0);
        MoveToSelection();
    }

    private void ChooseRoom(int map)
    {
        pripojit();
        // Map numbers start at 1 and this index at 0, so map 3 gives 2.
        Lobby.indexCheckboxu = map - 1;
        ShowRoomChoice(true);
    }

    /// <summary>"Connect", and start the countdown.</summary>
    private void pripojit()
    {
        (odpocet, cas2) = (true, RoomChoiceSeconds);
        daily?.Active = false;
        reklama();
        Lobby.play2 = true;
        Online.FollowedScenes = WorkerMenu.poleNAzvuLevelu;
        Online.Delivering = true;
        if (Online.State == ClientState.NeverConnected)
            Online.Connect(RoomKeys.CityVersion);
        Online.PlayerName = Preferences.GetString(LobbyKeys.PlayerName);
        Lobby.allRooms = Online.Rooms;
    }

    /// <summary>
    /// Ticks at most once a second. The first tick may come at once, since pripojit sets cas2 but
    /// leaves cas alone; from 38, the 38th tick reaches 0 and backs out.
    /// </summary>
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
