/*
 * Builds the scene objects that a Particles service holds for hits, the two auras and the freeze.
 * Service assembles them from emitters, and the freeze also gets a mesh from IceShards. Hit and
 * freeze carry a Passing timer that switches them off; the freeze is then destroyed as well, while
 * a hit stays and can be switched on again. Auras have no timer here.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Sounds;

namespace Orvantide.Content.Scenes;

/// <summary>The looks of hits, auras and the freeze.</summary>
internal static class BattleEffects
{
    private const int Ice = 0xA8E8FF;

    public static Particles Service() =>
        new()
        {
            HitEffect = Hit(),
            SpeedAuraEffect = Aura("Speed aura", 0x5CF0FF),
            AttackSpeedAuraEffect = Aura("Attack speed aura", 0xFFC629),
            FreezeEffect = new SceneObject("Freeze")
                .Showing(MeshBuilder.Lazy("Ice", IceShards), new("Ice") { Glow = 0.45f }, castsShadows: false)
                .With(Emitters.Sparkles(2, colour: Ice))
                .With(new Ozr_ScaleTween { fromVector = new(0.6f, 0, 0.6f), animationTime = 0.15f })
                .With(new Passing { Seconds = 2, Destroys = true }),
        };

    private static SceneObject Hit() =>
        new SceneObject("Hit") { Active = false }
            .With(Emitters.Sparks(1.8f, count: 8))
            .With(Emitters.Sparkles(2.2f, count: 2))
            .With(Emitters.Dust(1.1f, count: 2, colour: 0xFFFFFF))
            .With(
                new SoundSource
                {
                    Clip = CreatureSounds.Blows[0],
                    PlayOnStart = true,
                    Range = (30, 220),
                    Volume = 0.6f,
                }
            )
            .With(new Passing { Seconds = 0.55f });

    private static SceneObject Aura(string name, int colour)
    {
        // The negative gravity makes the motes rise, as the fall of Drift does in the terrains'
        // weather.
        var (ripples, motes) = (Emitters.Shockwave(3, colour), Emitters.Sparkles(1.4f, count: 0, colour));
        (ripples.Rate, ripples.Lifetime) = (1, (0.9f, 0.9f));
        (motes.Rate, motes.Area, motes.Spread, motes.Gravity) = (5, new(1.6f, 0.2f, 1.6f), 10, -12);
        var aura = new SceneObject(name);
        aura.AddChild("Glow").At(0, 0.2f, 0).With(ripples).With(motes);
        return aura;
    }

    private static void IceShards(MeshBuilder mesh)
    {
        // The fixed seed gives the same seven shards each time the mesh is built.
        var dice = new Dice(4);
        for (var shard = 0; shard < 7; shard++)
        {
            var outwards = Quaternion.Euler(0, shard * 360 / 7f, 0);
            // The lean is applied before the turn, so each shard tips 10 to 30 degrees along its
            // own outward direction. The move ends with the loop's pass, so shards don't add up
            // their places.
            using var _ = mesh.At(
                outwards * Vector3.Forward * 1.1f,
                outwards * Quaternion.Euler(dice.Range(10f, 30), 0, 0)
            );
            mesh.Crystal(Colour.Hex(Ice).Lighten(dice.Range(0, 0.5f)), dice.Range(1.4f, 2.6f));
        }
    }

    /// <summary>Takes its object away a while after it appears.</summary>
    private sealed class Passing : Component
    {
        private float age;

        public float Seconds { get; init; }
        public bool Destroys { get; init; }

        /// <summary>
        /// An object that is shown again gets its full time; with the old age it would go on its
        /// next frame.
        /// </summary>
        protected override void OnSwitchedOn() => age = 0;

        protected override void OnFrame()
        {
            // With frames of 0.1 seconds, a hit of 0.55 seconds outlives five frames and goes on
            // the sixth, at 0.6.
            if ((age += Clock.Delta) < Seconds)
                return;
            Object.Active = false;
            if (Destroys)
                Object.Destroy();
        }
    }
}
