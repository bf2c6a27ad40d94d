namespace Orvantide.Game;

/// <summary>Writes durations, given in hundredths of a second, as clock texts.</summary>
public static class Ozr_GameTool
{
    /// <summary>Minutes, seconds and hundredths.</summary>
    public static string TimeString(int second) => TimeString(second, 3);

    /// <summary>The last one or two parts of the clock text, or for any other count all three.</summary>
    public static string TimeString(int second, int strCount)
    {
        var (minutes, seconds, hundredths) = (Part(second / 6000), Part(second % 6000 / 100), Part(second % 100));
        return strCount switch
        {
            1 => hundredths,
            2 => $"{seconds}:{hundredths}",
            _ => $"{minutes}:{seconds}:{hundredths}",
        };
    }

    private static string Part(int value) => value.ToString().PadLeft(2, '0');
}
