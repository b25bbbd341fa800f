/*
 * Shows one beer's totals and medal bonus, and leads to its collaborations. The row starts hidden;
 * BeerListManager shows it once the beer's tank has been built, and it fills itself on being
 * enabled. UpdateUI reads everything afresh from Data and the beer tables, so it can be called at
 * any time after loading. A press on the handshake clears the beer's alert and opens its versions
 * page.
 */
namespace Kilnmere.Game.Sales;

/// <summary>A beer's row in the list: how much of it was ever brewed, its medals and what they are worth.</summary>
public sealed class BeerMedalUnit : Card
{
    public readonly int id;

    private readonly BeerListManager manager;
    private readonly BeerTile tile = new(84);
    private readonly Label beerNameText = new("", Theme.Strong)
    {
        Name = "Name",
        FontSize = 18,
        Wrap = false,
    };
    private readonly Label beerStyleText = new("", Theme.Caption) { Bold = true };
    private readonly Label beerDescriptionText = new("", Theme.Caption);
    private readonly Label totalBeersBrewedText = new("", Theme.Body)
    {
        Name = "Brewed",
        FontSize = 14,
        Grow = 1,
        Wrap = false,
    };
    private readonly Label medalCountText = new("", Theme.Strong) { Name = "Medals", Margin = new(0, 0, 8, 0) };
    private readonly Label priceMultipleText = new("", Theme.Body)
    {
        Name = "Bonus",
        FontSize = 14,
        Wrap = false,
    };
    /// <summary>
    /// Sits on the collaboration button, so it is only seen while that button is shown.
    /// </summary>
    private readonly IconAlert alert = new();
    private readonly Button openCollabPanelButton;
    /// <summary>
    /// Kept as a field because UpdateUI tints it with the beer's colour.
    /// </summary>
    private readonly Row totals;

    public BeerMedalUnit(BeerListManager manager, int id)
    {
        this.manager = manager;
        this.id = id;
        Name = BeerRecipes.All[id].Name.Trim();
        Shown = false;
        Padding = 10;
        openCollabPanelButton = new IconButton(
            "Collaborate",
            Art.Get("sales/handshake"),
            OnButton_OpenBreweryInfoPanel,
            52
        )
        {
            Style = Theme.Secondary,
            Items = [alert],
        };
        totals = new()
        {
            Radius = 10,
            Padding = new(8, 3),
            Spacing = 4,
            Items = [totalBeersBrewedText, new Image(Icons.Medal, 22), medalCountText, priceMultipleText],
        };
        var texts = new Column
        {
            Grow = 1,
            Spacing = 0,
            Items = [beerNameText, beerStyleText, beerDescriptionText],
        };
        Add([new Row { Spacing = 10, Items = [tile, texts, openCollabPanelButton] }, totals]);
    }

    private Data Data => manager.controller.data;

    public void UpdateUI()
    {
        var style = Beer.IDToEnum(id);
        // The market is left out, so the figure shown as the medal bonus does not move with a
        // boom.
        var bonus = manager.controller.beerList.GetBeerSpecificPriceMultiple(id, includeMarket: false);
        tile.UpdateAll(id);
        // A fifth of the way from the panel's colour to the beer's, which leaves the tint faint
        // behind the text.
        totals.Color = Color.Lerp(Theme.Panel, Beer.GetColor(style), 0.2f);
        beerNameText.Text = TheGrid.beer.GetBeerString(id);
        beerDescriptionText.Text = TheGrid.beer.GetBeerDescription(id);
        beerStyleText.Text = BeerList.beerStyle[id];
        beerStyleText.Color = BeerTile.TextColor(style);
        totalBeersBrewedText.Text = $"Total Brewed: {Data.lifeCans[id].AsWhole()}";
        medalCountText.Text = $"x{TheGrid.beer.GetMedalCount(id)}";
        priceMultipleText.Text = $"Medal Bonus: {bonus.Fixed(2)}x";
        // A beer has one flag however many collaborations wait, so the badge gets 1 or 0. The
        // manager's own alert adds these up over all beers.
        alert.UpdateAlert(Data.collabAlertActive[id] ? 1 : 0);
        UpdateCollabButton();
    }

    protected override void OnEnabled() => UpdateUI();

    /// <summary>
    /// The button needs more than 1e8 lifetime cans and at least one collaboration in the data.
    /// Exactly 1e8 is not enough, which agrees with the strict comparison used for alerts.
    /// </summary>
    private void UpdateCollabButton() =>
        openCollabPanelButton.Shown =
            Data.lifeCans[id] > BeerCollabManager.GetHurdle(1) && BeerCollabManager.GetTotalCollabsImplemented(id) > 0;

    /// <summary>
    /// Opens the page of the beer's versions, not that of a brewery. The flag is cleared first, so
    /// that the recount leaves this beer out and the rows lose their badge before the slide.
    /// Looking is enough to clear it, even if nothing is unlocked; it comes back when
    /// BeerCollabManager next checks and still finds something to unlock.
    /// </summary>
    private void OnButton_OpenBreweryInfoPanel()
    {
        Data.collabAlertActive[id] = false;
        manager.UpdateCollabAlerts();
        manager.OnButton_OpenBeerVariationPanel(id);
    }
}
