/*
 * Shows a tank as a row on the overview's beer page: the beer's picture and name, then its supply,
 * output, level and upgrade cost. The constructor fixes the layout, picture and name but leaves
 * the figures blank, and UpdateText fills them in. BreweryManagementPanel makes new rows when it
 * opens and calls UpdateText on them while the beer page is shown.
 */
namespace Kilnmere.Game.Production;

/// <summary>One tank in the overview.</summary>
public sealed class BreweryManagementBeerUnit : Row
{
    private readonly FermentationTank tank;
    private readonly Label supplyText = new("", Theme.Caption) { Name = "Supply", Wrap = false };
    private readonly Label productionText = new("", Theme.Caption) { Name = "Output", Wrap = false };
    private readonly Label levelText = new("", Theme.Strong) { Name = "Level", Align = Align.End };
    private readonly Label upgradeCostText = new("", Theme.Strong) { Name = "Upgrade cost", Color = Theme.Good };

    public BreweryManagementBeerUnit(FermentationTank tank)
    {
        this.tank = tank;
        Name = $"Tank {tank.id + 1}";
        Color = Theme.Card;
        Radius = Theme.CardRadius;
        Padding = new(12, 6);
        Spacing = 12;

        // The beer is read once for the picture and name, so a change of beer reaches them only
        // when the row is built anew.
        Add(new BeerPrefab(56)).UpdateAll(tank.beerID);
        var title = new Label(TheGrid.beer.GetBeerString(tank.beerID), Theme.Strong) { Wrap = false };
        Add(
            new Column
            {
                Grow = 1,
                Spacing = 0,
                Items = [title, supplyText, productionText],
            }
        );
        Add(
            new Column
            {
                Spacing = 2,
                Items =
                [
                    levelText,
                    new Row
                    {
                        Spacing = 3,
                        Justify = Align.End,
                        Items = [new Image(Icons.ArrowUp, 16), upgradeCostText],
                    },
                ],
            }
        );
    }

    public void UpdateText(Data data)
    {
        // Cans are counted per beer rather than per tank, so two tanks with the same beer show the
        // same supply.
        supplyText.Text = $"Supply: {data.currentCans[tank.beerID].AsWhole()}";
        productionText.Text = tank.IsOff ? "Switched off" : $"Output: {tank.currentOutputPerSecond.AsWhole()} / sec";
        levelText.Text = $"Level {tank.Level}";
        upgradeCostText.Text = tank.upgradeCost.AsCash();
    }
}
