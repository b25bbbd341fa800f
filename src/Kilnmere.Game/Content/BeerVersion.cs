namespace Kilnmere.Game.Content;

/// <summary>One face of a beer: the house version or a collaboration.</summary>
public sealed record BeerVersion(string Name, string Description, CanDesign Can, CollabBrewery Brewery);
