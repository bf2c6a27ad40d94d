using Orvantide.Content;

namespace Orvantide.Game.Tests;

/// <summary>Plays the first puzzle, whose pairs are 02-11, 30-03 and 00-12. A cell is written as x and y; drags are split by commas.</summary>
public sealed class DragTests : IDisposable
{
    private const string Solution = "02 01 11, 30 31 32 33 23 13 03, 00 10 20 21 22 12";

    private readonly Runtime runtime = new(GameContent.Define());

    public DragTests()
    {
        Scenes.Load(SceneNames.Puzzle);
        runtime.RunFor(1);
    }

    private static GameController Puzzle => GameController.instance!;

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData("21 22 23", "||")] // From a bare crystal nothing is drawn.
    [InlineData("30 31 32 33 32 31", "|30 31|")] // Going back shortens.
    [InlineData("30 31 32 33, 31 21", "|30 31 21|")] // Pressing the middle takes the line over.
    [InlineData("30 31 22 32", "|30 31 32|")] // A diagonal step is skipped.
    [InlineData("00 10 20 21 22, 30 20", "|30 20|00 10")] // Crossing cuts the other line.
    [InlineData("00 10 11", "||00 10")] // Another pair's end is never entered.
    [InlineData("02 01 11 21", "02 01 11||")] // A complete line does not grow.
    [InlineData("02 01 11, 11", "11||")] // Pressing its far end starts it again from there.
    public void Drags_shape_the_lines(string drags, string lines)
    {
        Drag(drags);

        Assert.Equal(
            lines,
            string.Join(
                '|',
                Puzzle.gamingData.targetPoints.Select(pair =>
                    string.Join(' ', pair.lineLatticeCoords.Select(cell => $"{cell.x}{cell.y}"))
                )
            )
        );
    }

    // The level compares with the stars it last read, not with the store: the last two find the store changed since.
    [Theory]
    [
        InlineData(0, 0, 0, 3),
        InlineData(31, 0, 0, 2),
        InlineData(61, 0, 0, 1),
        InlineData(61, 3, 3, 3),
        InlineData(31, 0, 3, 2),
        InlineData(31, 3, 0, 0)
    ]
    public void Stars_follow_the_time_and_a_better_result_is_kept(float delay, int read, int stored, int kept)
    {
        const string key = "StarCount:GroupID1LevelID0";
        Preferences.SetInt(key, read);
        Puzzle.gameLevel!.GetStar();
        Preferences.SetInt(key, stored);
        runtime.RunFor(delay);

        Drag(Solution);
        runtime.RunFor(3);

        Assert.Equal((GameController.GameStatus.LevelCompletions, kept), (Puzzle.gameStatus, Preferences.GetInt(key)));
        Assert.Empty(runtime.Faults);
    }

    private void Drag(string drags)
    {
        foreach (var drag in drags.Split(", "))
        {
            foreach (var cell in drag.Split(' '))
            {
                var point = Camera.Main!.ToScreen(World.Named($"LatticeGUI({cell[0]}_{cell[1]})")!.Position);
                runtime.Input.Post(InputEvent.PointerAt(new(point.X, point.Y)));
                runtime.Input.Post(InputEvent.ButtonChange(MouseButton.Left, true));
                runtime.Step();
            }
            runtime.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
            runtime.Step();
        }
    }
}
