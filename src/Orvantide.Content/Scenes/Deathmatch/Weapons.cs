/*
 * Models the weapons in code and hangs the full set in a soldier's hand. The table pairs each name
 * with a mesh function, and AddAll turns every row into a child object under that name, for the
 * template's soldiers and the browser's squad alike. Switching weapon is thus a matter of which
 * child is active, and the names are the keys to find them by. The hand is the origin of each
 * model, so parts at negative z lie behind the grip.
 */
using Orvantide.Content.Modelling;

namespace Orvantide.Content.Scenes;

/// <summary>The weapons that a soldier can hold, each modelled in the hand with its length along +z.</summary>
internal static class Weapons
{
    /// <summary>The gun that a soldier holds unless told otherwise.</summary>
    public const string Gun = "mp5";

    private static readonly Colour Grip = Colour.Hex(0x3A3040);
    private static readonly Colour Metal = Colour.Hex(0xC8D0DC);
    private static readonly Colour Dark = Colour.Hex(0x50586A);
    private static readonly Colour Wood = Colour.Hex(0xB07840);
    private static readonly Colour Red = Colour.Hex(0xE04838);
    private static readonly Colour Blue = Colour.Hex(0x3C7CE0);

    // csharpier-ignore
    private static readonly (string Name, Action<MeshBuilder> Model)[] All =
    [
        (Gun, Mp5),
        ("baseball_bat", mesh => mesh.Rod(Wood, Vector3.Zero, new(0, 0, 0.85f), 0.03f, 8, endRadius: 0.06f)),
        ("aluminium_bat", mesh =>
        {
            mesh.Rod(Grip, Vector3.Zero, new(0, 0, 0.2f), 0.03f, 8);
            // Starts at z 0.2, where the grip ends, and widens from 0.03 to 0.055 towards the tip.
            mesh.Rod(Metal, new(0, 0, 0.2f), new(0, 0, 0.85f), 0.03f, 8, endRadius: 0.055f);
        }),
        ("cleaver", mesh =>
        {
            mesh.Rod(Wood, Vector3.Zero, new(0, 0, 0.14f), 0.025f, 6);
            // The box is placed by its centre: 0.24 less half of 0.2 is 0.14, just where the
            // handle stops.
            mesh.Box(Metal, new(0, 0.05f, 0.24f), new(0.02f, 0.16f, 0.2f));
        }),
        ("machete", mesh =>
        {
            mesh.Rod(Grip, Vector3.Zero, new(0, 0, 0.14f), 0.025f, 6);
            mesh.Box(Metal, new(0, 0.02f, 0.45f), new(0.015f, 0.07f, 0.6f));
        }),
        ("crowbar", mesh =>
        {
            mesh.Rod(Red, new(0, 0, -0.1f), new(0, 0, 0.6f), 0.018f, 6);
            // The hook: it carries on from the shaft's end and rises 0.1 over the last 0.06.
            mesh.Rod(Red, new(0, 0, 0.6f), new(0, 0.1f, 0.66f), 0.018f, 6);
        }),
        ("fireaxe", mesh =>
        {
            mesh.Rod(Red, Vector3.Zero, new(0, 0, 0.75f), 0.025f, 6);
            // Sits off centre, from -0.01 to 0.17 in height, so the blade stands out on one side
            // of the shaft.
            mesh.Box(Metal, new(0, 0.08f, 0.68f), new(0.03f, 0.18f, 0.12f));
        }),
        ("kitchenknife", mesh =>
        {
            mesh.Rod(Grip, Vector3.Zero, new(0, 0, 0.11f), 0.02f, 6);
            mesh.Box(Metal, new(0, 0.01f, 0.21f), new(0.01f, 0.04f, 0.18f));
        }),
        ("pipewrench", mesh =>
        {
            mesh.Rod(Blue, Vector3.Zero, new(0, 0, 0.4f), 0.025f, 6);
            mesh.Box(Dark, new(0, 0.04f, 0.44f), new(0.05f, 0.14f, 0.08f));
        }),
    ];

    /// <summary>Every weapon, each a child named after it; only the gun is shown.</summary>
    public static void AddAll(SceneObject hand)
    {
        // The gun's name must match a row of the table, or no weapon would start active and the
        // template's lookup would fail.
        foreach (var (name, model) in All)
            hand.AddChild(new SceneObject(name) { Active = name == Gun }).Showing(model);
    }

    private static void Mp5(MeshBuilder mesh)
    {
        // The body spans z -0.05 to 0.29, and the other parts are set against it: the barrel
        // starts at 0.29, the stock overlaps its back by 0.01, and the grip and magazine reach up
        // into its underside.
        mesh.Box(Dark, new(0, 0.04f, 0.12f), new(0.06f, 0.09f, 0.34f));
        mesh.Rod(Grip, new(0, 0.05f, 0.29f), new(0, 0.05f, 0.44f), 0.018f, 6);
        mesh.Box(Grip, new(0, -0.05f, 0.02f), new(0.045f, 0.12f, 0.05f));
        mesh.Box(Grip, new(0, -0.06f, 0.16f), new(0.035f, 0.14f, 0.04f));
        mesh.Box(Grip, new(0, 0.03f, -0.11f), new(0.04f, 0.07f, 0.14f));
    }
}
