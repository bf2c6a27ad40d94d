using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>English captions for the descriptions of units.</summary>
public static class UnitCaptions
{
    private static readonly (string Caption, Picture Icon)[] StatLines =
    [
        ("LEVEL", Icons.Star),
        ("DAMAGE", Icons.Sword),
        ("HEALTH", Icons.Heart),
        ("SPEED", Icons.Bolt),
        ("ARMOUR", Icons.Shield),
        ("ATTACK", Icons.Claw),
    ];

    private static readonly (Traits Trait, string Words)[] TraitWords =
    [
        (Traits.Ranged, "ranged"),
        (Traits.Critical, "critical hits"),
        (Traits.Freezes, "freezes"),
        (Traits.Dodges, "dodges"),
        (Traits.Heals, "heals itself"),
        (Traits.SpeedAura, "speed aura"),
        (Traits.AttackAura, "attack aura"),
    ];

    /// <summary>A label for <see cref="Unit.GetDescription"/>, with an icon and a caption before each line.</summary>
    public static Label UnitStats(this Element parent, float width, float size = 20)
    {
        const float Spacing = 1.4f;
        var pitch = size * Spacing;
        var table = parent.Child("Unit stats", new Widget()).Sized(width, pitch * StatLines.Length);
        foreach (var (line, (caption, icon)) in StatLines.Index())
        {
            table.Icon(icon, pitch - 1).At(Corner.TopLeft, 0, line * pitch);
            table
                .Caption(caption, size - 1, Palette.Mist)
                .Aligned(Corner.Left)
                .At(Corner.TopLeft, pitch + 6, line * pitch)
                .Sized(size * 5.5f, pitch);
        }
        var style = Lettering.Plain(size) with
        {
            Align = Corner.TopLeft,
            LineSpacing = Spacing,
            Wraps = false,
            Shrinks = false,
        };
        return table.Text("", style).Fill(new Edges(pitch + size * 6.5f, 0, 0, 0));
    }

    /// <summary>What a fighter's stats leave unsaid: whom it beats, its abilities, and what its skin adds.</summary>
    public static string Notes(this Fighter fighter)
    {
        var prey = Enum.GetValues<Unit.DinoArmorType>()
            .MaxBy(armour => AttackManager.Multiplier(fighter.Attack, armour));
        List<string> notes =
        [
            fighter.Attack == Unit.DinoAttackType.Normal ? "Poor against Armored"
            : prey == Unit.DinoArmorType.Armored ? "Strong against Armored"
            : "Strong against Weak armour",
            .. TraitWords.Where(each => fighter.Has(each.Trait)).Select(each => each.Words),
        ];
        if (fighter.Variant is var (_, lives, damage))
            notes.Add($"its skin gives {lives}x health and {damage}x damage");
        return string.Join(", ", notes) + ".";
    }
}
