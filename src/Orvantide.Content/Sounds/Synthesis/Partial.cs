namespace Orvantide.Content.Sounds;

/// <summary>One mode of a struck body; pitch and ringing time are relative to those of the whole.</summary>
internal readonly record struct Partial(float Pitch, float Level, float Length);
