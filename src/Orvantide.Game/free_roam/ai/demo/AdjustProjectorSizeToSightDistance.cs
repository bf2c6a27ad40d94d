using Trelvik;

namespace TrelvikDemo;

/// <summary>Sizes the picture on the ground under a guard to the guard's sight.</summary>
public sealed class AdjustProjectorSizeToSightDistance : Component
{
    protected override void OnCreate() =>
        Require<GroundProjector>().Size = Object.Parent!.Require<Trelviks>().sightDistance;
}
