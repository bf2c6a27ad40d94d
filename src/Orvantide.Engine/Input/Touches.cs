namespace Orvantide.Engine;

/// <summary>The fingers on the screen. The first finger also drives the <see cref="Mouse"/>.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => Runtime.Current.Input.Touches;

    public static int Count => All.Length;
}
