/*
 * Lays out the left of a beer's row once, then fills it for whichever beer UpdateAll is given. The
 * same row can therefore be reused for another beer, since each call rewrites the tile, texts,
 * colours and market icon together. The style's colour comes from BeerTile, so the text matches
 * the tile beside it.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The left of a beer's row: its can, name, style and price, and the arrows of a boom.</summary>
public sealed class BeerSummary : Row
{
    public readonly BeerTile tile;

    private readonly Label beerNameText = new("", Theme.Strong) { Name = "Name", Wrap = false };

    public Label NameLabel => beerNameText;
    private readonly Label styleText = new("", Theme.Caption)
    {
        Name = "Style",
        Bold = true,
        Wrap = false,
    };
    private readonly Label priceText = new("", Theme.Strong) { Name = "Price", Wrap = false };
    private readonly Image marketIcon = new(null, 22) { Name = "Boom" };

    /// <param name="badges">Stand after the style.</param>
    public BeerSummary(bool isMedalDisplayed = false, params Node[] badges)
    {
        Grow = 1;
        Spacing = 8;
        Add(tile = new(isMedalDisplayed: isMedalDisplayed));
        Add(
            new Column
            {
                Grow = 1,
                Spacing = 0,
                Items =
                [
                    beerNameText,
                    new Row { Spacing = 6, Items = [styleText, .. badges] },
                    new Row { Spacing = 4, Items = [priceText, marketIcon] },
                ],
            }
        );
    }

    public void UpdateAll(int beerID, double price)
    {
        tile.UpdateAll(beerID);
        beerNameText.Text = TheGrid.beer.GetBeerString(beerID);
        styleText.Text = BeerList.beerStyle[beerID];
        styleText.Color = BeerTile.TextColor(Beer.IDToEnum(beerID));
        marketIcon.Sprite = Controller.instance.marketManager.GetMarketSpriteFromBeerID(beerID);
        // A beer without a market sprite hides the icon. The price colour below reads this flag,
        // so it has to be set first: green with an icon, white without.
        marketIcon.Shown = marketIcon.Sprite is not null;
        priceText.Text = price.AsCash();
        priceText.Color = marketIcon.Shown ? Color.Green : Color.White;
    }
}
