namespace Orvantide.Engine;

/// <summary>The game cannot start as asked. The message is one line for the user: what is wrong and what is allowed.</summary>
public sealed class SetUpException(string message) : Exception(message);
