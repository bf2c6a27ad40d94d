using System.Text.Json;

namespace Orvantide.Match.Tests;

/// <summary>One copy of the game, played step by step while it runs on in real time.</summary>
internal sealed class Player(string name, string folder, RunningProgram game)
{
    /// <summary>What the game has written to its log so far.</summary>
    public string Log
    {
        get
        {
            using var file = new FileStream(
                Path.Combine(folder, "log.txt"),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite
            );
            return new StreamReader(file).ReadToEnd();
        }
    }

    /// <summary>The path to its own run script; the other players' dinosaurs carry one too.</summary>
    private string Run => $"skriptnaMP@{name}.kozaskript";

    /// <summary>Plays the steps, and returns when they have all passed.</summary>
    public async Task Play(string steps)
    {
        await game.Write(steps);
        await Read<string>("scene");
    }

    public async Task<T> Read<T>(string value)
    {
        await game.Write("print " + value);
        return JsonSerializer.Deserialize<T>((await game.ReadLine())["= ".Length..])!;
    }

    public void Kill() => game.Kill();

    /// <summary>From the main menu to the list of cities, where it has all the time it needs.</summary>
    public Task EnterLobby() =>
        Play(
            $"""
            until 60 scene == "menu"
            until 60 text contains "MULTIPLAYER"
            click MULTIPLAYER
            until 60 text contains "PLAYER NAME"
            type "{name}"
            click OK
            until 60 text contains "PLAY MAP 1"
            click "PLAY MAP 1"
            set menuskript.odpocet false
            until 60 text contains "CREATE CITY"
            """
        );

    public Task CreateCity() =>
        Play(
            """
            click "CREATE CITY"
            until 60 count:Player == 1
            """
        );

    public Task JoinCity() =>
        Play(
            """
            until 60 components:thisRoom == 1
            click type:thisRoom
            until 60 count:Player == 1
            """
        );

    /// <summary>Leans on the town's first house, weakened to fall at one blow. Returns the score once it is banked.</summary>
    public async Task<int> WreckHouse()
    {
        var houses = await Read<int>("count:Rigid");
        var house = await Read<float[]>("position:tag:Rigid");
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((await Read<float[]>("angles:tag:Rigid"))[1]));
        var doorstep = await Read<float>("Destrukce_domu.bounds.Extents.Z") + 1;
        await Play(
            $"""
            set Destrukce_domu.zivotnost 1
            set {Run}.joystick.Speed 0
            place tag:Player {house[0] + sin * doorstep} 0.3 {house[2] + cos * doorstep}
            key down W
            until 60 Destrukce_domu.state == "DESTROY"
            key up W
            until 60 count:Rigid < {houses}
            until 60 pref:SkoreDomy == 0
            until 60 {Run}.aktualniSkore == 0
            """
        );
        return await Score();
    }

    public Task<int> Score() => Read<int>(Run + ".konecnySkore");

    public Task AwaitText(string text) => Play($"until 60 text contains \"{text}\"");

    /// <summary>Runs the round's clock out.</summary>
    public Task FinishRound(string winner) =>
        Play(
            $"""
            set RoomMultiplayerMenu.roundDuration 1
            until 60 text contains "{winner} is Winner... Restarting"
            """
        );

    public Task AwaitMenu() =>
        Play(
            """
            until 60 scene == "menu"
            until 60 text contains "MULTIPLAYER"
            expect Online.State == "Disconnected"
            """
        );
}
