/*
 * Resolves the text of a target to a scene object or to a point on the screen. Require and Locate
 * both search with Find, which takes the first match in the order of World.Objects. Locate asks
 * the screen reader first and projects a position through the main camera only for objects that
 * are not widgets.
 */
namespace Orvantide.Playthroughs;

/// <summary>Finds what a step names: a control by its label, or an active object by name, tag:TAG or type:COMPONENT.</summary>
internal static class Targets
{
    public static SceneObject Require(string target) =>
        Find(target) ?? throw new StepFailedException($"there is no active \"{target}\"");

    /// <summary>Gives the target's point on the screen and returns null, or returns why it cannot be pointed at.</summary>
    public static string? Locate(string target, bool mustBeReady, out Vector2 point)
    {
        point = default;
        var found = Find(target);
        // A control found by its label wins over an object of that name; the object's own control
        // is tried second.
        if ((ScreenReader.Find(target) ?? (found is null ? null : ScreenReader.Find(found))) is { } sighting)
        {
            point = sighting.Point;
            return !mustBeReady || sighting.IsReady ? null
                : sighting.Enabled ? $"\"{target}\" is covered or still moving"
                : $"\"{target}\" is disabled";
        }
        if (found is null)
            return $"there is no \"{target}\" on screen";
        if (found.Get<Widget>() is not null || !LocateInWorld(found, out point))
            return $"\"{target}\" is not on screen";
        return mustBeReady && Overlay.Covers(point) ? $"\"{target}\" is covered by the interface" : null;
    }

    public static bool IsOfType(Component component, string typeName)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == typeName)
                return true;
        }
        return false;
    }

    public static bool HasComponent(SceneObject candidate, string typeName) =>
        candidate.All<Component>().Exists(component => IsOfType(component, typeName));

    /// <summary>
    /// Only the first colon splits, so "tag:a:b" looks for the tag "a:b". With any other prefix the
    /// whole text is taken as a name.
    /// </summary>
    private static SceneObject? Find(string target) =>
        World
            .Objects()
            .FirstOrDefault(
                target.Split(':', 2) switch
                {
                    ["tag", var tag] => candidate => candidate.Tag == tag,
                    ["type", var type] => candidate => HasComponent(candidate, type),
                    _ => candidate => candidate.Name == target,
                }
            );

    private static bool LocateInWorld(SceneObject target, out Vector2 point)
    {
        // Without a main camera the default has a Z of 0, so the test for Z above 0 refuses it
        // too.
        var seen = Camera.Main?.ToScreen(target.Position) ?? default;
        point = new(seen.X, seen.Y);
        return seen.Z > 0 && new Rect(default, Display.Size).Contains(point);
    }
}
