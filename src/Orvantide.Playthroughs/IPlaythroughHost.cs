namespace Orvantide.Playthroughs;

/// <summary>Whoever runs the frames for a playthrough.</summary>
public interface IPlaythroughHost
{
    /// <summary>Starts the game and runs its first frame.</summary>
    void Start();

    FrameCost RunFrame(bool wantsPicture);
}
