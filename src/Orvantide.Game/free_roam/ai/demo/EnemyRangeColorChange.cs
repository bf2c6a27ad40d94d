/*
 * Reads the guard's sight distance once at creation, then sets the glow of its material from the
 * player's distance in every frame where the player still exists.
 */
using Trelvik;

namespace TrelvikDemo;

/// <summary>Makes a guard glow as the player comes near: fully once within its sight distance.</summary>
public sealed class EnemyRangeColorChange : Component
{
    public float distanceFalloff = 15;

    private float startDistance;
    private float endDistance;
    private Material? material;
    private SceneObject? playerTFM;

    protected override void OnCreate()
    {
        startDistance = Require<Trelviks>().sightDistance;
        endDistance = startDistance + distanceFalloff;
        material = Object.InChildren<SkinnedMeshView>()?.OwnMaterial();
        playerTFM = World.Tagged(TaggedObjectFinder.PlayerTag);
    }

    protected override void OnFrame()
    {
        if (playerTFM.IfPresent is not { } player)
            return;
        var distance = Vector3.Distance(player.Position, Object.Position);
        // With a sight distance of 50 and a falloff of 15, the glow is 1 at 50, 0.5 at 57.5 and 0
        // at 65.
        material?.SetValue(NamedShading.GlowValue, 1 - Scalar.InverseLerp(startDistance, endDistance, distance));
    }
}
