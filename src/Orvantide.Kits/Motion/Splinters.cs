namespace Orvantide.Kits;

/// <summary>Shows that its object was hit: pieces in its own colours, dust and a jolt, through emitters that a scene shares.</summary>
public class Splinters : Component
{
    public ParticleEmitter? Debris { get; set; }
    public ParticleEmitter? Dust { get; set; }
    public (Colour A, Colour B) Colours { get; set; } = (Colour.White, Colour.Grey);
    public int Count { get; set; } = 7;
    public float Jolt { get; set; } = 0.25f;

    /// <summary>Bursts on the side of the object's collider that the camera sees.</summary>
    public void Burst()
    {
        var solid = Object.InChildren<Collider>()?.Bounds ?? new(Object.Position, default);
        var viewer = Camera.Main?.Object is { } camera ? camera.Position + camera.Forward * 8 : solid.Centre;
        var point = Vector3.Clamp(viewer, solid.Min, solid.Max);
        Debris?.StartColour = Colours;
        Debris?.Emit(Count, point);
        Dust?.Emit(Count / 3, point);
        FollowCamera.Shake(point, Jolt);
    }
}
