/*
 * Checks the kitten playground: hunger and feeding, food, sandpits, the skateboard, points and
 * translated texts. The kitten's jidlo runs down with time; when it is used up konec is set, then
 * zere while the meal lasts, and both are cleared when it is over. Most tests set jidlo close to
 * the moment they need instead of waiting two minutes, and read points from the player's Kills
 * property on the server's side of the game, through Score. Visit carries the kitten to a place
 * and away again.
 */
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests;

public sealed class KittenTests : OnlineFixture
{
    public KittenTests()
        : base(PlaygroundScene.Name)
    {
        ConnectFred(PlaygroundRoom.Version);
        Until(() => Kitten is not null && Fred.InLobby);
    }

    /// <summary>
    /// Only Anna's own kitten counts, as Fred can spawn one too; null until the room has given her
    /// one.
    /// </summary>
    private static prenosinfa? Kitten => World.All<prenosinfa>().FirstOrDefault(kitten => kitten.IsMine);
    private static int Score => Online.LocalPlayer.Properties[RoomKeys.Kills].AsInt() ?? 0;

    [Fact]
    public void A_kitten_gets_hungry_after_two_minutes_and_its_feeding_costs_points_but_never_below_nothing()
    {
        var kitten = Kitten!;
        Online.SetOwnProperty(RoomKeys.Kills, 150);
        var start = Clock.Time;
        // The limit of 130 seconds ends the loop even if hunger never comes, so that the range
        // below fails instead of the test hanging.
        while (!kitten.konec && Clock.Time < start + 130)
            Game.Step();
        Assert.InRange(Clock.Time - start, 120, 123);
        Game.RunFor(0.5f);
        // The meal takes at least the 150 points given above, and the score stops at 0.
        Assert.Equal((0, true, 0f), (Score, kitten.zere, kitten.joystick2!.Speed));
        Assert.Contains("Your kitten is hungry. Wait until your kitten is fed.", Screen);
        Assert.Contains("Wait: 0:10", Screen);
        Assert.DoesNotContain("::", Screen);
        Assert.False(kitten.skateIcon!.Active);

        Game.RunFor(10);
        Assert.Equal(
            (false, false, 1.3f, 90f),
            (kitten.konec, kitten.zere, kitten.joystick2.Speed, kitten.joystick2.TurnSpeed)
        );
        // The meal fills jidlo to 180, and it has already begun to run down again by the time of
        // this check.
        Assert.InRange(kitten.jidlo, 179, 180);
        Assert.True(kitten.skateIcon.Active, "The skateboard's button did not come back after the meal.");
        Assert.Equal(kitten.jidlo / prenosinfa.MostFood, kitten.foodSlider!.Amount, 0.001f);
    }

    [Fact]
    public void A_feeding_takes_the_joystick_off_the_screen_until_the_kitten_is_fed()
    {
        var kitten = Kitten!;
        var stick = kitten.joystick!.Require<Canvas>();
        // Leaves about one second until hunger, so that 1.5 seconds reach into the meal and 10
        // more go past its end.
        kitten.jidlo = 1;
        Game.RunFor(1.5f);
        Assert.Equal((true, false), (kitten.zere, stick.On));
        Game.RunFor(10);
        Assert.Equal((false, true), (kitten.zere, stick.On));
    }

    [Fact]
    public void Food_fills_the_kitten_up_to_its_limit_and_is_gone_for_everyone()
    {
        var kitten = Kitten!;
        var fish = World.AllTagged(KittenTags.Food);
        kitten.jidlo = 270;
        Visit(kitten, fish[0]);
        Assert.Equal(300, kitten.jidlo, 1);
        Assert.Equal(fish.Length - 1, World.AllTagged(KittenTags.Food).Length);
    }

