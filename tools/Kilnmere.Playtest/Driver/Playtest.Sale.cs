namespace Kilnmere.Testing;

public sealed partial class Playtest
{
    /// <summary>Makes the brewery worth selling, sells it by clicks, and waits for the new run or its tank pick.</summary>
    public void SellBrewery(string offer = "Sell")
    {
        Controller.ReceiveCash(Math.Max(PrestigeManager.breweryValueSellBreweryHurdle - Data.totalBreweryValue, 0));
        if (!IsShown("Headquarters panel"))
            Click("Navigation/HQ");

        Click("Headquarters panel/Sell Brewery");
        AcceptOffer(offer);
    }

    /// <summary>Goes through with the sale whose panel is open.</summary>
    public void AcceptOffer(string offer = "Sell")
    {
        Click($"Sell Brewery panel/{offer}");
        Click("Sell Brewery panel/Yes, Sell");
        WaitUntil(() => CanClick("Sell Brewery panel/Claim"));

        var sold = Controller;
        Click("Sell Brewery panel/Claim");
        WaitUntil(() => Controller != sold && (Controller.IsLoaded || Time.Scale == 0));
    }

    /// <summary>Answers the tank pick with the last run's tank, and closes the window.</summary>
    public void KeepLastTank()
    {
        Click("Tank Variations panel/Keep last tank");
        WaitUntil(() => Controller.IsLoaded);
        Click("Tank Variations panel/Close");
    }
}
