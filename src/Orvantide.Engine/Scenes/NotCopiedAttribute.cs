namespace Orvantide.Engine;

/// <summary>Marks a field of run-time state, such as a handle or a cache. A copied component starts with it fresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
