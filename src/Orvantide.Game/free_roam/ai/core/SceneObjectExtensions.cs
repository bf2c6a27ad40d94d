namespace Trelvik;

/// <summary>What the AI asks of scene objects again and again.</summary>
internal static class SceneObjectExtensions
{
    extension(SceneObject? target)
    {
        /// <summary>The object, or null once it has been destroyed.</summary>
        public SceneObject? IfPresent => target is { IsDestroyed: false } ? target : null;
    }

    extension(SceneObject target)
    {
        public float SquaredDistanceTo(Vector3 point) => Vector3.DistanceSquared(target.Position, point);

        /// <summary>Sends a named message that some component must answer.</summary>
        public void SendRequired(string method, params object?[] arguments)
        {
            if (!target.Send(method, arguments))
                ReportNoReceiver(target, method);
        }

        public void SendUpwardsRequired(string method)
        {
            if (!target.SendUpwards(method))
                ReportNoReceiver(target, method);
        }
    }

    /// <summary>The object nearest to a point; of equals, the first.</summary>
    public static SceneObject? NearestTo(
        this ReadOnlySpan<SceneObject> candidates,
        Vector3 point,
        out float sqrDistance
    )
    {
        SceneObject? nearest = null;
        sqrDistance = float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            if (!candidate.IsDestroyed && candidate.SquaredDistanceTo(point) is var distance && distance < sqrDistance)
                (nearest, sqrDistance) = (candidate, distance);
        }
        return nearest;
    }

    private static void ReportNoReceiver(SceneObject target, string method) =>
        Log.Error($"Nothing on {target.Path} answers the message \"{method}\".");
}
