namespace Orvantide.Content.Modelling;

/// <summary>Short forms for putting things into a scene.</summary>
public static class SceneDressing
{
    extension(SceneObject target)
    {
        /// <summary>Gives the object a view of a mesh, and returns the object.</summary>
        public SceneObject Showing(Mesh mesh, Material? material = null, bool castsShadows = true) =>
            target.With(new MeshView(mesh, material ?? Material.Plain) { CastsShadows = castsShadows });

        /// <summary>Gives the object a mesh of its own, modelled when it is first needed.</summary>
        public SceneObject Showing(Action<MeshBuilder> model, bool castsShadows = true) =>
            target.Showing(MeshBuilder.Lazy(target.Name, model), castsShadows: castsShadows);
    }

    public static Camera AddCamera(
        this Scene scene,
        Vector3 position,
        Vector3 target,
        float fieldOfView = 55,
        float far = 200
    ) => scene.Add("Main Camera").At(position).LookAt(target).Add(new Camera { FieldOfView = fieldOfView, Far = far });
}
