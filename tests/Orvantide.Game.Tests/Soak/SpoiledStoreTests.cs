/*
 * Fills the store with one kind of nonsense, opens a scene on it, presses some keys and expects
 * the runtime to record no fault. Cases pairs every scene with every name in Spoils, and Spoil
 * turns that name into a stored value.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>Every scene opens and plays on a store that holds nonsense under every key the game reads.</summary>
public sealed class SpoiledStoreTests : IDisposable
{
    // Every key that the game keeps, as its players' stores may hold them after an older or a damaged version.
    private static readonly string[] Keys =
    [
        "ad",
        "amazon",
        "lang",
        "language",
        "level",
        "xp",
        "skore",
        "selectedDino",
        "dinoSkin",
        "selectedPair",
        "male",
        "female",
        "single",
        "New",
        "SetQualityLevel",
        "ram",
        "remindValue",
        "showToast",
        "index",
        "indexNahoda",
        "poutac",
        "Updat",
        "Updated",
        "CounterPoutacu",
        "vypnout0",
        "vypnout1",
        "vypnout2",
        "SkoreDomy",
        "utok",
        "playerName",
        "PlayerName",
        "cepice",
        "skin",
        "StarCount:GroupID0LevelID0",
        "StarCount:GroupID1LevelID0",
        "LevelUnlock:GroupID0LevelID1",
        "LevelUnlock:GroupID1LevelID1",
        "AudionSetting_MusiceOff",
        "AudionSetting_SoundOff",
        "__level",
        "__level0",
        "__level1",
        "bs_coins",
        "bs_velociraptor",
        "bs_levvelociraptor",
        "bs_eggs",
        "bsPlayCount",
        "bsRateUsDisplayedCount",
        "bsTargetPlayCount",
        "camMoveSpeed",
        "camZoomSpeed",
        "camMouseSensitivity",
        "camClampAngle",
        "ambientLight",
        "volume",
        "QualityLevel",
        "AntiAliasing",
        "Vsync",
        "textureQuality",
        "blendWeights",
        "anisotropicFiltering",
        "shadowDistance",
        "shadowCascades",
        "shadowProjection",
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every scene and spoil gets its own
    /// runtime, which is up before the first value is written.
    /// </summary>
    private readonly Runtime runtime = new(
        GameContent.Define(),
        new() { SettingOverrides = new Dictionary<string, string> { ["Adverts:Enabled"] = "false" } }
    );

    /// <summary>
    /// Spoil chooses by these words and treats any it does not list as NaN, so a new kind needs its
    /// own case there.
    /// </summary>
    private static readonly string[] Spoils = ["wrong type", "too large", "too small", "not a number"];

    /// <summary>
    /// Ten scenes, for example, would give 40 cases; a scene added to the game is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var scene in GameContent.Define().Scenes)
            foreach (var spoil in Spoils)
                cases.Add(scene.Name, spoil);
            return cases;
        }
    }

    public void Dispose() => runtime.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_scene_plays_on_stored_values_of_the_wrong_type_or_out_of_range(string scene, string spoil)
    {
        // The store is spoiled before the scene loads, so that what a scene reads while it starts
        // is already nonsense.
        foreach (var key in Keys)
            Spoil(key, spoil);
        Scenes.Load(scene);
        runtime.RunFor(1);
        // Each key is held for 0.6 s and released for 0.2 s, so the five add 4 s of play to the
        // first second.
        foreach (var key in (Key[])[Key.W, Key.Space, Key.D, Key.Return, Key.Escape])
        {
            runtime.Input.Post(InputEvent.KeyChange(key, true));
            runtime.RunFor(0.6f);
            runtime.Input.Post(InputEvent.KeyChange(key, false));
            runtime.RunFor(0.2f);
        }
        Assert.Empty(runtime.Faults);
    }

    private static void Spoil(string key, string spoil)
    {
        switch (spoil)
        {
            case "wrong type":
                // Text where a number may be expected, and also broken as JSON: neither the string
                // nor the bracket is closed.
                Preferences.SetString(key, "{\"not\": [a number");
                break;
            case "too large":
                // Adding 1 to this wraps round to the lowest int in unchecked arithmetic.
                Preferences.SetInt(key, int.MaxValue);
                break;
            case "too small":
                // It has no positive counterpart, so Math.Abs throws on it.
                Preferences.SetInt(key, int.MinValue);
                break;
            default:
                // Comparisons such as < and > are false for NaN, so a plain range check does not
                // catch it.
                Preferences.SetFloat(key, float.NaN);
                break;
        }
    }
}
