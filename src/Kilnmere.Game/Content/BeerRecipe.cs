namespace Kilnmere.Game.Content;

/// <summary>One house beer: what it is made of, what a can fetches and what its tank costs.</summary>
public sealed record BeerRecipe(
    string Name,
    BeerList.BeerStyles Style,
    float BasePrice,
    (int Silo, float Share)[] GrainBill,
    float GrainFactor,
    double UnlockCost,
    string Description
);
