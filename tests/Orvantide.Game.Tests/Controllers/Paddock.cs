using System.Reflection;
using Orvantide.Content.Scenes;

namespace Orvantide.Game.Tests.Controllers;

/// <summary>One driven animal on endless flat ground, with the player's hands and ears.</summary>
internal sealed class Paddock : IDisposable
{
    private readonly Runtime runtime = new();
    private string[] held = [];

    public Paddock(string prefix, float slope = 0)
    {
        var ground = World.Add("Ground").At(Vector3.Zero, Quaternion.Euler(-slope, 0, 0));
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = new(20_000, 10, 20_000), Centre = Vector3.Down * 5 });

        // What no camera sees is not posed, which spares the tests the making of a thousand clips.
        World.Add("Camera").At(0, -1000, 0).Add<Camera>();
        Controller = DrivenSpecies.Controllers().Single(controller => controller.Profile.Prefix == prefix);
        Animal = Scenes.Active.Add(DrivenSpecies.Build(Controller));
        Animator = Animal.Require<Animator>();
        Mixer.Current.Started += Heard.Add;
        runtime.RunFor(0.1f);
    }

    public SpeciesController Controller { get; }
    public SceneObject Animal { get; }
    public Animator Animator { get; }
    public List<SoundClip> Heard { get; } = [];

    public string State => Animator.Current.Name.Split('|')[1];

    /// <summary>Holds just these keys and mouse buttons, separated by blanks, for a while.</summary>
    public void Hold(string inputs, float seconds = 0)
    {
        var wanted = inputs.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var input in held.Except(wanted).Concat(wanted.Except(held)))
        {
            var down = wanted.Contains(input);
            runtime.Input.Post(
                input is "Click" or "Look"
                    ? InputEvent.ButtonChange(input == "Click" ? MouseButton.Left : MouseButton.Right, down)
                    : InputEvent.KeyChange(Enum.Parse<Key>(char.IsDigit(input[0]) ? "Digit" + input : input), down)
            );
        }
        held = wanted;
        runtime.RunFor(seconds);
    }

    public void HoldUntil(string inputs, Func<bool> done, string what, float seconds = 8)
    {
        Hold(inputs);
        for (var frame = 0; frame < seconds * 60 && !done(); frame++)
            runtime.Step();
        Assert.True(done(), $"Holding \"{inputs}\" did not lead to {what}, but to {State}.");
    }

    /// <summary>Holds them until a state whose name starts that way is playing.</summary>
    public void HoldUntil(string inputs, string state) => HoldUntil(inputs, () => State.StartsWith(state), state);

    public void Settle() =>
        HoldUntil("", () => State is "StandA" or "Stand1A" or "Stand2A" && Animator.Next is null, "standing", 12);

    /// <summary>A field of the controller, public or not.</summary>
    public object Field(string name) => FieldInfo(name).GetValue(Controller)!;

    public void SetField(string name, object value) => FieldInfo(name).SetValue(Controller, value);

    private FieldInfo FieldInfo(string name) =>
        Controller.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;

    public void Step(float seconds = Runtime.FrameSeconds) => runtime.Step(seconds);

    public void MoveMouse(Vector2 pixels) => runtime.Input.Post(InputEvent.PointerBy(pixels));

    /// <summary>The mean speed over two seconds along the animal's own axes, in its model's units a second.</summary>
    public Vector3 Velocity()
    {
        var (start, rotation) = (Animal.Position, Animal.Rotation);
        runtime.RunFor(2);
        return rotation.Inverted * (Animal.Position - start) / (2 * Controller.scale);
    }

    /// <summary>The counts of a pass at which the clip in that field is heard, over that many passes.</summary>
    public List<int> CountsOf(string field, int passes)
    {
        var clip = Field(field);
        var counts = new List<int>();
        void Listen(SoundClip started)
        {
            if (started == clip)
                counts.Add((int)MathF.Round(Animator.Time % 1 * Controller.Profile.Counts));
        }

        Mixer.Current.Started += Listen;
        runtime.RunFor(Animator.Current.Length * passes / Animator.Speed);
        Mixer.Current.Started -= Listen;
        return counts;
    }

    public void Dispose()
    {
        string[] faults = [.. runtime.Faults];
        runtime.Dispose();
        Assert.Empty(faults);
    }
}
