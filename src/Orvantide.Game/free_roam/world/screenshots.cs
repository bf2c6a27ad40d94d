namespace Orvantide.Game;

/// <summary>The developer's screenshot key, G. Pictures land in the data folder.</summary>
public sealed class screenshots : Component
{
    private int counter;

    protected override void OnFrame()
    {
        if (Keyboard.Held(Key.Space))
            Log.Debug("space");
        if (!Keyboard.Pressed(Key.G))
            return;
        Log.Debug("aa");
        Screenshots.Take(Path.Combine(Device.DataFolder ?? "", "screen" + ++counter + ".png"));
    }
}
