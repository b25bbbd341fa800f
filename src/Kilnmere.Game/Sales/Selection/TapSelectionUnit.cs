/*
 * Keeps one beer's row in step with the saved data. UpdateUI reads the unlock state, price, demand
 * and mode, then UpdateOnOffState applies the sales flag; a turn of the switch writes that flag
 * and goes through the same UpdateOnOffState. Between refreshes OnUpdate renews the stock alone.
 */
namespace Kilnmere.Game.Sales;

/// <summary>One beer on offer for a tap, with its own sales switch.</summary>
public sealed partial class TapSelectionUnit : CardButton
{
    public readonly int id;

    private readonly Controller controller;
    private readonly TapSelectionPanel manager;

    public double price { get; private set; }

    public double demand { get; private set; }

    public double supply => controller.data.currentCans[id];

    public void UpdateUI()
    {
        // The row of a locked beer stops here, so price and demand keep the values they had
        // before.
        Shown = controller.data.unlockedBeers[id];
        if (!Shown)
            return;

        price = controller.beerList.GetTotalPrice(id, taproom: true);
        demand = controller.beerList.GetTotalDemand(id);
        summary.UpdateAll(id, price);
        tapIcon.UpdateTaproomIndicator();
        demandText.Text = demand.AsWhole();
        supplyText.Value = supply;
        selectFlagshipBeerButton.Shown = manager.IsChoosingFlagship;
        onOffButtons.Shown = !manager.IsChoosingFlagship && controller.data.Owns(Talents.DisableBeerSales);
        UpdateOnOffState();
    }

    protected override void OnUpdate() => supplyText.Value = supply;

    private void OnButton_ChangeBeerOnOff(bool on)
    {
        controller.data.beerSalesDisabled[id] = !on;
        UpdateOnOffState();
    }

    private void UpdateOnOffState()
    {
        var off = controller.data.beerSalesDisabled[id];
        // Set without notifying, since the callback would write the flag and call this method
        // again.
        onOffButtons.SetIsOnWithoutNotify(!off);
        disabledWindow.Shown = off;
        Interactable = !off;
        // Switching sales off also empties the taps that pour this beer; switching them on refills
        // none.
        if (off)
            controller.beerManager.tapRoom.ReceiveDisableBeer(id);
    }
}
