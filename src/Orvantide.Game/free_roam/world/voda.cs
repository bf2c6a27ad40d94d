namespace Orvantide.Game;

/// <summary>Marks water.</summary>
public sealed class voda : Component;
