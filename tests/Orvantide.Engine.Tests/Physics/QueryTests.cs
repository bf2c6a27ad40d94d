/*
 * Checks ray casts, sphere casts and overlap queries against shapes whose distances can be worked
 * out by hand. Apart from the swap to hills, the tests build their scene and query it without
 * stepping the game, so the queries must see objects as they stand at that moment. Hits are judged
 * by object, distance, normal or point, overlaps by their count.
 */
namespace Orvantide.Engine.Tests;

public class QueryTests : PhysicsFixture
{
    /// <summary>
    /// Scale 2 gives the box and the sphere a reach of 1, so the hit is at 10 - 1 = 9. The capsule
    /// is turned to lie along the cast and reaches 2, which gives 8. A cast radius of 0.5 takes off
    /// another 0.5.
    /// </summary>
    [Theory]
    [
        InlineData("box", 0, 9),
        InlineData("sphere", 0, 9),
        InlineData("capsule", 0, 8),
        InlineData("box", 0.5f, 8.5f),
        InlineData("capsule", 0.5f, 7.5f)
    ]
    public void Casts_see_a_scaled_shape_made_and_moved_in_the_same_frame(string shape, float radius, float distance)
    {
        var item = World.Add(shape).At(50, 5, 0).Scaled(2);
        item.Add<Collider>(
            shape switch
            {
                "box" => new BoxCollider(),
                "sphere" => new SphereCollider(),
                _ => new CapsuleCollider(),
            }
        );
        // The shape is still at x = 50, so nothing is in the way; a stale position would show in
        // the next cast.
        Assert.False(Physics.CastSphere(new(0, 5, 0), radius, Vector3.Forward, out _));

        item.At(new(0, 5, 10), Quaternion.Euler(90, 0, 0));
        Assert.True(Physics.CastSphere(new(0, 5, 0), radius, Vector3.Forward, out var hit));
        Assert.Equal(item, hit.Object);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Near(Vector3.Back, hit.Normal);
        // The last argument limits the length, and 0.1 too short must miss.
        Assert.False(Physics.CastSphere(new(0, 5, 0), radius, Vector3.Forward, out _, distance - 0.1f));
        // A cast that starts inside a shape does not report that shape.
        Assert.False(Physics.CastSphere(item.Position, radius, Vector3.Forward, out _));
    }

    [Fact]
    public void Rays_hit_triggers_and_respect_masks_switches_and_the_ignored_layer()
    {
        var zone = Block(new(0, 3, 0), Vector3.One, trigger: true);
        Assert.Equal(zone, Below());
        Assert.Equal(Floor, Below(triggers: false));
        Assert.Equal(Floor, Below(Layers.Mask(Layers.Ground)));
        // The mask still names all layers, yet this layer is passed over and the ray goes on to
        // the floor.
        zone.Layer = Layers.IgnoreRay;
        Assert.Equal(Floor, Below());
        Floor.Require<Collider>().On = false;
        Assert.Null(Below());

        static SceneObject? Below(int mask = Layers.All, bool triggers = true) =>
            Physics.CastLine(new(0, 9, 0), new(0, -9, 0), out var hit, mask, triggers) ? hit.Object : null;
    }

    [Fact]
    public void Rays_find_terrain_everywhere_from_above_and_never_from_below()
    {
        ReplaceFloorWithHills();
        for (var x = -50; x <= 50; x++)
        {
            Assert.True(Physics.CastRay(new(x, 100, x), Vector3.Down, out var hit));
            Assert.Equal(Hills(x, x), hit.Point.Y, 0.03f);
            // A long, shallow ray whose direction is not of unit length. It may strike a slope
            // anywhere along z, so the height is checked at the point it hit.
            Assert.True(Physics.CastRay(new(x, 9, -200), new(0, -9, 200), out hit));
            Assert.Equal(Hills(x, hit.Point.Z), hit.Point.Y, 0.03f);
            Assert.False(Physics.CastRay(new(x, -9, x), Vector3.Up, out _));
        }
    }

    [Fact]
    public void Overlaps_test_the_shapes_themselves_and_stop_when_the_buffer_is_full()
    {
        var found = new Collider[2];
        // The block's nearest edge is 0.8 across and 0.8 up from the centre, about 1.13 away:
        // outside a radius of 1, inside 1.2. A box of half size 1 holds that edge, but turned by
        // 45 degrees its side faces the edge at distance 1 and misses it. A test of bounds alone
        // would report all four.
        Block(new(1.3f, 6.3f, 0), Vector3.One);
        Assert.Equal(0, Physics.OverlapSphere(new(0, 5, 0), 1, found));
        Assert.Equal(1, Physics.OverlapSphere(new(0, 5, 0), 1.2f, found));
        Assert.Equal(1, Physics.OverlapBox(new(0, 5, 0), new(2), Quaternion.Identity, found));
        Assert.Equal(0, Physics.OverlapBox(new(0, 5, 0), new(2), Quaternion.Euler(0, 0, 45), found));
        Block(new(0, 5, 0), Vector3.One);
        // Two blocks and the floor are in reach, but the buffer holds two.
        Assert.Equal(2, Physics.OverlapSphere(new(0, 5, 0), 9, found));
    }
}
