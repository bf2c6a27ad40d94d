/*
 * Holds the picture's settings in a service of the current runtime, which the static properties
 * read and write through Now. Setting Level copies a row of Presets into that State, over any
 * values set singly before; later changes to single values leave Level as it is. Shadow map size
 * and detail are not copied but looked up by Level, so they can change only with it.
 */
namespace Orvantide.Engine;

/// <summary>What the picture may cost. Setting <see cref="Level"/> sets the rest, which can then be changed one by one.</summary>
public static class Quality
{
    public const int DefaultLevel = 3;

    /// <summary>
    /// A row's index is its level, so the order matters to Level, DefaultLevel and LevelNames. A
    /// new row also widens the range that Level accepts.
    /// </summary>
    private static readonly Preset[] Presets =
    [
        new(
            "Fastest",
            Samples: 0,
            ShadowMode.Off,
            Distance: 30,
            Cascades: 0,
            MapSize: 512,
            Bones: 1,
            Detail: 0.4f,
            Anisotropy.Off
        ),
        new(
            "Fast",
            Samples: 0,
            ShadowMode.Off,
            Distance: 30,
            Cascades: 0,
            MapSize: 512,
            Bones: 2,
            Detail: 0.6f,
            Anisotropy.Off
        ),
        new(
            "Simple",
            Samples: 0,
            ShadowMode.Hard,
            Distance: 32,
            Cascades: 0,
            MapSize: 1024,
            Bones: 2,
            Detail: 0.8f,
            Anisotropy.Off
        ),
        new(
            "Good",
            Samples: 4,
            ShadowMode.Soft,
            Distance: 40,
            Cascades: 0,
            MapSize: 1536,
            Bones: 2,
            Detail: 1,
            Anisotropy.Off
        ),
        new(
            "Beautiful",
            Samples: 4,
            ShadowMode.Soft,
            Distance: 60,
            Cascades: 2,
            MapSize: 1536,
            Bones: 4,
            Detail: 1.4f,
            Anisotropy.On
        ),
        new(
            "Fantastic",
            Samples: 8,
            ShadowMode.Soft,
            Distance: 84,
            Cascades: 4,
            MapSize: 2048,
            Bones: 4,
            Detail: 2,
            Anisotropy.Forced
        ),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Presets, which would
    /// otherwise still be null here.
    /// </summary>
    public static IReadOnlyList<string> LevelNames { get; } = [.. Presets.Select(preset => preset.Name)];

    /// <summary>From 0 to 5; other values are clamped.</summary>
    public static int Level
    {
        get => Now.Level;
        // The clamp keeps Apply's index within the table: 9 becomes 5 and -1 becomes 0.
        set => Now.Apply(Math.Clamp(value, 0, Presets.Length - 1));
    }

    /// <summary>Samples for each pixel; the renderer gives as many of them as it can.</summary>
    public static int AntiAliasing
    {
        get => Now.Samples;
        // Stored as given, with no clamp, and kept until the next change of Level.
        set => Now.Samples = value;
    }

    /// <summary>Refreshes of the display for each frame; 0 waits for none.</summary>
    public static int VerticalSync
    {
        get => Now.VerticalSync;
        // No preset holds this value, so it outlives a change of Level, as do TextureLimit,
        // ShadowFit and Wireframe.
        set => Now.VerticalSync = value;
    }

    /// <summary>How often the world's textures are halved: 0 full, 1 half, 2 quarter.</summary>
    public static int TextureLimit
    {
        get => Now.TextureLimit;
        set => Now.TextureLimit = value;
    }

    /// <summary>Bones for each vertex: 1, 2 or 4.</summary>
    public static int BoneWeights
    {
        get => Now.Bones;
        set => Now.Bones = value;
    }
    public static Anisotropy Anisotropy
    {
        get => Now.Anisotropy;
        set => Now.Anisotropy = value;
    }
    public static ShadowMode Shadows
    {
        get => Now.Shadows;
        set => Now.Shadows = value;
    }
    public static float ShadowDistance
    {
        get => Now.Distance;
        set => Now.Distance = value;
    }

    /// <summary>Shadow maps of growing reach: 0 for a single one, 2 or 4.</summary>
    public static int ShadowCascades
    {
        get => Now.Cascades;
        set => Now.Cascades = value;
    }
    public static ShadowFit ShadowFit
    {
        get => Now.Fit;
        set => Now.Fit = value;
    }
    public static bool Wireframe
    {
        get => Now.Wireframe;
        set => Now.Wireframe = value;
    }

    public static int ShadowMapSize => Presets[Level].MapSize;

    /// <summary>Above 1, finer levels of detail are kept for longer.</summary>
    public static float Detail => Presets[Level].Detail;

    /// <summary>
    /// Looked up on each use, so the settings follow whichever runtime is current.
    /// </summary>
    private static State Now => Runtime.Current.Service<State>();

    private sealed record Preset(
        string Name,
        int Samples,
        ShadowMode Shadows,
        float Distance,
        int Cascades,
        int MapSize,
        int Bones,
        float Detail,
        Anisotropy Anisotropy
    );

    private sealed class State : Service
    {
        public int Level;
        public int Samples;
        public int VerticalSync = 1;
        public int TextureLimit;
        public int Bones;
        public int Cascades;
        public float Distance;
        public bool Wireframe;
        public Anisotropy Anisotropy;
        public ShadowMode Shadows;
        public ShadowFit Fit = ShadowFit.Stable;

        /// <summary>
        /// Field initialisers run first, then the default preset fills the rest, so the settings
        /// are complete before anyone reads them.
        /// </summary>
        public State() => Apply(DefaultLevel);

        /// <summary>
        /// Expects a level that is already clamped; one outside the table throws.
        /// </summary>
        public void Apply(int level)
        {
            // The values are taken apart by position, so their order must match Preset's
            // parameters; the discards are Name, MapSize and Detail. Swapping two of the same
            // type, such as Samples and Cascades, would still compile.
            Level = level;
            (_, Samples, Shadows, Distance, Cascades, _, Bones, _, Anisotropy) = Presets[level];
        }
    }
}
