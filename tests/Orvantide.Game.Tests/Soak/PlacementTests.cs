/*
 * Opens every scene and asset of the game under each of three builds and gathers the types of the
 * components met there. Visit drives the runtime, while Note and NoteHeld call each other to
 * follow objects, children and the templates held in fields. The test then names each public,
 * concrete component type that was neither found nor listed in Unplaced with its reason.
 */
using System.Collections;
using System.Reflection;
using Orvantide.Content;
using Orvantide.Kits;

namespace Orvantide.Game.Tests;

/// <summary>No rule lies unused: every component that the rules define is found in a scene, a resource or a template.</summary>
public sealed class PlacementTests
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Made only in play, by another component, or with nothing in the game for it to act on.
    private static readonly Dictionary<Type, string> Unplaced = new()
    {
        [typeof(Archer)] = "added to a ranged fighter when it first takes the field",
        [typeof(Arrow)] = "the shot that an archer copies",
        [typeof(TrelvikExamples.ProjectileCollider)] = "added to each ball the player throws",
        [typeof(Ozr_FrameTools)] = "made on first use",
        [typeof(FixScale)] = "undoes a scale that an animation writes, and no clip of the game writes one",
        [typeof(Trelvik.AstarCharacterController)] = "a name kept without behaviour",
        [typeof(Trelvik.AstarRichAICharacterController)] = "a name kept without behaviour",
    };

    // The usual game, the other store's build and the touch controls each hold things the others lack.
    private static readonly RuntimeOptions[] Builds =
    [
        new(),
        new() { SettingOverrides = new Dictionary<string, string> { ["Store:Other"] = "true" } },
        new() { Touch = true },
    ];

    /// <summary>
    /// Grows over all the builds, so a type needs to turn up in just one of them.
    /// </summary>
    private readonly HashSet<Type> found = [];
    /// <summary>
    /// Holds the objects already walked in the current build. It ends the recursion when a
    /// component's field leads back to its own object.
    /// </summary>
    private readonly HashSet<SceneObject> seen = [];

    [Fact]
    public void Every_component_of_the_rules_sits_in_a_scene_a_resource_or_a_template()
    {
        foreach (var build in Builds)
            Visit(build);

        string[] unplaced =
        [
            .. from assembly in (Assembly[])[typeof(SceneNames).Assembly, typeof(KnownSettings).Assembly]
            from type in assembly.GetTypes()
            where type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsGenericTypeDefinition: false }
            where type.IsPublic && !found.Contains(type) && !Unplaced.ContainsKey(type)
            orderby type.FullName
            select type.FullName,
        ];
        Assert.True(unplaced.Length == 0, string.Join(", ", unplaced));
    }

    private void Visit(RuntimeOptions build)
    {
        var game = GameContent.Define();
        // Copies the build's own overrides before switching adverts off, so the shared Builds
        // entry stays unchanged.
        var overrides = new Dictionary<string, string>(build.SettingOverrides) { ["Adverts:Enabled"] = "false" };
        using var runtime = new Runtime(game, build with { SettingOverrides = overrides });
        foreach (var scene in game.Scenes)
        {
            Scenes.Load(scene.Name);
            // Some scenes hand over at once, and some build parts of themselves as they go.
            foreach (var seconds in (float[])[1 / 60f, 0.05f, 3])
            {
                runtime.RunFor(seconds);
                foreach (var root in Scenes.Active.Roots.Concat(World.Objects()))
                    Note(root);
            }
        }
        foreach (var path in game.Assets.Paths)
        {
            if (game.Assets.Load<object>(path) is SceneObject template)
                Note(template);
        }
        seen.Clear();
    }

    // An object, its children, and whatever templates their components hold.
    private void Note(SceneObject root)
    {
        foreach (var item in root.SelfAndDescendants())
        {
            if (!seen.Add(item))
                continue;
            foreach (var component in item.Components)
            {
                found.Add(component.GetType());
                // Reflection does not return the private fields of a base class, so each level up
                // to Component is asked for the fields it declares itself.
                for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                {
                    foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
                        NoteHeld(field.GetValue(component));
                }
            }
        }
    }

    private void NoteHeld(object? value)
    {
        switch (value)
        {
            case SceneObject template:
                Note(template);
                break;
            case Component component:
                Note(component.Object);
                break;
            // A string is a sequence too, of characters, and is left out. Only direct items are
            // followed: a list inside a list is not entered, and a null value matches no case.
            case IEnumerable items and not string:
                foreach (var item in items)
                {
                    if (item is SceneObject or Component)
                        NoteHeld(item);
                }
                break;
        }
    }
}
