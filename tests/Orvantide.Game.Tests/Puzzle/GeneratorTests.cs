/*
 * Checks the puzzle generator on random grids, on a grid that has no solution and on the shipped
 * catalogue. Solved levels go through AssertSolved, which tests the stored lines themselves and so
 * does not depend on how they were made.
 */
using CsCheck;
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// CsCheck draws the sizes, pairs and seed, bounds included. A 3x3 grid with a hole has 8
    /// cells, too few for the ends of five pairs, so AssertSolved counts by the level's own
    /// targetPointCount and not by the pairs asked for.
    /// </summary>
    [Fact]
    public void A_generated_level_is_covered_by_disjoint_connected_lines() =>
        Gen.Select(Gen.Int, Gen.Int[3, 6], Gen.Int[3, 6], Gen.Int[2, 5], Gen.Bool)
            .Sample(
                (seed, width, height, pairs, hasHole) =>
                {
                    var level = new GameLevel();
                    level.SetXYCount(width, height);
                    level.GetLattice(0, 0)!.isNull = hasHole;

                    Assert.True(
                        level.AutoSetTargetPoint([.. Enumerable.Range(0, pairs).Select(_ => new Item())], new(seed))
                    );
                    AssertSolved(level);
                }
            );

    [Fact]
    public void The_generator_gives_up_on_a_grid_that_cannot_be_covered()
    {
        var level = new GameLevel();
        level.SetXYCount(4, 1);
        // The hole splits the row into cells 0 and 1 on one side and cell 3 on the other, which a
        // single line cannot join.
        level.GetLattice(2, 0)!.isNull = true;

        Assert.False(level.AutoSetTargetPoint([new()], new(1), attempts: 20));
        Assert.Empty(level.targetPoints);
    }

    [Fact]
    public void Every_shipped_puzzle_is_solvable_and_none_is_trivial()
    {
        var catalogue = PuzzleCatalogue.Build();
        var levels = catalogue.groups.SelectMany(group => group.levels).ToList();

        // Sixty-six puzzles, eleven of each square size from 4x4 to 9x9, in growing order.
        Assert.Equal(
            Enumerable.Range(4, 6).SelectMany(side => Enumerable.Repeat((side, side), 11)),
            levels.Select(level => (level.xCount, level.yCount))
        );
        Assert.Empty(catalogue.groups[0].levels);
        foreach (var (index, level) in levels.Index())
        {
            AssertSolved(level);
            Assert.All(level.targetPoints, pair => Assert.True(Steps(pair.lattice01Coord, pair.lattice02Coord) > 1));
            // The levels form one chain; after the last, ElementAtOrDefault gives null, and so
            // must NextLevel.
            Assert.Equal(levels.ElementAtOrDefault(index + 1), level.NextLevel());
        }
    }

    private static void AssertSolved(GameLevel level)
    {
        var cells = level.latticeMatrix.getAllLattice.Where(cell => !cell.isNull).ToList();
        var covered = level.targetPoints.SelectMany(pair => pair.lineLatticeCoords).Select(coord => (coord.x, coord.y));
        // Both sides are sorted lists that keep duplicates, so a cell missed by the lines and a
        // cell covered twice both fail here.
        Assert.Equal(cells.Select(cell => (cell.x, cell.y)).Order(), covered.Order());
        Assert.Equal(2 * level.targetPointCount, cells.Count(cell => cell.isItemPoint));
        foreach (var pair in level.targetPoints)
        {
            var line = pair.lineLatticeCoords;
            Assert.Equal((pair.lattice01Coord, pair.lattice02Coord), (line[0], line[^1]));
            Assert.Equal((pair.item, pair.item), (level.GetLattice(line[0])!.item, level.GetLattice(line[^1])!.item));
            Assert.All(line.Zip(line.Skip(1)), step => Assert.Equal(1, Steps(step.First, step.Second)));
        }
    }

    /// <summary>
    /// Counts steps along the grid: a neighbour is 1 away, a diagonal cell 2.
    /// </summary>
    private static int Steps(LatticeCoord a, LatticeCoord b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);
}
