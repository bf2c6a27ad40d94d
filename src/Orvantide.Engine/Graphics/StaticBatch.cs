/*
 * Combine gathers the views that can be merged, groups them by material, look and ground square,
 * and has Merge join each group's geometry into one mesh in the root's space. The new view takes
 * the group's shared settings, and the old views are switched off, not removed. A view alone in
 * its group stays as it is.
 */
namespace Orvantide.Engine;

/// <summary>Merges things that never move into few meshes, so that they cost few draw calls.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Switches off the plain one-material views under the members and draws them through one new child of the root for
    /// each material and square of ground, which keeps culling useful.
    /// </summary>
    public static void Combine(SceneObject root, IEnumerable<SceneObject> members, float squareSize = 32)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        // Rounding centres the squares on multiples of squareSize: with 32, a centre at x = 40
        // gives 1 and one at 50 gives 2. Each setting copied to the new view must be part of the
        // key, or views that differ in it would be merged.
        var batches = members
            .SelectMany(member => member.AllInChildren<MeshView>())
            .Where(view =>
                view is { On: true, Group: null, Mesh: not null, Materials.Length: 1 } and not SkinnedMeshView
            )
            .GroupBy(view =>
                (
                    view.Material,
                    view.Tint,
                    view.CastsShadows,
                    view.DrawDistance,
                    Square: Vector3.Round(view.Bounds.Centre.Flat / squareSize)
                )
            )
            .Where(batch => batch.Count() > 1);
        // GroupBy reads all the views before it gives the first group, so adding children and
        // switching views off in this loop does not disturb the grouping.
        foreach (var batch in batches)
        {
            // Each matrix goes from the piece's space to the world and on to the root's, because
            // the batch hangs under the root.
            var pieces = batch.Select(view => (view.Mesh!.Data, view.Object.WorldMatrix * toRoot)).ToList();
            var (material, tint, castsShadows, drawDistance, _) = batch.Key;
            root.AddChild("Batch")
                .Add(
                    new MeshView(new("Batch", Merge(pieces)), material)
                    {
                        Tint = tint,
                        CastsShadows = castsShadows,
                        DrawDistance = drawDistance,
                    }
                );
            foreach (var view in batch)
                view.On = false;
        }
    }

    private static MeshData Merge(List<(MeshData Data, Matrix4x4 Transform)> pieces)
    {
        var (positions, normals, uvs) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>());
        var (colours, indices) = (new List<Colour>(), new List<int>());
        foreach (var (data, transform) in pieces)
        {
            // The indices must go in before this piece's vertices, while positions.Count is still
            // the number from earlier pieces: after 24 vertices, index 5 becomes 29.
            foreach (var index in data.Parts[0])
                indices.Add(positions.Count + index);
            for (var i = 0; i < data.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(data.Positions[i], transform));
                // The transform may scale the normal, so its length is set back to 1.
                normals.Add(Vector3.TransformNormal(data.Normals[i], transform).Normalized);
                // Missing uvs and colours are filled in to keep the lists as long as positions;
                // white changes nothing when multiplied.
                uvs.Add(data.Uvs?[i] ?? default);
                colours.Add(data.Colours?[i] ?? Colour.White);
            }
        }
        return new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colours = [.. colours],
            Parts =
            [
                [.. indices],
            ],
        };
    }
}
