/*
 * Builds the whole set of puzzles in memory as components on one root object. Build first makes
 * the catalogue and the items, then a group for each row of Groups and a level for each of the
 * row's seeds. Generate sizes a level's board, marks its holes and has the level place its pairs
 * from the seed. The same tables must therefore give the same puzzles in each run, and changing a
 * size, hole, pair count, seed or the order of the items changes the puzzles made from it.
 */
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The shipped puzzles, each made by the generator from a seed, and the items they are played with.</summary>
public static class PuzzleCatalogue
{
    public const string Path = "Puzzles";

    /// <summary>
    /// One row for each group from 1 on; group 0 belongs to the battles. Each seed gives, at the generator's first attempt,
    /// a puzzle that uses every item and in which no pair's ends touch. Every second puzzle has the row's holes.
    /// </summary>
    // csharpier-ignore
    public static readonly (int Side, int Pairs, (int X, int Y)[] Holes, int[] Seeds)[] Groups =
    [
        (4, 3, [(0, 0)], [1, 2, 5, 9, 12, 13, 14, 15, 18, 21, 23]),
        (5, 4, [(2, 2)], [2, 3, 5, 7, 11, 15, 18, 19, 20, 22, 28]),
        (6, 5, [(0, 0), (5, 5)], [1, 5, 7, 13, 15, 17, 19, 22, 27, 33, 36]),
        (7, 6, [(0, 0), (6, 0), (0, 6), (6, 6)], [2, 5, 6, 8, 9, 13, 16, 18, 19, 37, 45]),
        (8, 8, [(3, 3), (3, 4), (4, 3), (4, 4)], [4, 13, 16, 20, 21, 27, 29, 34, 41, 53, 63]),
        (9, 10, [(0, 0), (8, 0), (0, 8), (8, 8), (4, 4)], [8, 43, 47, 74, 96, 139, 151, 152, 155, 183, 195]),
    ];

    // csharpier-ignore
    private static readonly (string Name, int Colour, Func<Contour> Shape)[] Items =
    [
        ("Heart", 0xFF4858, () => Contour.Path("M32 55 C4 36 4 12 21 11 C27 11 31 15 32 19 C33 15 37 11 43 11 C60 12 60 36 32 55 Z")),
        ("Star", 0xFFD830, () => Contour.Star(32, 34, 28, 14)),
        ("Drop", 0x38A8FF, () => Contour.Path("M32 5 C40 20 51 28 51 40 C51 63 13 63 13 40 C13 28 24 20 32 5 Z")),
        ("Clover", 0x48E060, () => Contour.Circle(32, 21, 13) + Contour.Circle(20, 39, 13) + Contour.Circle(44, 39, 13) + Contour.Circle(32, 34, 8)),
        ("Triangle", 0xFF8C28, () => Contour.Path("M32 8 L57 52 L7 52 Z")),
        ("Moon", 0xB878FF, () => Contour.Circle(32, 32, 25) - Contour.Circle(45, 23, 19)),
        ("Square", 0x40F0E0, () => Contour.Box(11, 11, 42, 42, 7)),
        ("Ring", 0xFF80D0, () => Contour.Circle(32, 32, 25) - Contour.Circle(32, 32, 11)),
        ("Cross", 0xF4F4FF, () => Contour.Box(23, 7, 18, 50, 4) + Contour.Box(7, 23, 50, 18, 4)),
        ("Bolt", 0xC8F030, () => Contour.Path("M40 4 L11 37 L28 37 L23 60 L53 25 L36 25 Z")),
    ];

    public static GameLevelManger Build()
    {
        var root = new SceneObject(Path);
        var (catalogue, items) = (root.Add<GameLevelManger>(), BuildItems(root));
        // Added before the rows so that it takes ID 0 and the first row gets ID 1.
        catalogue.AddGroup().levelManger = catalogue;
        // Runs on across the groups, unlike the index within a group: six rows of eleven seeds
        // give level IDs 0 to 65.
        var number = 0;
        foreach (var (side, pairs, holes, seeds) in Groups)
        {
            // The group is added before groupCount is read below, so the count less one is this
            // group's own index.
            var group = catalogue.AddGroup();
            (group.name, group.ID, group.levelManger, group.sceneName) = (
                $"{side}x{side}",
                catalogue.groupCount - 1,
                catalogue,
                SceneNames.Puzzle
            );
            foreach (var (index, seed) in seeds.Index())
            {
                // The initialiser runs from top to bottom, so levelID reads the number before
                // m_isUnlock advances it. The first level gets ID 0 and is unlocked, the next gets
                // 1 and is locked. Swapping the two lines would shift the IDs by one.
                var level = root.Add(
                    new GameLevel
                    {
                        _levelManager = catalogue,
                        myGroupID = group.ID,
                        levelInGroupID = index,
                        levelID = number,
                        m_isUnlock = number++ == 0,
                    }
                );
                // Odd indexes get the row's holes, so the second, fourth and later even-numbered
                // puzzles have them. The items come from the front of the table: the 4x4 row uses
                // Heart, Star and Drop, and the 9x9 row all ten. Take would quietly give fewer if
                // a row asked for more than the table holds.
                Generate(level, side, index % 2 == 1 ? holes : [], [.. items.items.Take(pairs)], seed);
                group.AddLevel(level);
            }
        }
        return catalogue;
    }

    /// <summary>
    /// Works on the level it is given and returns the result of a single attempt, with no retry
    /// under another seed.
    /// </summary>
    public static bool Generate(GameLevel level, int side, (int X, int Y)[] holes, Item[] items, int seed)
    {
        // The board needs its size before its cells can be looked up. Holes must lie within 0 to
        // side - 1, as the lookup's result is used without a null check, and they are marked
        // before the pairs are placed so that the generator sees them.
        level.SetXYCount(side, side);
        foreach (var (x, y) in holes)
            level.GetLattice(x, y)!.isNull = true;
        return level.AutoSetTargetPoint(items, new(seed), attempts: 1);
    }

    private static ItemManger BuildItems(SceneObject root)
    {
        // Items are added in table order, which Build relies on when it takes the first few for
        // each row.
        var items = root.Add<ItemManger>();
        foreach (var (name, colour, shape) in Items)
        {
            // White, so that it takes its item's colour as a tint.
            var icon = new Picture(name, 64, 64, paint =>
                paint.Stroke(shape(), Palette.Ink, 7).Fill(shape(), Colour.White, Colour.Hex(0xD0D0D8))
            );
            // The colour is kept apart from the picture, which has only white, a light grey and
            // the ink outline. The picture is laid out on a 64 by 64 field and turned into a
            // texture at size 128.
            items.AddItem(
                root.Add(
                    new Item
                    {
                        itemName = name,
                        itemColor = Colour.Hex(colour),
                        itemIcon = icon.ToTexture(128),
                    }
                )
            );
        }
        return items;
    }
}
