/*
 * Shows one beer's requirement as a row with two states: a stock bar while unfilled, a caption and
 * check mark once filled. OnEnabled writes the fixed texts and takes the state from the manager's
 * calculations, SetToFilled switches the row over at once, and a Refresher keeps the stock count
 * current.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A row that asks for cans of one beer.</summary>
public sealed class FinalPanelCostUnit : Row
{
    private readonly BeerTempleManager manager;
    /// <summary>
    /// Index into isSixPackBeerFilled, separate from beerID, which picks the sprite, name, colour
    /// and stock.
    /// </summary>
    private readonly int id;
    private readonly int beerID;
    private readonly Image beerImage = new(null, 40);
    private readonly Label headerText = new("", Theme.Strong);
    private readonly Label requiredBeerText = new("", Theme.Caption);
    private readonly Bar unfilledObject = new(Theme.Amber) { Fill = 0.5f, Grow = 1 };
    private readonly Label filledObject = new("Filled", Theme.Strong) { Grow = 1 };
    private readonly Image checkMark = new(Icons.Check, 28);

    public FinalPanelCostUnit(BeerTempleManager manager, int id, int beerID)
    {
        (this.manager, this.id, this.beerID) = (manager, id, beerID);
        Add([
            beerImage,
            new Column { headerText, requiredBeerText },
            unfilledObject,
            filledObject,
            checkMark,
            new Refresher(UpdateStock),
        ]);
    }

    public double denominator { get; init; }

    private Label availableBeerText => unfilledObject.Label;

    /// <summary>
    /// Changes only the display: the flag in the calculations has to be set as well, or the next
    /// OnEnabled brings the stock bar back.
    /// </summary>
    public void SetToFilled() => ShowFilled(true);

    protected override void OnEnabled()
    {
        beerImage.Sprite = TheGrid.beer.GetBeerSprite(beerID);
        headerText.Text = TheGrid.beer.GetBeerString(beerID);
        headerText.Color = unfilledObject.Color = filledObject.Color = Beer.GetColor(Beer.IDToEnum(beerID));
        requiredBeerText.Text = $"Req: {denominator}";
        ShowFilled(manager.calculations.isSixPackBeerFilled[id]);
    }

    private void ShowFilled(bool filled) =>
        (unfilledObject.Shown, filledObject.Shown, checkMark.Shown) = (!filled, filled, filled);

    private void UpdateStock() => availableBeerText.Text = manager.controller.data.currentCans[beerID].AsWhole();
}
