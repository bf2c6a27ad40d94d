/*
 * Runs playthrough scripts against a tiny world and checks their exit status, their printed output
 * and the refusal of malformed lines. The class is itself the host: Play makes a runtime and hands
 * the script to a Playthrough, which calls back Start to set up one spy and RunFrame for each
 * frame.
 */
using Orvantide.Playthroughs;

namespace Orvantide.Engine.Tests;

public sealed class PlaythroughTests : IPlaythroughHost
{
    /// <summary>
    /// Status 0 means that every step held, 1 that one failed or an untolerated error was logged. A
    /// quoted "1" is stored as text and so does not equal the number 1, and a time of 1.2 cannot
    /// come within an until of 1 second.
    /// </summary>
    [Theory]
    [InlineData("pref a 1; pref b 1.5; expect pref:a == 1; expect pref:b > 1; expect pref:c == null # comment", 0)]
    [InlineData("pref a \"1\"; expect pref:a == 1", 1)]
    [InlineData("until 1 time >= 0.9", 0)]
    [InlineData("until 1 time >= 1.2", 1)]
    [InlineData(
        "place \"the spy\" 1 2 3; expect position:tag:watcher[1] == 2; expect Spy.Friends[0].Name contains \"spy\"",
        0
    )]
    [InlineData("set Spy.Object.LocalPosition.X 4; expect \"Spy@the spy.Object.Position.X\" == 4", 0)]
    [InlineData(
        "set Clock.Scale 0; expect timescale == 0; call Spy.Ping; expect Spy.Calls contains \"the spy.Ping\"",
        0
    )]
    [InlineData("expect Spy.nothing == 1", 1)]
    [InlineData("click NOWHERE", 1)]
    [InlineData("call Spy.CallLater \"Missing\" 0; wait 0.1", 1)]
    [InlineData("call Log.Error \"boom\"", 1)]
    [InlineData("tolerate \"oo\"; call Log.Error \"boom\"; call Log.Warning \"bang\"", 0)]
    [InlineData("call World.Named \"Knocker\"", 1)]
    [InlineData("tolerate \"Knock\"; call World.Named \"Knocker\"", 0)]
    [MeetsLooseWires("Knocker")]
    public void A_script_passes_only_when_every_step_holds(string script, int status) =>
        Assert.Equal(status, Play(script, new()));

    /// <summary>
    /// The bad line is the second, after a valid one, so the message must count lines from 1.
    /// </summary>
    [Theory]
    [
        InlineData("jump"),
        InlineData("wait soon"),
        InlineData("key tap Banana"),
        InlineData("expect time ~ 1"),
        InlineData("pref a b"),
        InlineData("type \"open")
    ]
    public void A_malformed_line_is_refused_before_the_game_starts(string line) =>
        Assert.StartsWith("file:2:", Assert.Throws<SetUpException>(() => Script.Of("file", ["wait 1", line])).Message);

    [Fact]
    public void Print_writes_one_line_of_json_for_each_value()
    {
        // A visible line end that is the same on every platform; a line break inside a value must
        // come out escaped.
        var output = new StringWriter { NewLine = "|" };

        Play(
            "pref t \"a\\nb\"; print pref:t; print angles:type:Spy; print Quality.Shadows; print components:Spy",
            output
        );

        Assert.Equal("= \"a\\nb\"|= [0,0,0]|= \"Soft\"|= 1|", output.ToString());
    }

    /// <summary>
    /// The spy is its own friend, which gives the scripts a list to index and a name to read
    /// through it.
    /// </summary>
    void IPlaythroughHost.Start()
    {
        var spy = Scenes.Active.Add(new SceneObject("the spy") { Tag = "watcher" });
        spy.Add(new Spy { Friends = [spy] });
    }

    FrameCost IPlaythroughHost.RunFrame(bool wantsPicture)
    {
        Runtime.Current.Step();
        return default;
    }

    /// <summary>
    /// The runtime comes first, since Start adds to its active scene. Semicolons part the lines, so
    /// no script here can hold one in its text.
    /// </summary>
    private int Play(string script, StringWriter output)
    {
        using var runtime = new Runtime();
        return new Playthrough(this, output).Play(Script.Of("file", script.Split(';')));
    }
}
