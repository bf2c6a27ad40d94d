/*
 * Builds the panel at the left of the placement screen and keeps its enemy roll and troop notes
 * filled. Build makes both tab pages, stores the parts that CharacterPlacement drives in its
 * fields, and returns the Reveal with which the caller slides the panel in and out. The component
 * then fills the roll once, on its first frame, and watches the selected troop on every frame.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The placement screen's two tabs: a map with the enemy's roll, and the chosen troop's stats.</summary>
internal sealed class Briefing : Component
{
    private const float Width = 312;

    /// <summary>
    /// The troop whose notes are on show, or null before the first selection.
    /// </summary>
    private Troop? described;

    public required GridLayout Roll { get; init; }
    public required Label Notes { get; init; }

    public static Reveal Build(Element parent, CharacterPlacement placement)
    {
        var panel = parent.GlassPanel(Width).Named("Briefing").At(Corner.TopLeft, 14, 14).SlidesIn(Corner.Left, 340);
        (panel.Require<LineLayout>().Gap, panel.Require<LineLayout>().Padding) = (6, 10);
        var tabs = panel.Row(gap: 6);
        // The flag picks the page: false for the map, true for the stats.
        placement.topDownButton = Tab(tabs, "MAP", Icons.Map, () => placement.switchPanelContent(false));
        placement.statsButton = Tab(tabs, "STATS", Icons.Chart, () => placement.switchPanelContent(true));

        var map = panel.Column(gap: 6).Named("Map");
        map.Image(Surfaces.Well).Sized(Width - 20, 122).Object.Add<Minimap>();
        var roll = map.Grid(8, 35, 36, gap: 2).Named("Enemy roll");

        var stats = panel.Column(gap: 2).Named("Stats");
        placement.statsName = stats.Caption("", 21, Palette.Yellow).Sized(Width - 24, 28);
        placement.StatsDescription = stats.UnitStats(Width - 32, size: 16);
        var notes = stats.Text("", Lettering.Plain(14), Palette.Yellow).Wide(Width - 28);
        (placement.topDownMapPanel, placement.characterStatsPanel) = (map.Object, stats.Object);
        panel.Object.Add(new Briefing { Roll = roll, Notes = notes });
        return panel.Require<Reveal>();
    }

    protected override void OnFirstFrame()
    {
        // A level beyond the last battle gives null, and the roll stays empty.
        var battle = Campaign.Battles.ElementAtOrDefault(CharacterPlacement.Instance!.CurrentLevel);
        // Cells that hold no fighter are skipped and equal fighters are counted together: three of
        // one kind and one of another give two entries, marked 3 and 1.
        foreach (var (fighter, count) in (battle?.Cells ?? []).OfType<Fighter>().CountBy(each => each))
        {
            var entry = Roll.Image(Surfaces.Rounded, ArmyMarker.Foe.WithAlpha(0.55f));
            entry.Photo(fighter.Template.Require<DinoIcon>().Icon, 0, 0).Fill();
            entry.Caption($"{count}", 14).At(Corner.BottomRight, 2);
        }
    }

    protected override void OnFrame()
    {
        // When nothing is selected the last troop's notes stay, and an unchanged selection costs
        // no lookup.
        if (CharacterPlacement.Instance!.SelectedTroop is not { } troop || troop == described)
            return;
        described = troop;
        Notes.Text = Fighters.Of(ShopItem.Find(troop.ShopItemId)!).Notes();
    }

    /// <summary>
    /// Returns the button's face rather than the button, since that image is what the placement
    /// keeps for each tab.
    /// </summary>
    private static Image Tab(Element tabs, string title, Picture icon, Action clicked)
    {
        var tab = tabs.PictureButton(Surfaces.SmallButton(Palette.White), clicked).Named(title).Sized(143, 36);
        tab.Icon(icon, 26).At(Corner.Left, 14, 1);
        tab.Caption = tab.Text(title, Lettering.Bare(19)).Fill(new Edges(38, 2, 8, 4));
        return tab.Face!;
    }
}
