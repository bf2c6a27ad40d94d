/*
 * Pins down the conventions of space: which way angles turn, how a child follows its parent, and
 * how the camera maps points to the screen and back. Results are compared by Near.
 */
namespace Orvantide.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// In the third case yaw 180 turns ahead to (0, 0, -1) and pitch 30 lowers it to (0, -0.5,
    /// -0.866); the roll of 70 turns about that line and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0), InlineData(90, 0, 0, 0, -1, 0), InlineData(30, 180, 70, 0, -0.5f, -0.866f)]
    public void Yaw_turns_right_and_pitch_looks_down(
        float x,
        float y,
        float z,
        float aheadX,
        float aheadY,
        float aheadZ
    ) => Near(new(aheadX, aheadY, aheadZ), Quaternion.Euler(x, y, z) * Vector3.Forward);

    [Theory]
    [InlineData(-10, -20, -30, 350, 340, 330), InlineData(90, 40, 0, 90, 40, 0), InlineData(0, 0, 0, 0, 0, 0)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new(readX, readY, readZ), Quaternion.Euler(x, y, z).Angles);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_let_go()
    {
        var parent = new SceneObject("parent").Scaled(2);
        var child = parent.AddChild("child").At(0, 0, 1);
        Near(new(0, 0, 2), child.Position);

        // Yaw 90 points the parent's forward along X, so the child, 1 ahead at scale 2, lies at 1
        // + 2 = 3.
        parent.At(new(1, 0, 0), yaw: 90);
        // A zero direction leaves the child's rotation as it is.
        child.Face(Vector3.Zero);
        child.SetParent(null);

        Near(new(3, 0, 0), child.Position);
        Near(Vector3.Right, child.Forward);
        Near(new(2), child.LocalScale);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_ray_through_a_projected_point_passes_through_it(bool orthographic)
    {
        using var runtime = new Runtime();
        var camera = World
            .Add("camera")
            .At(0, 5, -9)
            .LookAt(Vector3.Zero)
            .Add(new Camera { Orthographic = orthographic });
        var point = new Vector3(2, 0, 3);

        var seen = camera.ToScreen(point);

        // The point lies to the right and farther off than the centre of view, so it appears right
        // and above: screen Y grows upwards.
        Assert.True(seen.X > Display.Width / 2 && seen.Y > Display.Height / 2);
        Near(point, camera.RayThrough(new(seen.X, seen.Y)).Meets(Vector3.Zero, Vector3.Up)!.Value);
    }

    private static void Near(Vector3 expected, Vector3 found) =>
        Assert.True(Vector3.Distance(expected, found) < 0.05f, $"{found} is not {expected}");
}
