namespace Orvantide.Content.Scenes;

/// <summary>One level of the <see cref="Campaign"/>.</summary>
/// <param name="Formation">
/// The ranks from the front, parted by blanks. Each gives the fighters' signs from a wing to the middle file, and is
/// mirrored for the other wing; a dot leaves a cell empty.
/// </param>
public sealed record CampaignBattle(Land Land, string Title, string Formation)
{
    private const int Side = 9;

    /// <summary>Who stands on each cell, rank by rank.</summary>
    public IEnumerable<Fighter?> Cells =>
        Formation
            .Split(' ')
            .Select(half => half.PadLeft(Side / 2 + 1, '.'))
            .SelectMany(half => half.Concat(half.Reverse().Skip(1)))
            .Concat(Enumerable.Repeat('.', Side * Side))
            .Take(Side * Side)
            .Select(sign => sign == '.' ? null : Fighters.WithSign(sign));

    public EnemyArmyLevel ToLevel() =>
        new()
        {
            gridSize = Side,
            units = [.. Cells.Select(fighter => fighter?.Template)],
            terrain = (int)Land,
        };
}
