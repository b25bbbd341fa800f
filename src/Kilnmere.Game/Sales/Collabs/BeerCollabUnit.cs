/*
 * Fills one row of the versions page for a beer and a status worked out by BeerCollabManager.
 * UpdateAll shows the part that belongs to the status, then fills the locked or the unlocked part;
 * the other two have fixed texts. The row keeps no beer of its own, so it has to be updated
 * whenever the beer, its cans or the selection changes.
 */
namespace Kilnmere.Game.Sales;

/// <summary>One version of a beer: to choose, to unlock, or still to be earned.</summary>
public sealed partial class BeerCollabUnit : Card
{
    /// <summary>0 for the house version, then the collaborations in the order they were unlocked.</summary>
    public readonly int id;

    private readonly BeerListManager manager;

    private Data Data => manager.controller.data;

    public void UpdateAll(int beerID, CollabStatus status)
    {
        Shown = status != CollabStatus.Hidden;
        lockObject.Shown = status == CollabStatus.Locked;
        unlockedObject.Shown = status == CollabStatus.Unlocked;
        selectionObject.Shown = status == CollabStatus.Available;
        notImplementedObject.Shown = status == CollabStatus.NotImplemented;
        // Parts that stay hidden are not refreshed and may still hold another beer's texts.
        if (lockObject.Shown)
            UpdateLock(beerID);
        else if (unlockedObject.Shown)
            UpdateVersion(beerID);
    }

    /// <summary>
    /// The hurdle is above 0 here, because version 0 is Unlocked from the start and is never
    /// Locked.
    /// </summary>
    private void UpdateLock(int beerID)
    {
        var hurdle = BeerCollabManager.GetHurdle(id);
        unlockText.Text = $"Brew {hurdle.AsWhole()} {TheGrid.beer.GetBeerString(beerID)} to unlock";
        progressBar.UpdateProgressBar(Data.lifeCans[beerID], hurdle);
    }

    private void UpdateVersion(int beerID)
    {
        var version = TheGrid.beerCollabs.GetVersion(beerID, id);
        // The mark, the button and the border below all follow this one answer.
        var isSelected = manager.beerCollabPanel.IsCollabSelected(beerID, id);
        tile.UpdateAll(beerID, id);
        beerNameText.Text = version.Name;
        beerDescriptionText.Text = version.Description;
        beerStyleText.Text = BeerList.beerStyle[beerID];
        beerStyleText.Color = BeerTile.TextColor(Beer.IDToEnum(beerID));
        breweryNameText.Text =
            $"<color=#{ColorDictionary.GetColor("brewery blue").ToHex()}>Brewery:</color><b> {version.Brewery.Name}";
        (selectedMark.Shown, selectButton.Shown) = (isSelected, !isSelected);
        Border = isSelected ? Theme.Gold : Color.Clear;
    }
}
