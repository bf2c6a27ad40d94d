namespace Orvantide.Content.Modelling;

/// <summary>
/// One model of things scattered over the ground, cut into square patches that are each a mesh of their own. A patch
/// is drawn, shadowed and left out on its own, and its box holds only what stands in it. The whole model is made once,
/// when the first patch is needed; a patch in which nothing stands stays empty.
/// </summary>
public static class Patchwork
{
    /// <summary>Where a piece goes: the model asks for the builder of the patch that holds a place.</summary>
    public delegate MeshBuilder Router(Vector3 place);

    extension(SceneObject target)
    {
        /// <summary>Gives the object a child for each patch of that side over the area; places beyond it join its edge.</summary>
        public SceneObject ShowingPatches(Rect area, float side, Action<Router> model, bool castsShadows = true)
        {
            var (columns, rows) = ((int)MathF.Ceiling(area.Width / side), (int)MathF.Ceiling(area.Height / side));
            var made = new Lazy<MeshData[]>(() =>
            {
                var builders = new MeshBuilder[columns * rows];
                for (var i = 0; i < builders.Length; i++)
                    builders[i] = new();
                model(place =>
                {
                    var column = Math.Clamp((int)MathF.Floor((place.X - area.X) / side), 0, columns - 1);
                    var row = Math.Clamp((int)MathF.Floor((place.Z - area.Y) / side), 0, rows - 1);
                    return builders[row * columns + column];
                });
                return [.. builders.Select(builder => builder.ToData())];
            });
            for (var i = 0; i < columns * rows; i++)
            {
                var patch = i;
                var name = $"{target.Name} {patch}";
                target.AddChild(name).Showing(new Mesh(name, () => made.Value[patch]), castsShadows: castsShadows);
            }
            return target;
        }
    }
}
