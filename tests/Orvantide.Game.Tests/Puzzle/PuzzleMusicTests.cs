/*
 * Turns sound off before the puzzle scene loads, then checks that an effect yields no player while
 * the music is still playing.
 */
using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class PuzzleMusicTests
{
    [Fact]
    public void With_only_sound_off_the_puzzle_music_still_plays()
    {
        using var runtime = new Runtime(GameContent.Define());
        AudionManger.soundOff = true;
        Scenes.Load(SceneNames.Puzzle);
        runtime.RunFor(1);

        Assert.Null(AudionManger.inter.Play("Star"));
        Assert.Contains(World.All<AudionObject>().ToArray(), player => player is { isMusice: true, isPlaying: true });
    }
}
