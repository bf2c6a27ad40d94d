namespace Trelvik;

/// <summary>Marks a trigger class that tools should not offer.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExcludeFromTriggersList : Attribute;
