/*
 * Builds the objects that appear when things in the town break, and the food lying about in it.
 * Gush and DrumBlast are built once and held in static properties, so whoever uses them shares one
 * instance and should copy it rather than change it. The two collapse effects go into the asset
 * catalogue as methods, under paths that Destrukce_domu defines. Food builds a new object on each
 * call, but the mesh and the materials behind it are shared.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>What a run copies into the map: food and the effects of wrecking.</summary>
public static class RunTemplates
{
    private static readonly Mesh Drumstick = MeshBuilder.Lazy("Food", ModelDrumstick);
    private static readonly Material Roast = new("Roast") { Gloss = 0.5f, Rim = 0.3f };
    /// <summary>
    /// Alpha is strongest along the middle and zero at both sides, and it grows with the square of
    /// uv.Y. At uv (0.5, 0.5) it is 0.25 * 1 = 0.25, and at (0.25, 0.5) it is 0.25 * 0.5 = 0.125.
    /// </summary>
    private static readonly Material Beam = Material.Faded(
        "Beam",
        Texture.Painted("Beam", 32, uv => Colour.White.WithAlpha(uv.Y * uv.Y * MathF.Pow(Scalar.Sin(uv.X * 180), 2)))
    );

    /// <summary>A burst hydrant's jet.</summary>
    public static SceneObject Gush { get; } = BuildGush();

    /// <summary>A fuel drum going up.</summary>
    public static SceneObject DrumBlast { get; } =
        Heard(Emitters.Explosion("Drum blast", 1.7f), WorldSounds.Explosions)
            .With(Emitters.Shockwave(5, 0xFFE0A0))
            .With(new ExplosionDamage { explosionPower = 900 })
            .With(new CameraJolt { Strength = 0.9f });

    /// <summary>
    /// Hands over the methods themselves, so nothing is built here. The paths come from the class
    /// that names them, which keeps both sides in step.
    /// </summary>
    public static void Register(AssetCatalogue assets)
    {
        assets.Add(Loader.TemplateFolder + Destrukce_domu.ExplosionPath, CollapseExplosion);
        assets.Add(Loader.TemplateFolder + Destrukce_domu.EmitterPath, CollapseDust);
    }

    /// <summary>A drumstick that turns under a beam of light, which shows over the roofs.</summary>
    public static SceneObject Food(string name)
    {
        var food = new SceneObject(name) { Tag = RunTags.Food, Layer = Layers.IgnoreRay }.With(
            new SphereCollider { IsTrigger = true, Radius = 1.7f }
        );
        // The spinning and bobbing happen on this child, so the collider on the root stays where
        // it was placed.
        food.AddChild("Meat").Showing(Drumstick, Roast).With(new Rotor { Rate = new(0, 110, 0), Bob = 0.2f });
        food.AddChild("Beam")
            .At(0, 6, 0)
            .With(
                new SpriteView
                {
                    Material = Beam,
                    Size = new(2.6f, 15),
                    Tint = Colour.Hex(0xFFE860, 0.7f),
                }
            )
            .With(new RotateAround());
        // With a count of 0 and a rate set afterwards, the sparkles come as a steady stream
        // instead of one burst.
        var sparkles = Emitters.Sparkles(0.9f, count: 0);
        sparkles.Rate = 9;
        return food.With(sparkles);
    }

    private static void ModelDrumstick(MeshBuilder mesh)
    {
        var bone = Colour.Hex(0xFFF6E0);
        mesh.Smooth = true;
        // The tilt holds until the method returns, so the meat, the bone and its knobs lean
        // together by 50 degrees.
        using var _ = mesh.At(Vector3.Zero, Quaternion.Euler(0, 0, 50));
        mesh.Lathe(
            Colour.Hex(0xC8602C),
            Vector3.Zero,
            12,
            new(0.16f, -0.45f),
            new(0.5f, -0.1f),
            new(0.66f, 0.35f),
            new(0.5f, 0.8f),
            new(0, 1)
        );
        // The bone runs from -1.2 up to -0.3 and the meat begins at -0.45 with the same radius of
        // 0.16, so the two overlap and leave no gap.
        mesh.Cylinder(bone, new(0, -1.2f, 0), 0.16f, 0.9f);
        mesh.Mirrored(() => mesh.Ball(bone, new(0.17f, -1.25f, 0), 0.25f));
    }

    private static SceneObject BuildGush()
    {
        // One length drives three things: the water and the hiss both stop after 7 seconds, and
        // the whole object goes after 9, which leaves the last drops 2 seconds to fall. The hiss
        // loops, so it needs a timer of its own, and it sits on a child so that its end does not
        // take the jet with it.
        const float seconds = 7;
        var jet = Emitters.Fountain(5.5f);
        (jet.Duration, jet.Rate) = (seconds, 80);
        var gush = new SceneObject("Gush")
            .With(jet)
            .With(new SoundSource { Clip = WorldSounds.HydrantBurst, PlayOnStart = true })
            .With(new DeleteParticles { lifetime = seconds + 2 });
        gush.AddChild("Hiss")
            .With(
                new SoundSource
                {
                    Clip = WorldSounds.HydrantGush,
                    Loop = true,
                    PlayOnStart = true,
                    Range = (8, 36),
                }
            )
            .With(new Time_destroy { cas = seconds });
        return gush;
    }

    // Switched off, since the house keeps this copy only to make others from.
    private static SceneObject CollapseExplosion() =>
        new SceneObject("Explosion") { Active = false }
            .With(Emitters.Fireball(0.9f))
            .With(new CameraJolt { Strength = 0.3f });

    private static SceneObject CollapseDust()
    {
        var (dust, rubble) = (
            Emitters.Dust(2.2f, count: 18),
            Emitters.Debris(Colour.Hex(0xE8D8C0), Colour.Hex(0xB87858), 1.9f)
        );
        (dust.Rate, rubble.Rate) = (20, 16);
        // Dust and rubble share area, hollowness and lifetime so that they read as one cloud. Only
        // the dust gets a speed and a spread here.
        dust.Area = rubble.Area = new(0.5f, 0.5f, 0.5f);
        dust.Hollow = rubble.Hollow = true;
        (dust.Speed, dust.Spread) = ((4, 10), 30);
        dust.Lifetime = rubble.Lifetime = (0.8f, 1.15f);
        return Heard(new("Collapse"), WorldSounds.Collapses).With(dust).With(rubble);
    }

    /// <summary>
    /// The source is added without a clip, since the list of sounds goes to the RandomSound beside
    /// it.
    /// </summary>
    private static SceneObject Heard(SceneObject effect, SoundClip[] sounds) =>
        effect.With(new SoundSource()).With(new RandomSound { zvuky = sounds });
}
