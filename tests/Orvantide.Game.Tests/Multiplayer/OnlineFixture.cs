using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>The whole game as Anna, in a scene of its own, on a real server; and Fred, a bare client free to send anything.</summary>
public abstract class OnlineFixture : IDisposable
{
    private readonly RoomServer server = RoomServer.TryStart(new() { Port = 0 })!;
    private int marks;

    protected OnlineFixture(string scene)
    {
        var settings = new Dictionary<string, string>
        {
            [KnownSettings.RoomServer.Key] = $"127.0.0.1:{server.Port}",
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
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static NetworkId IdOf(Component networked) => networked.Object.InParents<NetworkIdentity>()!.Id!.Value;

    protected void Until(Func<bool> condition) => Friend.RunUntil(Game, Fred, condition);

    /// <summary>Runs until all that Fred has sent has been dealt with.</summary>
    protected void HearFredOut()
    {
        Fred.SetOwnProperty("mark", ++marks);
        Until(() => Online.Room?.Player(Fred.LocalPlayer.Number)?.Properties["mark"].AsInt() == marks);
        Game.Step();
    }
}
