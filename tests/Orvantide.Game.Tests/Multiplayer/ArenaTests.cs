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
        Assert.InRange(Vector3.Distance(soldier.Object.Position with { Y = 0 }, start with { Y = 0 }), 0, 1);
    }
}
