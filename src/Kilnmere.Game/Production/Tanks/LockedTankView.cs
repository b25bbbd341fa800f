/*
 * Builds the purchase page of a tank: the beer's picture, name and style, a card for each
 * ingredient, and a button that carries the price. The constructor lays out the fixed parts once,
 * and Show fills them for the tank it is given and rebuilds the cards. The page does not watch the
 * cash or the tank, so Show must be called again when another tank comes up.
 */
namespace Kilnmere.Game.Production;

/// <summary>The tank panel's page for a tank that is still for sale: its beer, what goes into it, and the price.</summary>
public sealed class LockedTankView : Card
{
    /// <summary>
    /// Public because the tank panel enables or disables it at each update, by whether the cash
    /// covers the tank's unlockCost.
    /// </summary>
    public readonly Button preUnlockButton;

    private readonly Image preUnlockBeerImage = new() { Size = new(128, 192) };
    private readonly Label preUnlockBeerNameText = new("", Theme.Title) { Align = Align.Center };
    private readonly Label preUnlockBeerStyleText = new("", Theme.Outlined) { FontSize = 20, Align = Align.Center };
    private readonly Row ingredients = new()
    {
        Justify = Align.Center,
        Align = Align.Start,
        Margin = new(0, 10),
    };

    public LockedTankView(Action unlock)
    {
        Justify = Align.Center;
        Spacing = 8;
        preUnlockButton = new("Unlock", unlock)
        {
            Style = Theme.Primary,
            Icon = Icons.Lock,
            FontSize = 23,
            Size = new(280, 56),
        };
        Add([preUnlockBeerImage, preUnlockBeerNameText, preUnlockBeerStyleText, ingredients, preUnlockButton]);
    }

    public void Show(FermentationTank tank)
    {
        preUnlockBeerImage.Sprite = TheGrid.beer.GetBeerSprite(tank.beerID);
        preUnlockBeerNameText.Text = TheGrid.beer.GetBeerString(tank.beerID);
        preUnlockBeerStyleText.Text = BeerList.beerStyle[tank.beerID];
        preUnlockBeerStyleText.Color = tank.BeerColor;
        // The price takes the place of the caption given in the constructor.
        preUnlockButton.Text = tank.unlockCost.AsCash();

        UpdatePreUnlockGrainBill(tank);
    }

    private void UpdatePreUnlockGrainBill(FermentationTank tank)
    {
        // Bills can differ in length, so the cards are made afresh. Without the clearing, a tank
        // with two ingredients followed by one with three would leave five cards.
        ingredients.DestroyChildren();
        // The silo number in the bill also picks the entry in GrainList, so the cards need no
        // GrainUnit and show no stock.
        foreach (var (silo, share) in tank.tankGrainBill)
        {
            ingredients.Add(
                new Column
                {
                    Width = 116,
                    Color = Theme.Panel,
                    Radius = Theme.CardRadius,
                    Padding = new(4, 8),
                    Spacing = 2,
                    Items =
                    [
                        new Image(GrainList.All[silo].Sprite, 52),
                        new Label(UnitManager.ConvertPercentage(share, 0), Theme.Heading) { Align = Align.Center },
                        new Label(GrainList.All[silo].Name, Theme.Caption) { Align = Align.Center, Wrap = false },
                    ],
                }
            );
        }
    }
}
