namespace Orvantide.Game;

/// <summary>What a frame's bends are made of, all in degrees: the head look, the lean into a turn, and a flyer's attitude.</summary>
internal readonly record struct Lean(float Yaw, float Pitch, float Roll, float Balance, float FlyRoll, float FlyPitch);
