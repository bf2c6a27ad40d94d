namespace Orvantide.Content.Sounds;

/// <summary>A value that drifts at random between -1 and 1, turning about that many times a second.</summary>
internal struct Wander(Dice dice, float hertz)
{
    private float from;
    private float to = dice.Range(-1f, 1f);
    private float progress;

    public float Advance(float seconds)
    {
        progress += seconds * hertz;
        if (progress >= 1)
            (from, to, progress) = (to, dice.Range(-1f, 1f), progress % 1);
        return float.Lerp(from, to, progress * progress * (3 - 2 * progress));
    }
}
