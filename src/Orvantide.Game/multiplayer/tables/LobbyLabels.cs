namespace Orvantide.Game;

/// <summary>Keeps the table lobby's labels up with the city lobby's texts.</summary>
public sealed class LobbyLabels : Component
{
    private const float RefreshSeconds = 0.5f;

    public Label TimeToChooseRoom = null!;
    public Label PlayersOnline = null!;
    public Label CreateRoom = null!;
    public Label JoinRandom = null!;

    /// <summary>The error line. Its parent is its ground, and shows only while there is one.</summary>
    public Label Trouble = null!;

    protected override void OnSwitchedOn() => StartRoutine(Refresh());

    protected override void OnSwitchedOff() => StopAllRoutines();

    private IEnumerator<Wait> Refresh()
    {
        if (World.Find<WorkerMenu>() is not { } lobby)
            yield break;
        (JoinRandom.Text, CreateRoom.Text) = (lobby.JoinRandomLocalized, lobby.CreateCityLocalized);
        while (!lobby.IsDestroyed)
        {
            (TimeToChooseRoom.Text, PlayersOnline.Text) = (
                lobby.TimeToChooseRoomLocalized,
                lobby.PlayersOnlineLocalized
            );
            Trouble.Text = lobby.Trouble;
            Trouble.Object.Parent?.Active = Trouble.Text.Length > 0;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
