namespace Orvantide.Playthroughs;

/// <summary>A step could not be done, or what it expected does not hold.</summary>
internal sealed class StepFailedException(string message) : Exception(message);
