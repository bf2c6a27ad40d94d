namespace Orvantide.Game;

/// <summary>The kitten game's texts, by the stored language.</summary>
internal static class KittenTexts
{
    public const int Russian = 1;

    /// <summary>Columns: the hunger message, the countdown's prefix, the food caption (null keeps the template's).</summary>
    // csharpier-ignore
    public static readonly (string Hungry, string Wait, string? Food)[] ByLanguage =
    [
        ("Your kitten is hungry. Wait until your kitten is fed.", "Wait:", null),
        ("Ваш котенок голоден. Подождите, прежде чем проглотить.", "Подождите:", "питание"),
        ("O seu gatinho está com fome. Esperar antes de devorar.", "Esperar:", "comida"),
        ("Su gatito tiene hambre. Esperar antes de que devoran.", "Espere:", "comida"),
    ];

    /// <summary>The feeding countdown after its prefix, one a second.</summary>
    public static readonly string[] Countdown =
    [
        ": 0:10",
        ": 0:9",
        ": 0:8",
        ": 0:7",
        ": 0:6",
        ": 0:5",
        ": 0:4",
        ": 0:3",
        ": 0:2",
        ": 0:1",
    ];

    /// <summary>The font sizes of the three labels in Russian.</summary>
    public static readonly float[] RussianSizes = [22, 22, 25];

    /// <summary>The reward slot of each trigger that pays by name.</summary>
    public static readonly Dictionary<string, int> SlotByName = new()
    {
        ["Pisk1"] = 2,
        ["Pisk2"] = 3,
        ["trigger_skluzavka1"] = 4,
        ["trigger_skluzavka2"] = 5,
        ["trigger_skluzavka3"] = 6,
        ["trigger_skluzavka4"] = 7,
        ["kolotoc"] = 8,
        ["trampolina"] = 8,
    };
}
