namespace Orvantide.Engine;

/// <summary>Marks a class whose instances are shared, not copied, when an object that refers to them is copied.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
