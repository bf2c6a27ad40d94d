namespace Trelvik;

/// <summary>Marks a trigger class that tools should not offer as a sub-trigger.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExcludeFromSubTriggersList : Attribute;
