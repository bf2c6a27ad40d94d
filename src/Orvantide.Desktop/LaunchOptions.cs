/*
 * Turns the command line into one immutable record that the rest of the program can use without
 * further checks of form. Parse declares the options, lets System.CommandLine read them, and then
 * applies the rules that tie options together. Malformed input ends in a SetUpException with a
 * message for the user, while a request such as help is carried out and yields null. Whether a
 * script is given decides several defaults, among them the seed and the pace.
 */
using System.CommandLine;
using Orvantide.Kits;

namespace Orvantide.Desktop;

/// <summary>The command line, read and checked.</summary>
internal sealed record LaunchOptions
{
    /// <summary>
    /// Null leaves the game to its usual start-up.
    /// </summary>
    public required string? Scene { get; init; }
    public required bool ListScenes { get; init; }
    public required (int Width, int Height) Size { get; init; }
    /// <summary>
    /// Null when a player is at the controls, a path for a playthrough file, or - for standard
    /// input.
    /// </summary>
    public required string? Script { get; init; }
    public required bool Headless { get; init; }
    public required RuntimeOptions Runtime { get; init; }

    /// <summary>
    /// Whether the machine's pointer, keys and fingers reach the game. A script from a file has the input to itself, so
    /// that windows opening and closing over its own, or a pointer that passes, change nothing; one from standard input
    /// plays along with whoever is at the machine.
    /// </summary>
    public bool HearsMachine => Script is null or "-";

    /// <summary>Returns null when the command line only asked for help, which has then been printed.</summary>
    /// <exception cref="SetUpException">An option is malformed.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var command = new RootCommand("Orvantide, a dinosaur game.");
        // Each Add also registers its option with the command, so these lines must come before
        // Parse.
        var scene = Add<string>("--scene", "Load this scene after start-up.");
        var listScenes = Add<bool>("--list-scenes", "Print every scene name.");
        var data = Add<string>("--data", "The folder for progress, settings.json, cache and log.");
        var size = Add<string>("--size", "The window's size as WxH; 1280x720 by default.");
        var server = Add<string>("--server", "The room server as HOST:PORT.");
        var set = Add<string[]>("--set", "Override an entry of settings.json as KEY=VALUE; may repeat.");
        var touch = Add<bool>("--touch", "Show the touch controls; the mouse acts as a finger.");
        var seed = Add<int?>("--seed", "Seed the shared random source.");
        var script = Add<string>("--script", "Play a playthrough file, or - for standard input, then exit.");
        var headless = Add<bool>("--headless", "With --script: no window, graphics or sound.");
        var realtime = Add<bool>("--realtime", "With --script: frames follow the wall clock.");

        var given = command.Parse(arguments);
        // Only the first error is reported, followed by the names of the options. This check comes
        // first, because the result of a failed parse can carry an action too.
        if (given.Errors is [var error, ..])
            throw new SetUpException(
                $"{error.Message} The options are: {string.Join(", ", command.Options.Select(option => option.Name))}."
            );
        // The command has no action of its own, so one is present only when a built-in option such
        // as --help was given.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }
        var isScripted = given.GetValue(script) is not null;
        if (given.GetValue(headless) && !isScripted)
            throw new SetUpException("--headless needs --script FILE, since nothing else could play the game.");

        // Filled in order, so the last of several entries for one key wins.
        var overrides = new Dictionary<string, string>();
        foreach (var entry in given.GetValue(set) ?? [])
        {
            // Splits at the first equals sign only: a=b=c gives the key a and the value b=c, and
            // a= gives an empty value, while a alone is refused.
            if (entry.Split('=', 2) is not [var key, var value])
                throw new SetUpException($"--set takes KEY=VALUE, not \"{entry}\".");
            overrides[key] = value;
        }
        // Comes after the loop, so --server beats a --set of the same key.
        if (given.GetValue(server) is { } address)
            overrides[KnownSettings.RoomServer.Key] = address;

        // A script gets seed 0 unless told otherwise, so that it plays out alike each time, while
        // a player gets a random one. A player's game follows the wall clock whether or not
        // --realtime is given. An empty --data counts as none.
        return new()
        {
            Scene = given.GetValue(scene),
            ListScenes = given.GetValue(listScenes),
            Size = ParseSize(given.GetValue(size) ?? "1280x720"),
            Script = given.GetValue(script),
            Headless = given.GetValue(headless),
            Runtime = new()
            {
                DataFolder = Path.GetFullPath(
                    given.GetValue(data) is { Length: > 0 } folder ? folder : UsualDataFolder
                ),
                SettingOverrides = overrides,
                Seed = given.GetValue(seed) ?? (isScripted ? 0 : Random.Shared.Next()),
                Realtime = !isScripted || given.GetValue(realtime),
                Presents = !given.GetValue(headless),
                Touch = given.GetValue(touch),
            },
        };

        // Reads command from the enclosing method, which must therefore be assigned before the
        // first call.
        Option<T> Add<T>(string name, string description)
        {
            var option = new Option<T>(name) { Description = description };
            command.Options.Add(option);
            return option;
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the data would land in a folder relative to the current one.
    /// </summary>
    private static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Product.Title
        );

    /// <summary>
    /// The text must have exactly two parts round a small x: 1280x720 gives (1280, 720), while
    /// 1280, 1280x and 100x100 all throw. Both limits are inclusive.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var across, var up]
        && int.TryParse(across, out var width)
        && int.TryParse(up, out var height)
        && width is >= 320 and <= 8192
        && height is >= 180 and <= 8192
            ? (width, height)
            : throw new SetUpException($"--size takes WxH from 320x180 to 8192x8192, not \"{text}\".");
}
