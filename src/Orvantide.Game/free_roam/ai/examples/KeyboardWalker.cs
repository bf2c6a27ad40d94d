namespace TrelvikExamples;

/// <summary>Walks a character motor with W, A, S and D, relative to the way its object faces.</summary>
public sealed class KeyboardWalker : Component
{
    public const string SpeedParameter = "Speed";

    private const float Sharpness = 12;

    public float speed = 7;

    /// <summary>The model, if there is one to see: it is turned the way it walks, and its animator told how fast.</summary>
    public Animator? model;

    private Vector3 velocity;

    protected override void OnFrame()
    {
        var wish = Object.Rotation * new Vector3(Axis(Key.D, Key.A), 0, Axis(Key.W, Key.S)).Normalized;
        var ease = Scalar.Damping(Sharpness, Clock.Delta);
        velocity = velocity.Blend(wish * speed, ease);
        Require<CharacterMotor>().Move(velocity * Clock.Delta);

        model?.Set(SpeedParameter, velocity.Length());
        if (wish != Vector3.Zero)
            model?.Object.Rotation = model.Object.Rotation.Blend(Quaternion.Look(wish), ease);
    }

    protected override void OnSwitchedOff() => model?.Set(SpeedParameter, 0);

    private static float Axis(Key more, Key less) => (Keyboard.Held(more) ? 1 : 0) - (Keyboard.Held(less) ? 1 : 0);
}
