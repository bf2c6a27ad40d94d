/*
 * Runs a camera boom at the origin against a wall and a creature behind it, and follows the lens
 * on its way in and out.
 */
using TrelvikExamples;

namespace Orvantide.Game.Tests.Ai;

public class CameraBoomTests : AiFixture
{
    [Fact]
    public void A_boom_comes_in_before_a_wall_at_once_lets_out_slowly_and_looks_past_a_creature()
    {
        var wall = World.Add("Wall").At(0, 0, -5).With(new BoxCollider { Size = new(9, 9, 0.2f) });
        Creature.At(0, 0, -8).Add(new BoxCollider { Size = new(2, 2, 2) });
        Start();
        var boom = World.Add("Boom");
        var lens = boom.AddChild("Lens").At(0, 0, -12);
        boom.Add(new CameraBoom { camera = lens });

        Game.Step();
        // The wall's near face is at -5 + 0.1 = -4.9, and one frame must bring the lens before it.
        Assert.InRange(lens.LocalPosition.Z, -4.9f, -4);

        wall.Active = false;
        Game.Step();
        Assert.InRange(lens.LocalPosition.Z, -6, -4.5f);
        for (var frame = 0; frame < 180; frame++)
            Game.Step();
        // The creature's box spans -9 to -7, so a boom that it stopped would end at about -7
        // instead of -12.
        Assert.Equal(-12, lens.LocalPosition.Z, 0.05f);
    }
}
