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

    /// <summary>The names that a unit's ability text uses, and what a player who reads only English is shown.</summary>
    private static readonly (string Name, string Caption, Picture Icon)[] AbilityLines =
    [
        ("重击", "CRITICAL HIT", Icons.Target),
        ("冰击", "FREEZING BLOW", Icons.Gem),
        ("攻击转移", "DODGE", Icons.Footprint),
        ("生命再生", "REGENERATION", Icons.Plus),
        ("加速光环", "SPEED AURA", Icons.Fast),
        ("攻击加速", "ATTACK AURA", Icons.Flame),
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

    /// <summary>
    /// The abilities in <see cref="Unit.GetAbilitiesDescription"/>, one by one, with caption and icon. The two auras
    /// close the text without line breaks, so names are matched where they stand; a name outside the table keeps its
    /// line and a plain caption.
    /// </summary>
    public static List<(string Name, string Caption, Picture Icon)> ReadAbilities(string text)
    {
        List<(string, string, Picture)> found = [];
        for (var at = 0; at < text.Length; )
        {
            if (text[at] == '\n')
            {
                at++;
                continue;
            }
            var known = Array.FindIndex(AbilityLines, line => text.AsSpan(at).StartsWith(line.Name));
            if (known >= 0)
            {
                found.Add(AbilityLines[known]);
                at += AbilityLines[known].Name.Length;
                continue;
            }
            var end = text.IndexOf('\n', at) is var stop and >= 0 ? stop : text.Length;
            found.Add((text[at..end], "ABILITY", Icons.Info));
            at = end;
        }
        return found;
    }

    /// <summary>
    /// A label for <see cref="Unit.GetAbilitiesDescription"/>, which stays hidden, and up to <paramref name="rows"/>
    /// rows that show its abilities with icon and caption.
    /// </summary>
    public static Label UnitAbilities(this Element parent, float width, int rows = 4, float size = 18)
    {
        var table = parent.Column(gap: 2, Corner.TopLeft).Named("Abilities");
        var source = table.Text("", Lettering.Plain(size)).Hidden();
        var lines = new AbilityRows.Line[rows];
        for (var row = 0; row < rows; row++)
        {
            var line = table.Row(gap: 6).Hidden();
            lines[row] = new(
                line.Object,
                line.Icon(Icons.Info, size * 1.5f),
                line.Caption("", size - 1, Palette.Mist).Aligned(Corner.Left).Sized(width * 0.55f, size * 1.5f),
                line.Text("", Lettering.Plain(size) with { Align = Corner.Left }, Palette.Yellow)
                    .Sized(width * 0.45f - size * 1.5f - 12, size * 1.5f)
            );
        }
        table.Object.Add(new AbilityRows(source, lines));
        return source;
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
