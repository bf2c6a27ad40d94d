namespace Orvantide.Engine;

/// <summary>What the picture may cost. Setting <see cref="Level"/> sets the rest, which can then be changed one by one.</summary>
public static class Quality
{
    public const int DefaultLevel = 3;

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

    public static IReadOnlyList<string> LevelNames { get; } = [.. Presets.Select(preset => preset.Name)];

    /// <summary>From 0 to 5; other values are clamped.</summary>
    public static int Level
    {
        get => Now.Level;
        set => Now.Apply(Math.Clamp(value, 0, Presets.Length - 1));
    }

    /// <summary>Samples for each pixel; the renderer gives as many of them as it can.</summary>
    public static ref int AntiAliasing => ref Now.Samples;

    /// <summary>Refreshes of the display for each frame; 0 waits for none.</summary>
    public static ref int VerticalSync => ref Now.VerticalSync;

    /// <summary>How often the world's textures are halved: 0 full, 1 half, 2 quarter.</summary>
    public static ref int TextureLimit => ref Now.TextureLimit;

    /// <summary>Bones for each vertex: 1, 2 or 4.</summary>
    public static ref int BoneWeights => ref Now.Bones;
    public static ref Anisotropy Anisotropy => ref Now.Anisotropy;
    public static ref ShadowMode Shadows => ref Now.Shadows;
    public static ref float ShadowDistance => ref Now.Distance;

    /// <summary>Shadow maps of growing reach: 0 for a single one, 2 or 4.</summary>
    public static ref int ShadowCascades => ref Now.Cascades;
    public static ref ShadowFit ShadowFit => ref Now.Fit;
    public static ref bool Wireframe => ref Now.Wireframe;

    public static int ShadowMapSize => Presets[Level].MapSize;

    /// <summary>Above 1, finer levels of detail are kept for longer.</summary>
    public static float Detail => Presets[Level].Detail;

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

        public State() => Apply(DefaultLevel);

        public void Apply(int level)
        {
            Level = level;
            (_, Samples, Shadows, Distance, Cascades, _, Bones, _, Anisotropy) = Presets[level];
        }
    }
}
