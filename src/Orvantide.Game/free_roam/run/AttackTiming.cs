/*
 * Maps an object's name to the length and dash speed of its attack. kozaskript looks up its own
 * object's name once, in OnCreate. It then waits Seconds before attack2 ends the attack, and walks
 * forward at DashSpeed in each frame until then.
 */
namespace Orvantide.Game;

/// <summary>How long a model's attack lasts and how fast it dashes meanwhile.</summary>
public readonly record struct AttackTiming(float Seconds, float DashSpeed)
{
    // csharpier-ignore
    private static readonly Dictionary<string, AttackTiming> ByObjectName = new()
    {
        ["carnotaurus"] = new(1, 5),        ["ankylosaurus"] = new(1.35f, 3),    ["velociraptor"] = new(1.083f, 6),
        ["stegosaurus"] = new(1.05f, 6),    ["apatosaurus"] = new(1.35f, 6),     ["triceratops"] = new(0.8f, 7),
        ["tiranosaurus"] = new(0.6f, 8),    ["spinosaurus"] = new(1, 9),         ["parasaurolophus"] = new(0.7f, 11),
        ["Dilo"] = new(0.6f, 14),           ["Brach"] = new(1.5f, 10),           ["Triceratops2"] = new(0.5f, 20),
        ["Steg2"] = new(1.15f, 16),         ["Spino2"] = new(1.3f, 18),          ["Rex2"] = new(1.3f, 17),
        ["Rap2"] = new(1.4f, 20),           ["Para2"] = new(1.2f, 18),           ["Comp"] = new(0.5f, 17),
        ["Anky"] = new(0.9f, 19),           ["Dime"] = new(0.6f, 18),            ["Ovi"] = new(1.5f, 20),
        ["Troo"] = new(1.5f, 23),           ["Styra"] = new(0.5f, 20),           ["Pachy"] = new(0.5f, 24),
        ["Proto"] = new(0.4f, 21),          ["Oura"] = new(1, 19),               ["Kent"] = new(1, 20),
        ["Igua"] = new(1, 22),              ["Galli"] = new(0.9f, 29),           ["Carn"] = new(0.9f, 25),
        ["Bary"] = new(0.9f, 27),           ["Arge"] = new(0.8f, 21),
    };

    /// <summary>
    /// The whole name must match, including case: "Rex2" gives 1.3 seconds at speed 17, while
    /// "rex2" gets the fallback of 1 second at speed 10. Renaming an object therefore changes its
    /// attack without any error.
    /// </summary>
    public static AttackTiming Of(string objectName) => ByObjectName.GetValueOrDefault(objectName, new(1, 10));
}
