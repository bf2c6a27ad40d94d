namespace Orvantide.Engine;

/// <summary>
/// A scene's name and the code that fills it. The code may run on another thread: it builds and wires objects, and
/// leaves the running world and <see cref="Chance"/> alone.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
