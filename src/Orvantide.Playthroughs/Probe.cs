/*
 * Finds the value behind a name and reduces values to plain JSON. Read splits the name at its
 * first colon and answers the words it knows; anything else is taken as a member route. ToNode
 * calls itself for vectors and lists, so their items follow the same rules as single values. The
 * probe also gathers the names of started clips, and reading "sounds" empties that list.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;

namespace Orvantide.Playthroughs;

/// <summary>Reads the values that steps name.</summary>
internal sealed class Probe
{
    /// <summary>
    /// In the order the clips started; a clip that started twice is listed twice.
    /// </summary>
    private readonly List<string> sounds = [];

    /// <summary>
    /// The mixer is looked up once, here, so sounds are heard only from the one that is current
    /// when the probe is made.
    /// </summary>
    public Probe() => Mixer.Current.Started += clip => sounds.Add(clip.Name);

    public static string ToJson(object? value) =>
        ToNode(value)?.ToJsonString(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }) ?? "null";

    /// <summary>A value as a script sees it: null, a bool, a number, a text or a list of such.</summary>
    public static JsonNode? ToNode(object? value) =>
        value switch
        {
            null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } => null,
            JsonNode node => node,
            bool flag => flag,
            string text => text,
            Enum => value.ToString(),
            float number => float.IsFinite(number) ? number : $"{number}",
            int or long or uint or short or ushort or byte or double or decimal => Convert.ToDouble(value),
            Vector2 vector => ToNode(new[] { vector.X, vector.Y }),
            Vector3 vector => ToNode(new[] { vector.X, vector.Y, vector.Z }),
            Quaternion rotation => ToNode(rotation.Angles),
            Colour colour => ToNode(new[] { colour.R, colour.G, colour.B, colour.A }),
            Label label => label.Text,
            TextView sign => sign.Text,
            InputField field => field.Text,
            Component component => component.Object.Name,
            IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(ToNode)]),
            _ => value.ToString(),
        };

    /// <exception cref="StepFailedException">The value cannot be read now.</exception>
    public object? Read(string name) =>
        name.Split(':', 2) switch
        {
            ["scene"] => Scenes.Active.Name,
            ["time"] => Clock.Time,
            ["timescale"] => Clock.Scale,
            ["text"] => string.Join('\n', ScreenReader.Texts()),
            ["sounds"] => TakeSounds(),
            ["pref", var key] => Preferences.Get(key),
            ["count", var tag] => World.AllTagged(tag).Length,
            ["components", var type] => World.Objects().Count(candidate => Targets.HasComponent(candidate, type)),
            ["position", var target] => VectorOf(target, found => found.Position),
            ["angles", var target] => VectorOf(target, found => found.Angles),
            ["ready", var target] => Targets.Locate(target, mustBeReady: true, out _) is null,
            ["point", var target] => PointOf(target),
            _ => MemberPath.Parse(name).Read(),
        };

    /// <summary>
    /// "Door[1]" gives the Y of the object Door as a single number, since '1' - '0' is 1. Any other
    /// ending, "[3]" included, counts as part of the object's name, and the whole vector is
    /// returned.
    /// </summary>
    private static object VectorOf(string target, Func<SceneObject, Vector3> read) =>
        target is [.. var name, '[', >= '0' and <= '2' and var axis, ']']
            ? read(Targets.Require(name))[axis - '0']
            : read(Targets.Require(target));

    // Where a click would go, in pixels from the window's top left as the step "point X Y" takes them.
    private static int[] PointOf(string target)
    {
        if (Targets.Locate(target, mustBeReady: false, out var point) is { } why)
            throw new StepFailedException(why);
        // Screen points count up from the bottom, script points down from the top. With a height
        // of 720, a Y of 700 becomes 20, and the "point" step turns 20 back into 700.
        return [(int)MathF.Round(point.X), (int)MathF.Round(Display.Height - point.Y)];
    }

    /// <summary>
    /// The copy is made before the list is cleared, or the caller would get an empty one. A name is
    /// thus reported by one read only, and the next read starts from there.
    /// </summary>
    private string[] TakeSounds()
    {
        string[] started = [.. sounds];
        sounds.Clear();
        return started;
    }
}
