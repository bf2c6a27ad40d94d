namespace Trelvik;

/// <summary>Marks a state class that tools should not offer.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExcludeFromStatesList : Attribute;
