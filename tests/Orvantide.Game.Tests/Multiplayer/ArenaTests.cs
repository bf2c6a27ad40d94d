/*
 * Plays deathmatch rounds with the whole game as Anna and a bare client as Fred, to check which
 * side decides a soldier's health. The tests call AnnaHosts, which returns once both are in the
 * room and Anna has her avatar; those that need a second soldier then call FredsSoldier for Anna's
 * copy of his. Fred's states and calls are sent by the tests themselves, so they choose exactly
 * what the owner of that copy says, or leaves unsaid.
 */
namespace Orvantide.Game.Tests;

public sealed class ArenaTests : ArenaFixture
{
    [Theory]
    [InlineData(0), InlineData(1)]
    public void A_soldier_who_stands_where_he_appeared_stays_there_unhurt(int map)
    {
        Browser.selectedMap = map;
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var soldier = Annas;
        var start = soldier.Object.Position;
        Game.RunFor(40);
        Assert.False(soldier.IsDestroyed, "The soldier died standing still.");
        Assert.Equal(100, soldier.currentHp);
        // Height is left out on both sides, so settling onto the ground is no failure; only a
        // drift of more than 1 across the ground is.
        Assert.InRange(Vector3.Distance(soldier.Object.Position with { Y = 0 }, start with { Y = 0 }), 0, 1);
    }

    [Fact]
    public void Another_players_soldier_is_hurt_by_the_range_on_this_screen_too_and_not_by_arriving()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var copy = FredsSoldier(RoomKeys.TeamB);
        Game.RunFor(1);
        Assert.Equal((100f, false), (copy.currentHp, copy.weKilled));

        var id = IdOf(copy);
        var lane = World.Named("Range " + SoldierMoves.Bullet)!.Position + new Vector3(9, 0, 0);
        // The loop ends at the first loss of health, or after 4 seconds of game time, in which
        // case the range below fails on 100.
        for (var end = Clock.Time + 4; Clock.Time < end && copy.currentHp == 100; )
        {
            Fred.SendState(id, lane, Quaternion.Identity, "Fred", lane, Quaternion.Identity, RoomKeys.TeamB);
            Game.RunFor(0.1f);
        }
        Assert.InRange(copy.currentHp, 1, 99);
    }

    [Fact]
    public void Every_copy_of_a_soldier_in_the_firing_lane_settles_on_its_owners_health()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var (soldier, copy) = (Annas, FredsSoldier(RoomKeys.TeamB));
        var lane = World.Named("Range " + SoldierMoves.Bullet)!.Position + new Vector3(9, 0, 0);
        var id = IdOf(copy);
        for (var end = Clock.Time + 8; Clock.Time < end && soldier.currentHp > 50; )
        {
            soldier.Object.Position = lane;
            Fred.SendState(id, lane, Quaternion.Identity, "Fred", lane, Quaternion.Identity, RoomKeys.TeamB);
            Game.RunFor(0.1f);
        }
        HearFredOut();

        // Fred hears Anna's own health after every hit, and Anna's copy of Fred's soldier takes Fred's word.
        var settled = Heard.Calls.Last(call => call.StartsWith(nameof(PlayerDamage.SettleHealth)));
        // Calls are recorded as text with their arguments, so the last one has to carry both
        // Anna's present health and her player number.
        Assert.Equal($"{nameof(PlayerDamage.SettleHealth)}({soldier.currentHp}, {Online.LocalPlayer.Number})", settled);
        Assert.InRange(copy.currentHp, 0, 99);
        Fred.Call(id, nameof(PlayerDamage.SettleHealth), CallTarget.Others, 93f, Fred.Room!.Players[1]);
        HearFredOut();
        Assert.Equal((93f, false), (copy.currentHp, copy.weKilled));
    }

    [Fact]
    public void A_hit_that_its_owner_never_took_is_undone_on_the_copy_that_took_it_and_never_kills()
    {
        AnnaHosts(RoomKeys.TeamDeathmatch);
        var copy = FredsSoldier(RoomKeys.TeamB);
        // 2000 is far more than the copy's 100, so its health has to stop at 0 rather than go
        // below.
        Fred.Call(IdOf(copy), nameof(PlayerDamage.DoDamage), CallTarget.Master, 2000f, Fred.Room!.Players[1]);
        HearFredOut();
        Assert.Equal((0f, false), (copy.currentHp, copy.weKilled));

        // Fred never tells of it, so his soldier is as he last said: whole, and still in the room.
        Game.RunFor(1.2f);
        Assert.Equal((100f, false, false), (copy.currentHp, copy.weKilled, copy.IsDestroyed));
    }
}
