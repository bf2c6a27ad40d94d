/*
 * Tests up to nine points of a box around the creature, and holds as soon as one is on screen with
 * a clear line from the camera. Measure works out the box at the moment updateViewBounds names,
 * and the tests then reuse it as the creature moves. Init fetches the main camera, and Evaluate
 * fetches it again if it is missing or destroyed.
 */
namespace Trelvik;

/// <summary>Holds while some of the creature is in the main camera's picture and not hidden behind anything.</summary>
public class InPlayerViewTrigger : BaseTrigger
{
    private const float SmallestSquaredExtent = 0.001f;

    public CachePoint updateViewBounds = CachePoint.Awake;

    private readonly List<View> views = [];
    /// <summary>
    /// Filled anew by GetRaycastPoints, which returns a window onto it, so a result is good only
    /// until the next call.
    /// </summary>
    private readonly Vector3[] points = new Vector3[9];
    private Camera? mainCamera;

    /// <summary>Its centre is in the creature's own space, its size along the world's axes.</summary>
    private Bounds viewBounds;

    public override string DefaultDisplayName() => "In Player View";

    public bool CheckIfInPlayerCameraView(SceneObject creature, int layers)
    {
        foreach (var point in GetRaycastPoints(creature))
        {
            if (PointIsWithinScreenCoordinates(point) && NoRaycastAgainstBounds(creature, point, layers))
                return true;
        }
        return false;
    }

    /// <summary>The middle of the creature's box, then its corners.</summary>
    public ReadOnlySpan<Vector3> GetRaycastPoints(SceneObject creature)
    {
        points[0] = creature.ToWorld(viewBounds.Centre);
        // The corners of so small a box would all but coincide with its middle, so one point is
        // enough.
        if (viewBounds.Extents.LengthSquared() <= SmallestSquaredExtent)
            return points.AsSpan(0, 1);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the corner number choose the signs: corner 5 is binary 101 and
            // gives (-1, 1, -1).
            var signs = Vector3.One - new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2;
            points[corner + 1] = points[0] + viewBounds.Extents * signs;
        }
        return points;
    }

    /// <summary>
    /// Without a camera the pattern fails and the answer is false. Z must be positive for the point
    /// to lie in front of the camera.
    /// </summary>
    public bool PointIsWithinScreenCoordinates(Vector3 point) =>
        mainCamera?.ToScreen(point) is { X: > 0, Y: > 0, Z: > 0 } seen
        && seen.X < Display.Width
        && seen.Y < Display.Height;

    /// <summary>
    /// Needs mainCamera to be set; the view check asks the screen test first, which fails without
    /// one. A ray that hits nothing, or hits part of the creature itself, counts as clear.
    /// </summary>
    public bool NoRaycastAgainstBounds(SceneObject creature, Vector3 point, int layers)
    {
        var eye = mainCamera!.Object.Position;
        return !Physics.CastRay(eye, point - eye, out var hit, mainCamera.Far, layers) || hit.Object.IsWithin(creature);
    }

    public virtual Camera? GetMainCamera() => Camera.Main;

    public virtual Bounds GetCombinedBounds(SceneObject creature)
    {
        views.Clear();
        if (creature.AllInChildren(into: views) is not [var first, ..])
            return default;
        // Starting from the first view and not from zero keeps the world's origin from being drawn
        // into the box.
        var (min, max) = (first.Bounds.Min, first.Bounds.Max);
        foreach (var view in views)
            UpdateMinMaxBoundsValues(view.Bounds, ref min, ref max);
        var bounds = GetBoundsFromMinMaxValues(min, max);
        // Kept in local space so that ToWorld can place the middle wherever the creature has gone
        // since.
        return bounds with { Centre = creature.ToLocal(bounds.Centre) };
    }

    public static void UpdateMinMaxBoundsValues(Bounds bounds, ref Vector3 min, ref Vector3 max) =>
        (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));

    public static Bounds GetBoundsFromMinMaxValues(Vector3 min, Vector3 max) => Bounds.Between(min, max);

    protected override void OnCreate()
    {
        base.OnCreate();
        // No creature is passed in at this point, so the parent stands for it, or this object when
        // it has no parent.
        Measure(CachePoint.Awake, Object.Parent ?? Object);
    }

    protected override void Init(Trelviks fsm)
    {
        Measure(CachePoint.StateChanged, fsm.thisTFM);
        mainCamera = GetMainCamera();
        if (mainCamera is null)
            Log.Warning("No main camera found, 'InPlayerViewTrigger' will not work without a main camera.");
    }

    protected override bool Evaluate(Trelviks fsm)
    {
        Measure(CachePoint.EveryFrame, fsm.thisTFM);
        if (mainCamera is null or { IsDestroyed: true })
            mainCamera = GetMainCamera();
        return mainCamera is not null && CheckIfInPlayerCameraView(fsm.thisTFM, fsm.raycastLayers);
    }

    private void Measure(CachePoint point, SceneObject creature)
    {
        if (point == updateViewBounds)
            viewBounds = GetCombinedBounds(creature);
    }
}
