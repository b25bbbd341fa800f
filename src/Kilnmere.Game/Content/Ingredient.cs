namespace Kilnmere.Game.Content;

/// <summary>What one silo holds.</summary>
/// <param name="Name">As shown to the player.</param>
/// <param name="PriceFloor">Cash per kilogram when the market is at its lowest.</param>
/// <param name="Picture">The file in the ingredients' art folder.</param>
/// <param name="Color">Paints the silo's roof.</param>
public sealed record Ingredient(string Name, float PriceFloor, string Picture, Color Color)
{
    public Sprite Sprite => field ??= Art.Get($"ingredients/{Picture}");
}
