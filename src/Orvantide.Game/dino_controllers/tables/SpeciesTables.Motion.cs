namespace Orvantide.Game;

internal static partial class SpeciesTables
{
    /// <summary>Stops dead.</summary>
    public static MotionRule Halt => Set(0);

    public static MotionRule Turn => TurnBy(1);
    public static MotionRule TurnBack => TurnBy(-1);
    public static MotionRule Forward => Along(Vector3.Forward);
    public static MotionRule Backward => Along(Vector3.Back);
    public static MotionRule Left => Along(Vector3.Left);
    public static MotionRule Right => Along(Vector3.Right);

    /// <summary>Sideways, and up by the upward speed as it stands, unscaled: a strafe begun in the air goes on rising or falling.</summary>
    public static MotionRule Drift(Vector3 side) =>
        new(body => body.Object.Advance(side * (body.velZ * body.scale * body.anim.Speed) + Vector3.Up * body.velY))
        {
            Direction = side,
        };

    /// <summary>Up and forward at once; water slows only the second.</summary>
    public static MotionRule Leap =>
        new(body => body.Fly(new Vector3(0, body.velY, body.velZ * body.anim.Speed) * body.scale))
        {
            Direction = Vector3.Forward,
        };

    /// <summary>Closes that share of the gap to a speed in each step.</summary>
    public static MotionRule Ease(double speed, double rate) =>
        Pacing(speed, now => Scalar.Lerp(now, (float)speed, (float)rate));

    public static MotionRule Set(double speed) => Pacing(speed, _ => (float)speed);

    /// <summary>Changes the speed by so much a second, without limit.</summary>
    public static MotionRule Push(double perSecond) => Pacing(0, now => Pushed(now, perSecond));

    /// <summary>Gains so much a second while below a speed.</summary>
    public static MotionRule Gain(double speed, double perSecond) =>
        Pacing(speed, now => now < (float)speed ? Pushed(now, perSecond) : now);

    /// <summary>Loses so much a second while above a speed.</summary>
    public static MotionRule Lose(double speed, double perSecond) =>
        Pacing(speed, now => now > (float)speed ? Pushed(now, -perSecond) : now);

    /// <summary>Gains while below a speed and loses while above it.</summary>
    public static MotionRule Keep(double speed, double gain, double loss) =>
        Pacing(speed, now => now == (float)speed ? now : Pushed(now, now < (float)speed ? gain : -loss));

    /// <summary>As <see cref="Keep"/>, but a speed exactly at its mark stops dead in those states instead of holding.</summary>
    public static MotionRule Keep(double speed, double gain, double loss, StateSet stopsOnTheMark) =>
        new(body =>
            body.velZ =
                body.velZ < (float)speed ? Pushed(body.velZ, gain)
                : body.velZ > (float)speed ? Pushed(body.velZ, -loss)
                : stopsOnTheMark.Matches(body.Playing) ? 0
                : body.velZ
        )
        {
            Pace = (float)speed,
        };

    /// <summary>Builds up to a speed, forwards or backwards, and then starts again from nothing.</summary>
    public static MotionRule Lunge(double speed, double perSecond) =>
        Pacing(speed, now => now / (float)speed < 1 ? Pushed(now, Math.CopySign(perSecond, speed)) : 0);

    /// <summary>Closes that share of the gap to an upward speed in each step.</summary>
    public static MotionRule Lift(double speed, double rate = 1) =>
        new(body => body.velY = Scalar.Lerp(body.velY, (float)speed, (float)rate));

    /// <summary>Changes the upward speed by so much a second.</summary>
    public static MotionRule Climb(double perSecond) => new(body => body.velY = Pushed(body.velY, perSecond));

    /// <summary>Turns by that share of the steering.</summary>
    public static MotionRule TurnBy(double share) =>
        new(body => body.Object.Turn(0, body.ang * (float)share, 0)) { Steers = (float)share };

    private static MotionRule Along(Vector3 direction) =>
        new(body => body.Object.Advance(direction * (body.velZ * body.scale * body.anim.Speed)))
        {
            Direction = direction,
        };

    private static MotionRule Pacing(double pace, Func<float, float> change) =>
        new(body => body.velZ = change(body.velZ)) { Pace = (float)pace };

    private static float Pushed(float speed, double perSecond) => speed + (float)perSecond * Clock.Delta;
}
