/*
 * Builds one window with two columns: the campaign steps and the damage table on the left, the
 * abilities and classes on the right. Build lays out the columns from top to bottom, using List
 * for the two lists with icons and DamageTable for the grid. The percentages are worked out from
 * AttackManager when the window is built, while the other texts are fixed and must be edited by
 * hand when the rules change.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The window that explains the battles, their classes and their abilities.</summary>
internal static class HowToPlay
{
    /// <summary>
    /// DamageTable adds 16 to this, so its columns are 120 wide; with three attacks, four columns
    /// and their gaps of 2 would take 486.
    /// </summary>
    private const float CellWidth = 104;

    private static readonly (Picture Icon, string Text)[] Steps =
    [
        (Icons.Cart, "Buy and upgrade dinosaurs in the shop."),
        (Icons.Grid, "Place them on your half of the field, then start."),
        (Icons.Skull, "The fallen are gone for good, so pick good counters."),
        (Icons.Egg, "Victories pay stars, coins and eggs."),
    ];

    private static readonly (Picture Icon, string Text)[] Abilities =
    [
        (Icons.Sword, "重击 Critical: some blows hit much harder."),
        (Icons.Gem, "冰击 Freeze: some blows stop the enemy."),
        (Icons.Shield, "攻击转移 Dodge: some blows miss it."),
        (Icons.Heart, "生命再生 Regeneration: it heals over time."),
        (Icons.Bolt, "加速光环 Speed aura: its army runs faster."),
        (Icons.Claw, "攻击加速 Attack aura: its army strikes sooner."),
    ];

    /// <summary>
    /// The same close callback serves the window's own closing control and the BACK button, so both
    /// ways out behave alike.
    /// </summary>
    public static Modal Build(Canvas canvas, Action close)
    {
        var window = canvas.Window("HOW TO PLAY", 1120).Closable(close);
        var columns = window.Row(gap: 30, Corner.Top);
        var (left, right) = (columns.Column(gap: 6), columns.Column(gap: 6));
        List(left, "THE CAMPAIGN", Steps);
        left.Caption("DAMAGE BY ATTACK AND ARMOUR", 22, Palette.Yellow);
        DamageTable(left);
        List(right, "ABILITIES", Abilities);
        right.Caption("CLASSES", 22, Palette.Yellow);
        right
            .Paragraph(
                "Weak attacks come every second and Normal ones every two. Area attacks take three, and hit every enemy around. Fast units run three times as quickly as Slow ones.",
                19,
                Corner.TopLeft
            )
            .Sized(500, 100);
        window.Button("BACK", close, Palette.Orange, Icons.Back);
        return window;
    }

    /// <summary>
    /// Icon, gap and text take 36 + 10 + 464 = 510, which sets the width of a column.
    /// </summary>
    private static void List(Element column, string heading, (Picture Icon, string Text)[] lines)
    {
        column.Caption(heading, 22, Palette.Yellow);
        foreach (var (icon, text) in lines)
        {
            var row = column.Row(gap: 10);
            row.Icon(icon, 36);
            row.Paragraph(text, 19, Corner.Left).Sized(464, 36);
        }
    }

    /// <summary>
    /// The grid fills row by row, so each row must add exactly one heading and one cell per attack.
    /// One cell too many or too few would shift everything after it.
    /// </summary>
    private static void DamageTable(Element column)
    {
        var attacks = Enum.GetValues<Unit.DinoAttackType>();
        var table = column.Grid(attacks.Length + 1, CellWidth + 16, 36, gap: 2);
        // Fills the corner above the armour names; without it the attack headings would sit one
        // column too far left.
        table.Icon(Icons.Shield, 32);
        foreach (var attack in attacks)
            table.Caption($"{attack} attack", 18, Palette.Mist);
        foreach (var armour in Enum.GetValues<Unit.DinoArmorType>())
        {
            table.Caption($"{armour}", 18, Palette.Mist);
            // A factor of 1.5 shows as 150% in green, 0.5 as 50% in orange and exactly 1 as 100%
            // in white. The colour follows the factor itself, not the rounded text.
            foreach (var factor in attacks.Select(attack => AttackManager.Multiplier(attack, armour)))
                table.Caption(
                    $"{factor * 100:0}%",
                    24,
                    factor > 1 ? Palette.Green.Lighten(0.3f)
                        : factor < 1 ? Palette.Orange
                        : Palette.White
                );
        }
    }
}
