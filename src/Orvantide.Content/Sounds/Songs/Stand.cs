namespace Orvantide.Content.Sounds;

/// <summary>A player's place in the mix: how loud, where from -1 (left) to 1 (right), and how much of it echoes.</summary>
internal readonly record struct Stand(float Level, float Pan, float Echo);
