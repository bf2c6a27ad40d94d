using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>The whole game, headless and without adverts. A test fails if any of its frames threw.</summary>
public abstract class GameFixture : IDisposable
{
    protected Runtime Game { get; } =
        new(
            GameContent.Define(),
            new() { SettingOverrides = new Dictionary<string, string> { ["Adverts:Enabled"] = "false" } }
        );

    public void Dispose()
    {
        Assert.Empty(Game.Faults);
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
