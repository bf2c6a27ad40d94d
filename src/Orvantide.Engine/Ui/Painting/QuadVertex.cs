using System.Runtime.InteropServices;

namespace Orvantide.Engine;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">Window pixels from the top left.</param>
/// <param name="Uv">From the top left of the page or texture.</param>
/// <param name="Colour">Red in the lowest byte; not premultiplied.</param>
/// <param name="Effects">From the lowest byte: how grey, how much only the texture's alpha counts, how brightened.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Colour, uint Effects);
