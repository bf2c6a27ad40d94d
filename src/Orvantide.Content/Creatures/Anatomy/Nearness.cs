namespace Orvantide.Content.Creatures;

/// <summary>How a point lies to the trunk.</summary>
/// <param name="U">Where along the trunk it is.</param>
/// <param name="Belly">0 over the spine, 1 under the belly.</param>
/// <param name="Height">Its height over the trunk's axis, in half depths.</param>
/// <param name="Gap">Its distance from the skin; negative inside.</param>
/// <param name="Normal">The skin's normal there.</param>
internal readonly record struct Nearness(float U, float Belly, float Height, float Gap, Vector3 Normal);
