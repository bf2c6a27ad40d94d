using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>
/// The whole game as Anna, in a scene of its own, on the real server that it hosts; and Fred, a bare client free to send
/// anything. Fred goes forward in the game's lockstep, so that what they hear, and when, depends on the frames alone.
/// </summary>
public abstract class OnlineFixture : IDisposable
{
    private int marks;

    protected OnlineFixture(string scene)
    {
        var settings = new Dictionary<string, string>
        {
            [KnownSettings.PrivateRooms.Key] = "true",
            ["Adverts:Enabled"] = "false",
        };
        Game = new(GameContent.Define(), new() { SettingOverrides = settings });
        Scenes.Load(scene);
        Game.Step();
        Fred = new(Heard);
        Fred.Rename("Fred");
    }

    protected Runtime Game { get; }
    protected RoomClient Fred { get; }
    protected static string Screen => string.Join('\n', ScreenReader.Texts());
    private protected Friend Heard { get; } = new();

    public void Dispose()
    {
        Assert.Empty(Game.Faults);
        Fred.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static NetworkId IdOf(Component networked) => networked.Object.InParents<NetworkIdentity>()!.Id!.Value;

    protected void Until(Func<bool> condition) => Friend.RunUntil(Game, Fred, condition);

    /// <summary>Connects Fred to Anna's server once she has started it.</summary>
    protected void ConnectFred(string gameVersion)
    {
        Until(() => Online.Lockstep is not null);
        Friend.Connect(Fred, gameVersion);
    }

    /// <summary>The lines that the game logs while it does that.</summary>
    protected static List<string> Logged(Action act)
    {
        var lines = new List<string>();
        Log.Written += lines.Add;
        try
        {
            act();
        }
        finally
        {
            Log.Written -= lines.Add;
        }
        return lines;
    }

    /// <summary>Runs until all that Fred has sent has been dealt with.</summary>
    protected void HearFredOut()
    {
        Fred.SetOwnProperty("mark", ++marks);
        Until(() => Online.Room?.Player(Fred.LocalPlayer.Number)?.Properties["mark"].AsInt() == marks);
        Game.Step();
    }
}
