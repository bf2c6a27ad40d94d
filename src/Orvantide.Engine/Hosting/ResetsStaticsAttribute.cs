namespace Orvantide.Engine;

/// <summary>Marks a static method without parameters that puts its class's statics back when a new runtime replaces an old one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetsStaticsAttribute : Attribute;
