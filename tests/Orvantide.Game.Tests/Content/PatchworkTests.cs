/*
 * Models five boxes onto a strip of land cut into patches and checks which patch's mesh each one
 * ends up in.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Game.Tests;

public class PatchworkTests
{
    [Fact]
    public void Each_piece_lands_in_the_patch_that_holds_its_place_and_places_beyond_join_the_edge_ones()
    {
        var modelled = 0;
        (float X, float Z)[] places = [(2, 3), (12, 4), (14, 6), (-30, 5), (50, -8)];
        var land = new SceneObject("Land").ShowingPatches(new(0, 0, 40, 10), 10, into =>
        {
            modelled++;
            foreach (var (x, z) in places)
                into(new(x, 0, z)).Box(Colour.White, new(x, 0, z), Vector3.One);
        });

        var meshes = land.Children.Select(patch => patch.Get<MeshView>()!.Mesh!).ToList();
        var box = new MeshBuilder();
        box.Box(Colour.White, Vector3.Zero, Vector3.One);
        // Patches are 10 wide: x 2 and the outlying -30 fall in the first, 12 and 14 in the
        // second, none in the third, and 50 in the last. Dividing by one box's triangles turns
        // mesh sizes into box counts.
        Assert.Equal([2, 2, 0, 1], meshes.Select(mesh => mesh.TriangleCount / box.TriangleCount));
        Assert.Equal(-30.5f, meshes[0].Bounds.Min.X);
        Assert.Equal(new Vector3(11.5f, -0.5f, 3.5f), meshes[1].Bounds.Min);
        Assert.Equal(1, modelled);
    }
}
