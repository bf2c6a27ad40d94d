namespace Orvantide.Game;

/// <summary>Records the device's memory, and lowers the texture resolution on a small one.</summary>
public sealed class GetMemory : Component
{
    /// <summary>In megabytes.</summary>
    public int memory;

    public static void LimitTextures(int megabytes)
    {
        if (megabytes is < 650 and not 400)
            Quality.TextureLimit = megabytes < 400 ? 2 : 1;
    }

    protected override void OnFirstFrame()
    {
        memory = Device.MemoryMegabytes;
        Preferences.SetInt(MenuKeys.Memory, memory);
        LimitTextures(memory);
    }
}