    [Fact]
    public void A_sandpit_pays_once_until_it_has_cooled_down_for_ten_seconds()
    {
        var (kitten, sandpit) = (
            Kitten!,
            World.All<Collider>().First(trigger => trigger.Object.Name == "Pisk1").Object
        );
        Visit(kitten, sandpit);
        var once = Score;
        // Visit has taken the kitten off the sandpit, so this is a fresh arrival, but well within
        // the ten seconds.
        Visit(kitten, sandpit);
        // The reward varies from 25 to 74, so the later checks compare with what the first visit
        // paid and not with a fixed sum.
        Assert.InRange(once, 25, 74);
        Assert.Equal(once, Score);

        Game.RunFor(10);
        Visit(kitten, sandpit);
        Assert.InRange(Score - once, 25, 74);
    }

    [Fact]
    public void Points_go_only_to_a_kittens_own_player()
    {
        Fred.JoinRandomRoom();
        // The game can hear of Fred before Fred has heard that he is in.
        Until(() => Fred.Room is not null && Online.Players.Count == 2);
        var annas = Fred.Room!.Players[0];
        var fredsKitten = Fred.Spawn(PlaygroundRoom.KittenTemplate, Vector3.Zero, Quaternion.Identity)!.Value;
        Fred.Call(IdOf(Kitten!), nameof(prenosinfa.doSkore), CallTarget.Everyone, 500, annas);
        // The first call comes from Fred on Anna's kitten, this one on his own kitten but in
        // Anna's name; neither may pay her.
        Fred.Call(fredsKitten, nameof(prenosinfa.doSkore), CallTarget.Everyone, 500, annas);
        HearFredOut();
        Assert.Equal(0, Score);
    }

    [Fact]
    public void Hunger_ends_a_ride_and_a_latecomer_hears_every_ride_in_order()
    {
        var kitten = Kitten!;
        var board = kitten.Require<KittenSkateboard>().board!;
        kitten.Skate();
        Game.Step();
        Assert.True(board.Active);
        // On the board the walking speed of 1.3 is multiplied by 2.2, which gives 2.86.
        Assert.Equal(1.3f * 2.2f, kitten.joystick2!.Speed, 0.01f);
        kitten.jidlo = 1;
        Game.RunFor(1.2f);
        Assert.Equal((false, false, true), (kitten.naSkatu, board.Active, kitten.konec));

        // Fred comes in after both calls were made, so he can hear them only as calls kept for
        // latecomers. Their order matters: getting off must follow getting on, or the kitten would
        // ride on for him.
        Fred.JoinRandomRoom();
        Until(() => Heard.Calls.Count(call => call.StartsWith("Skate")) == 2);
        Assert.Equal(["SkateRPC()", "SkateRPCZesednout()"], Heard.Calls.Where(call => call.StartsWith("Skate")));
    }

    [Theory]
    [
        InlineData(1, "Подождите:", "питание", 25),
        InlineData(3, "Espere:", "comida", 22),
        InlineData(7, "Wait", "FOOD", 22)
    ]
    public void The_kittens_texts_follow_the_stored_language(int language, string wait, string food, float captionSize)
    {
        Preferences.SetInt(LobbyKeys.Language, language);
        // The kitten that came with the room was there before the language was stored, so a second
        // one is spawned to read it.
        var kitten = Online
            .Spawn(PlaygroundRoom.KittenTemplate, Vector3.Zero, Quaternion.Identity)!
            .Require<prenosinfa>();
        Game.Step();
        Assert.Equal((wait, food, captionSize), (kitten.Wait, kitten.casLabel[2]!.Text, kitten.casLabel[2]!.FontSize));
        // Only language 1 has both the other font and size 22 on the first label; for the rest it
        // is enough that one of the two differs.
        Assert.Equal(
            language == 1,
            kitten.casLabel[0]!.Style.Font == kitten.ruskyFont && kitten.casLabel[0]!.FontSize == 22
        );
    }

    /// <summary>
    /// Holds the kitten at the place for 0.2 seconds, then at a fixed spot away from it for as
    /// long, so that triggers see it both come and go and the next visit counts as a new one.
    /// </summary>
    private void Visit(prenosinfa kitten, SceneObject place)
    {
        kitten.player.Position = place.Position + Vector3.Up * 0.05f;
        Game.RunFor(0.2f);
        kitten.player.Position = new(0, 0.05f, -6);
        Game.RunFor(0.2f);
    }
}
