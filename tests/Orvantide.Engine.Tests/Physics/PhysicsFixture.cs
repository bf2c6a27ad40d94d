/*
 * Gives the physics and navigation tests their world and their shared helpers. xUnit makes a new
 * instance for each test case, so each one begins with its own runtime and floor. The static
 * helpers add to World, which belongs to the current runtime, so they may be called only once Game
 * exists. After the test, Dispose fails it if the runtime has gathered faults.
 */
namespace Orvantide.Engine.Tests;

/// <summary>A fresh runtime with a floor whose top is at height 0, and short ways to put things on it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture()
    {
        // A centre at -2 and a height of 4 put the top at 0.
        Floor = Block(new(0, -2, 0), new(400, 4, 400));
        Floor.Layer = Layers.Ground;
    }

    /// <summary>
    /// Made by an initialiser, which runs before the constructor's body, so there is a world by the
    /// time the floor is added.
    /// </summary>
    protected Runtime Game { get; } = new();

    protected SceneObject Floor { get; }

    public void Dispose()
    {
        Assert.Empty(Game.Faults);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Block(Vector3 centre, Vector3 size, bool trigger = false) =>
        World.Add("Block").At(centre).With(new BoxCollider { Size = size, IsTrigger = trigger });

    protected static Body Crate(Vector3 centre, Body? body = null) => Block(centre, Vector3.One).Add(body ?? new());

    /// <summary>
    /// Height 3 with its centre at 1.5 puts the object's origin at the feet, so a motor that stands
    /// on the floor has Y = 0.
    /// </summary>
    protected static CharacterMotor Motor(Vector3 feet, float radius = 0.5f) =>
        World
            .Add("Motor")
            .At(feet)
            .Add(
                new CharacterMotor
                {
                    Radius = radius,
                    Height = 3,
                    Centre = new(0, 1.5f, 0),
                }
            );

    /// <summary>
    /// Serves both as the collider's height function and as the expected value in tests, so the two
    /// agree. Heights stay between -3 and 3.
    /// </summary>
    protected static float Hills(float x, float z) => MathF.Sin(x * 0.1f) * 2 + MathF.Cos(z * 0.13f);

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void ReplaceFloorWithHills()
    {
        Floor.Active = false;
        World
            .Add("Hills")
            .Add(
                new HeightFieldCollider
                {
                    Height = Hills,
                    Size = new(120),
                    CellSize = 2,
                }
            );
    }

    protected void Steps(int count)
    {
        // The tiny extra keeps rounding from leaving a frame just short of a physics step, which
        // would then not run.
        while (count-- > 0)
            Game.Step(Clock.PhysicsStep + 1e-7f);
    }
}
