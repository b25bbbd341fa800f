/*
 * Displays a boom in one of two sizes, chosen for good in the constructor. UpdateUI takes the
 * market and the boom on each call and keeps neither, so it must be called again when the boom
 * changes. A quiet market still shows its style name, but no arrows or multiplier.
 */
namespace Kilnmere.Game.Sales;

/// <summary>One boom: its style, its arrows and what it does to prices; if large, the cans that gain by it too.</summary>
public sealed class BoomCard : Card
{
    private const int MostCans = 9;

    private readonly Image image;
    private readonly Label styleText;
    private readonly Label multiplierText = new("", Theme.Strong) { Name = "Multiplier", Color = Theme.Good };
    private readonly BeerPrefab[] cans;
    private readonly Node shelf;

    public BoomCard(string title, bool large)
    {
        Name = title;
        Padding = large ? 12 : 8;
        image = new(null, large ? 72 : 40);
        styleText = new("", large ? Theme.Title : Theme.Strong) { Name = "Style" };
        // A small card makes no cans, so its shelf stays hidden and the loop in UpdateUI does
        // nothing.
        cans = [.. Enumerable.Range(0, large ? MostCans : 0).Select(_ => new BeerPrefab(56))];
        shelf = new Row { Spacing = 5, Items = cans };
        var texts = new Column
        {
            Grow = 1,
            Spacing = 0,
            Items = [new Label(title, Theme.Caption), styleText, multiplierText],
        };
        Add([new Row { texts, image }, shelf]);
    }

    public void UpdateUI(MarketManager market, Boom boom)
    {
        styleText.Text = Beer.EnumToString(boom.Style);
        styleText.Color = BeerTile.TextColor(boom.Style);
        image.Sprite = MarketManager.GetPositiveMarketSprite(boom.Intensity);
        multiplierText.Text = market.GetMarketMultiplierText(boom.Intensity);
        image.Shown = multiplierText.Shown = !boom.IsQuiet;

        // Only beers already unlocked are listed, so a booming style may leave the shelf empty and
        // hidden.
        var beers = BeerList
            .GetIDsForBeerStyle(boom.Style)
            .Where(id => market.controller.data.unlockedBeers[id])
            .ToList();
        shelf.Shown = cans.Length > 0 && beers.Count > 0;
        foreach (var (index, can) in cans.Index())
        {
            // With 3 beers, cans 0 to 2 are shown and 3 to 8 hidden; beers beyond the ninth are
            // left out. Past the end of the list, the lookup below gives the default id, which
            // only reaches hidden cans.
            can.Shown = index < beers.Count;
            can.UpdateAll(beers.ElementAtOrDefault(index));
        }
    }
}
