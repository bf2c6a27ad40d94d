namespace Orvantide.Engine;

/// <summary>What a clip does to one object, found by its path from the playing object; "" is that object itself.</summary>
public abstract record Track(string Path);
