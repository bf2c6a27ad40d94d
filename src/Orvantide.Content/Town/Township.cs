namespace Orvantide.Content.Town;

/// <summary>A built town, and the points that a game in it needs.</summary>
/// <param name="FoodPoints">The parent of the food points.</param>
/// <param name="SpawnsA">Where team A appears, in the south; <paramref name="SpawnsB"/> is the same in the north.</param>
public sealed record Township(
    SceneObject Root,
    TownPlan Plan,
    SceneObject FoodPoints,
    SceneObject[] SpawnsA,
    SceneObject[] SpawnsB
);
