/*
 * Checks what reaches the disk, the log and the network: preferences, settings, log levels and web
 * requests. The test runner makes a new instance for each case, so each has a fresh folder and its
 * own list of log lines. Tests of preferences call Launch several times, each a run of the game on
 * the same folder, so that later runs read what earlier ones stored.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvantide.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Holds every line that the log writes, whatever its level.
    /// </summary>
    private readonly List<string> errors = [];

    public StorageTests() => Log.Written += errors.Add;

    private string Store => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and
        // collecting.
        Log.Written -= errors.Add;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_come_back_with_their_types()
    {
        // Nothing calls Save here: the values are stored when the runtime is disposed at the end
        // of the launch.
        Launch(() =>
        {
            Preferences.SetInt("whole", 1);
            Preferences.SetFloat("real", 1);
            Preferences.SetString("text", "关卡 \"1\"");
        });

        // "real" was stored as a float, so reading it as an int gives the fallback 7, although its
        // value is the whole number 1.
        Launch(() =>
            Assert.Equal(
                (1, 1f, "关卡 \"1\"", 7),
                (
                    Preferences.GetInt("whole"),
                    Preferences.GetFloat("real"),
                    Preferences.GetString("text"),
                    Preferences.GetInt("real", 7)
                )
            )
        );
    }

    /// <summary>
    /// An empty file, one cut off midway, and valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"ints\": {\"level\": 2"), InlineData("[1]")]
    public void A_damaged_store_is_kept_aside_and_the_previous_one_is_used(string damage)
    {
        // Two launches, so that the store holds 2 and the previous one 1; the damage then replaces
        // the 2.
        Launch(() => Preferences.SetInt("level", 1));
        Launch(() => Preferences.SetInt("level", 2));
        File.WriteAllText(Store, damage);

        // Carries the recovered level over into a store that is whole again, where the next launch
        // finds 1.
        Launch(() => Preferences.SetInt("seen", Preferences.GetInt("level")));

        Launch(() => Assert.Equal(1, Preferences.GetInt("seen")));
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(folder, "*damaged*").Single()));
    }

    [Fact]
    public void A_disk_that_takes_no_save_gives_one_error_and_the_game_goes_on()
    {
        // A folder where the file should be makes each save fail.
        Directory.CreateDirectory(Store);

        Launch(() =>
        {
            for (var save = 0; save < 5; save++)
            {
                Preferences.SetInt("level", save);
                Preferences.Save();
            }
            // The values in memory stay right although none of the five saves reached the disk.
            Assert.Equal(4, Preferences.GetInt("level"));
        });

        Assert.Single(errors);
    }

    [Theory]
    [
        InlineData("{\"Sound\": {\"On\": \"maybe\"}}", "true or false"),
        InlineData("{\"Other\": 1}", "Sound:On"),
        InlineData("{", "JSON")
    ]
    public void Bad_settings_are_refused_in_one_line_that_says_what_is_allowed(string json, string hint)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);
        var game = new GameDefinition { Settings = { Setting.Switch("Sound:On", true) } };

        var message = Assert.Throws<SetUpException>(() => new Runtime(game, new() { DataFolder = folder })).Message;

        // Each hint says what would be accepted: the values of the switch, the name of the known
        // setting, or the format.
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// The level is read without regard to case, as "Warning" shows.
    /// </summary>
    [Theory]
    [
        InlineData("debug", "debug: a|debug: a1|b|warning: c|error: d", 1),
        InlineData("info", "b|warning: c|error: d", 0),
        InlineData("Warning", "warning: c|error: d", 0)
    ]
    public void The_log_level_setting_keeps_out_the_lines_below_it_and_formats_no_debug_line_it_keeps_out(
        string level,
        string written,
        int formatted
    )
    {
        using var runtime = new Runtime(
            options: new() { SettingOverrides = new Dictionary<string, string> { ["Log:Level"] = level } }
        );
        var formats = 0;
        Log.Debug("a");
        // The count rises only if the text is really put together, so it tells whether a line that
        // is kept out still costs its formatting.
        Log.Debug($"a{++formats}");
        Log.Info("b");
        Log.Warning("c");
        Log.Error("d");
        Assert.Equal(written, string.Join('|', errors));
        Assert.Equal(formatted, formats);
    }

    /// <summary>
    /// A body of 5000 exceeds the limit of 1000. An error status is still reported with the
    /// failure, while silence, an oversized body or a refused scheme leaves it at 0.
    /// </summary>
    [Theory]
    [
        InlineData("http", "200 OK", 10, true, 200),
        InlineData("http", "200 OK", 5000, false, 0),
        InlineData("http", "404 No", 10, false, 404),
        InlineData("http", "503 Busy", 10, false, 503)
    ]
    [InlineData("http", null, 0, false, 0), InlineData("file", "200 OK", 10, false, 0)]
    public void A_web_request_fails_on_a_bad_scheme_status_size_or_silence(
        string scheme,
        string? status,
        int size,
        bool succeeds,
        int answer
    )
    {
        using var runtime = new Runtime();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // With no status nobody accepts or answers, yet the listener's queue still lets the client
        // connect, so it meets silence and not a refusal.
        if (status is not null)
            server
                .AcceptSocketAsync()
                .ContinueWith(peer =>
                    peer.Result.Send(
                        Encoding.ASCII.GetBytes(
                            $"HTTP/1.1 {status}\r\nContent-Length: {size}\r\n\r\n{new string('x', size)}"
                        )
                    )
                );

        // A silent server is given up on at the third frame; the reply is heard at the sixth, however long it took.
        var request = Web.Get(
            $"{scheme}://{server.LocalEndpoint}/",
            maxBytes: 1000,
            timeoutSeconds: status is null ? 0.05f : 30
        );
        // Checked before each step, so no request, not even one with a bad scheme, may be done
        // before the sixth.
        for (var frames = 1; frames <= 6; frames++)
        {
            Assert.False(request.IsDone);
            runtime.Step();
        }
        Assert.True(request.IsDone);

        Assert.Equal(
            (succeeds, succeeds ? size : 0, answer),
            (request.Error is null, request.Bytes.Length, request.Status)
        );
    }

    /// <summary>
    /// Disposing the runtime on the way out is what stores the preferences for the next launch.
    /// </summary>
    private void Launch(Action play)
    {
        using var runtime = new Runtime(options: new() { DataFolder = folder });
        play();
    }
}
