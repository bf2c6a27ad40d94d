using static Orvantide.Game.SpeciesTables;

namespace Orvantide.Game;

/// <summary>The rules of motion that only flyers use.</summary>
internal static class FlightRules
{
    public const int Climbing = 2;
    public const int Diving = -3;
    public const int Ahead = 1;
    public const int Astern = -1;

    /// <summary>Up and forward at once, both slowed by water.</summary>
    public static MotionRule Soar => new(body => body.Fly(Airspeed(body) * (body.scale * body.anim.Speed)));

    /// <summary>Up and forward at once, whatever the body's size.</summary>
    public static MotionRule Sail => new(body => body.Fly(Airspeed(body)));

    /// <summary>Forward like a walker, and up whatever the body's size.</summary>
    public static MotionRule SpringUp =>
        new(body => body.Fly(Airspeed(body) * new Vector3(1, 1, body.scale * body.anim.Speed)));

    /// <summary>Climb and dive tip the nose; the nose sets the climb, and the climb takes from the forward speed.</summary>
    public static MotionRule FlyByPitch(float degreesPerClimb, float cruise) =>
        new(body =>
        {
            var (pitch, rate) = body.Gear switch
            {
                Climbing => (-50, 0.025f),
                Diving => (90, 0.025f),
                _ => (0, 0.015f),
            };
            body.flyPitch = Scalar.Lerp(body.flyPitch, pitch, rate);
            body.velY = Scalar.Lerp(body.velY, body.flyPitch / -degreesPerClimb, 0.1f);
            body.velZ = Scalar.Lerp(body.velZ, cruise - MathF.Abs(body.velY), 0.05f);
        });

    /// <summary>Eases the nose to that many degrees for each unit of climb.</summary>
    public static MotionRule Tip(float degreesPerClimb) =>
        new(body => body.flyPitch = Scalar.Lerp(body.flyPitch, body.velY * degreesPerClimb, 0.1f));

    public static MotionRule Bank(float degreesPerTurn, float rate) =>
        new(body => body.flyRoll = Scalar.Lerp(body.flyRoll, body.ang * degreesPerTurn, rate));

    public static MotionRule Level(float rate) =>
        new(body => (body.flyRoll, body.flyPitch) = (body.flyRoll * (1 - rate), body.flyPitch * (1 - rate)));

    /// <summary>The rule that the movement keys choose; with none, the climb or sink dies away.</summary>
    public static MotionRule Steered(Func<SpeciesController, MotionRule?> choose)
    {
        var coast = Lift(0, 0.05);
        return new(body => (choose(body) ?? coast).Apply(body));
    }

    public static MotionRule Steered(Dictionary<int, MotionRule> byGear) =>
        Steered(body => byGear.GetValueOrDefault(body.Gear));

    private static Vector3 Airspeed(SpeciesController body) => new(0, body.velY, body.velZ);
}
