namespace Orvantide.Game;

/// <summary>The showcase's camera: it frames one of the models, and its panel edits that model's controller.</summary>
public sealed partial class cam_cs : Component
{
    private const int FreeOrbit = 0;
    private const int Chase = 1;
    private const float ZoomStep = 2;
    private const float DegreesPerAxis = 5;
    private const float ChaseRate = 0.05f;

    /// <summary>The models' roots; the first child of each is named after its species.</summary>
    public SceneObject[] target = [];

    /// <summary>0 orbits freely, 1 chases, 2 stands still and looks.</summary>
    private int cammode;

    private bool wireframe;

    /// <summary>How far above and behind the model the camera is, in the model's units.</summary>
    private float yadd,
        distance;

    private float zoom;

    /// <summary>The camera's yaw and pitch.</summary>
    private float x,
        y;

    private Vector3 distanceVector;

    private float timer,
        frame,
        fps;

    /// <summary>The selected model's place in <see cref="target"/>.</summary>
    private int dino;

    internal SceneObject Model => target[dino];

    /// <summary>The selected model's place, and where the camera is carried before any zoom; none while it stands still.</summary>
    internal (int Index, float Height, float Distance)? Framing =>
        cammode is FreeOrbit or Chase ? (dino, yadd, distance) : null;

    protected override void OnFrame()
    {
        CountFrame();
        if (Mouse.Wheel > 0 && zoom < distance)
            zoom += ZoomStep;
        else if (Mouse.Wheel < 0)
            zoom -= ZoomStep;
        distanceVector = new Vector3(0, yadd, zoom - distance) * Model.LocalScale.X;

        if (cammode is FreeOrbit or Chase)
            Orbit(chasing: cammode == Chase);
        else
            Object.LookAt(Model.Position);
    }

    // The switch holds for the world's picture alone, so the interface stays solid.
    protected override void OnAfterAnimation() => Quality.Wireframe = wireframe;

    protected override void OnSwitchedOff() => Quality.Wireframe = false;

    private void Orbit(bool chasing)
    {
        if (Mouse.Held(MouseButton.Middle))
        {
            x += Mouse.Axes.X * DegreesPerAxis * (chasing ? 2 : 1);
            y -= Mouse.Axes.Y * DegreesPerAxis;
        }
        else if (chasing)
            x = Scalar.LerpAngle(x, Model.Angles.Y, ChaseRate);

        Object.Rotation = Quaternion.Euler(chasing ? Model.Angles.Z + y : y, x, 0);
        Object.Position = Model.Position + Object.Rotation * distanceVector;
    }

    private void CountFrame()
    {
        frame++;
        timer += Clock.Delta;
        if (timer <= 1)
            return;
        (fps, timer, frame) = (frame, 0, 0);
        fpsText = $"Fps {fps}";
    }
}
