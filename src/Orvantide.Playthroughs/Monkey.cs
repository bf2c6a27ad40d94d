/*
 * Posts random input through the player until the time is up, with a random pause after each
 * action. The draws come from one Dice made from the seed, so changing their number or order
 * changes what a given seed plays. Keys pressed for steering may stay down from one turn to the
 * next and are released at the end.
 */
namespace Orvantide.Playthroughs;

/// <summary>Clicks, drags and presses keys at random, to shake out what no scripted player would try.</summary>
internal static class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Play releases the keys of this list when it ends, so a key added here is let go as well.
    /// </summary>
    private static readonly Key[] Steering = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift];

    public static void Play(Player player, float seconds, int seed)
    {
        var dice = new Dice(seed);
        for (var start = Clock.Frame; Player.IsWithin(seconds, start); )
        {
            var button = dice.Odds(0.85f) ? MouseButton.Left : MouseButton.Right;
            switch (dice.Range(0, 10))
            {
                case < 4:
                    player.Do(
                        Anywhere(),
                        InputEvent.ButtonChange(button, true),
                        InputEvent.ButtonChange(button, false)
                    );
                    break;
                case 4:
                    // The button goes down between two pointer moves and comes up only in the next
                    // Do, at a third point. At least one frame runs in between with the button
                    // held, which makes it a drag.
                    player.Do(Anywhere(), InputEvent.ButtonChange(button, true), Anywhere());
                    player.Do(Anywhere(), InputEvent.ButtonChange(button, false));
                    break;
                case 5:
                    player.Do(InputEvent.Wheel(dice.Range(-3, 4)));
                    break;
                case 6:
                    player.Tap(dice.Pick(Keys));
                    break;
                default:
                    player.Do(InputEvent.KeyChange(dice.Pick(Steering), dice.Odds(0.6f)));
                    break;
            }
            // Stumbling on the exit button must not end the run.
            Runtime.Current.QuitRequested = false;
            player.Wait(dice.Range(0f, 0.3f));
        }
        // Without this, a key whose last draw was a press would still be held during the steps
        // that follow.
        player.Do([.. Steering.Select(key => InputEvent.KeyChange(key, false))]);

        InputEvent Anywhere() => InputEvent.PointerAt(new Vector2(dice.Value, dice.Value) * Display.Size);
    }
}
