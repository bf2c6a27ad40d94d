namespace Orvantide.Benchmarks;

/// <summary>The steps of a game that a player takes from the main menu into a city of its own.</summary>
internal static class City
{
    public static string Host(string player) =>
        $"""
            until 60 scene == "menu"
            until 60 text contains "MULTIPLAYER"
            click MULTIPLAYER
            until 60 text contains "PLAYER NAME"
            type "{player}"
            click OK
            until 60 text contains "PLAY MAP 1"
            click "PLAY MAP 1"
            set menuskript.odpocet false
            until 60 text contains "CREATE CITY"
            click "CREATE CITY"
            until 60 count:Player == 1

            """;
}
