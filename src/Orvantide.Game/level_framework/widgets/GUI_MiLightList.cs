/*
 * Steps the child lamps through a pattern at a fixed interval. OnFirstFrame collects the lamps and
 * shows the first step; OnFrame then calls Light whenever the interval has passed. Light hands
 * over to FlashLight or MoveLight, each of which keeps its own place between steps, so a change of
 * pattern resumes where that pattern left off.
 */
namespace Orvantide.Game;

/// <summary>A row of lamps that blink in turn or chase each other.</summary>
public sealed class GUI_MiLightList : Component
{
    public enum LightType
    {
        flash,
        move,
    }

    /// <summary>Switches between the two patterns at random.</summary>
    public bool randomType;

    public LightType lightType;

    /// <summary>Seconds between two steps.</summary>
    public float speed = 0.3f;

    /// <summary>How many lamps of the chase are lit.</summary>
    public int openCount = 7;

    private GUI_Milight[] lights = [];
    private float time;
    private float randomTime = 0.8f;
    private float randomTimeNote;
    private bool flashOff;
    private int curLight;

    /// <summary>Takes one step of the present pattern.</summary>
    public void Light()
    {
        if (lightType == LightType.flash)
            FlashLight();
        else
            MoveLight();
    }

    public void RandomLight() => lightType = (LightType)Chance.Range(0, 2);

    public void FlashLight()
    {
        // While flashOff is false the even lamps are lit and the odd ones dark; the next step
        // swaps them.
        for (var i = 0; i < lights.Length; i++)
            lights[i].SetLightOff(i % 2 == 0 == flashOff);
        flashOff = !flashOff;
    }

    public void MoveLight()
    {
        var end = curLight + openCount;
        if (end >= lights.Length)
            end -= lights.Length;
        // Without a wrap the lit lamps run from curLight up to, but not including, end: with 10
        // lamps, 7 open and curLight 2, lamps 2 to 8 are lit.
        for (var i = 0; i < lights.Length; i++)
            lights[i].SetLightOff(end >= curLight ? i < curLight || i >= end : i >= end && i <= curLight);
        // Returns to 0 after the last lamp, and stays at 0 when there are none.
        curLight = curLight + 1 < lights.Length ? curLight + 1 : 0;
    }

    protected override void OnFirstFrame()
    {
        lights = [.. Object.AllInChildren<GUI_Milight>()];
        Light();
        time = randomTimeNote = Clock.Time;
        if (randomType)
            RandomLight();
    }

    protected override void OnFrame()
    {
        if (Clock.Time - time >= speed)
        {
            Light();
            // Counted from now and not from when the step was due, so a long frame is not followed
            // by a burst of steps.
            time = Clock.Time;
        }
        // The first draw during play comes after 0.8 seconds, later ones after a random 2 to 8.
        if (randomType && Clock.Time - randomTimeNote >= randomTime)
        {
            RandomLight();
            (randomTimeNote, randomTime) = (Clock.Time, Chance.Range(2f, 8f));
        }
    }
}
