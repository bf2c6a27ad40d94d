namespace Orvantide.Engine;

/// <summary>A camera's placement and lens at one moment.</summary>
public readonly struct Viewpoint
{
    private readonly bool orthographic;

    public Viewpoint(Camera camera, float aspect)
    {
        (Position, Rotation) = (camera.Object.Position, camera.Object.Rotation);
        (Forward, Right, Up) = (Rotation * Vector3.Forward, Rotation * Vector3.Right, Rotation * Vector3.Up);
        (orthographic, Far, Mask) = (camera.Orthographic, camera.Far, camera.Mask);
        View = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);
        var height = camera.OrthographicSize * 2;
        Projection = ToFullDepthRange(
            orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, camera.Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    Math.Clamp(camera.FieldOfView, 1, 179) * Scalar.ToRadians,
                    aspect,
                    camera.Near,
                    Far
                )
        );
        Shift = orthographic ? default : camera.Shift;
        Projection *= Matrix4x4.CreateTranslation(Shift.X, Shift.Y, 0);
        ViewProjection = View * Projection;
        Frustum = new(ViewProjection);
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector2 Shift { get; }
    public float Far { get; }
    public int Mask { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }

    /// <summary>Takes a projection whose depth runs 0..1 to one whose depth runs -1..1.</summary>
    public static Matrix4x4 ToFullDepthRange(in Matrix4x4 projection) =>
        projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Half the width and height of what is seen at that depth.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(1 / Projection.M11, 1 / Projection.M22) * (orthographic ? 1 : depth);

    /// <summary>The share of the picture's height that a thing of that size takes at that point.</summary>
    public float ScreenShare(Vector3 point, float size) =>
        size / (2 * HalfSizeAt(MathF.Max(Vector3.Distance(point, Position), 0.01f)).Y);
}
