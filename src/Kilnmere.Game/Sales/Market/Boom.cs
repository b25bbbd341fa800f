namespace Kilnmere.Game.Sales;

/// <summary>A style in fashion, and how strongly. The style "none" is a quiet market.</summary>
public readonly record struct Boom(BeerList.BeerStyles Style, int Intensity)
{
    public bool IsQuiet => Style == BeerList.BeerStyles.None;
}
