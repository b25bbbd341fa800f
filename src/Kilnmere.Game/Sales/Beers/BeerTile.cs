namespace Kilnmere.Game.Sales;

/// <summary>A beer's can on a tile of its style's colour.</summary>
public sealed class BeerTile : Box
{
    public readonly BeerPrefab beerPrefab;

    public BeerTile(float height = 62, bool isMedalDisplayed = false)
    {
        Size = new(MathF.Round(height * 0.8f), height);
        Radius = 10;
        beerPrefab = Add(new BeerPrefab(height - 8, isMedalDisplayed));
    }

    /// <summary>The colour of a beer's style, lightened to read as text on a card.</summary>
    public static Color TextColor(BeerList.BeerStyles style) => Beer.GetColor(style).Lighten(0.35f);

    public void UpdateAll(int beerID, int version = Beer.ChosenVersion)
    {
        Color = Beer.GetColor(Beer.IDToEnum(beerID)).WithAlpha(0.75f);
        beerPrefab.UpdateAll(beerID, version);
    }
}
