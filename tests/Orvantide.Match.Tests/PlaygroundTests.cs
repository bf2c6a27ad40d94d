/*
 * Follows one kitten through points, hunger and food in Anna's game while Bruno's game, started
 * second, looks on. Both must see two players before anything is moved, so that Bruno's copy of
 * Anna is there to follow her.
 */
namespace Orvantide.Match.Tests;

public sealed class PlaygroundTests : Match
{
    [Fact]
    public async Task A_kitten_earns_points_goes_hungry_and_is_fed_while_the_other_player_watches()
    {
        var anna = Start("Anna", "Playground");
        await anna.Play(
            """
            pref playerName "Anna"
            until 60 components:prenosinfa == 1
            """
        );
        var bruno = Start("Bruno", "Playground");
        await bruno.Play(
            """
            pref playerName "Bruno"
            until 60 components:prenosinfa == 2
            """
        );
        await anna.Play(
            """
            until 60 components:prenosinfa == 2
            place tag:Player 0 0 10
            until 10 PlaygroundRoom.score.Text != "SCORE: 0"
            """
        );
        // Index 2 is z: Anna was placed at z = 10, so her copy must come past 9.
        await bruno.Play("until 10 position:tag:Remote[2] > 9");

        // Setting jidlo to 1 brings on hunger within seconds. It must then be back at 179 or more
        // before the move, so that the later 238 can only come from a further gain.
        await anna.Play(
            """
            set prenosinfa@Anna.jidlo 1
            until 5 prenosinfa@Anna.konec == true
            until 5 text contains "Your kitten is hungry."
            until 5 PlaygroundRoom.score.Text == "SCORE: 0"
            until 15 prenosinfa@Anna.konec == false
            expect prenosinfa@Anna.jidlo >= 179
            place tag:Player -3 0 -3
            until 5 prenosinfa@Anna.jidlo >= 238
            """
        );
        await bruno.Play("until 10 count:multiItem == 9");
    }
}
