namespace Kilnmere.Testing;

/// <summary>Puts the brewery floor of a playtest into states that would take hours to reach.</summary>
public sealed class BreweryFloor(Playtest game)
{
    public BrewingManager Brewing => game.Controller.brewingManager;

    public FermentationTank Tank(int id) => Brewing.fermentationTank[id];

    public GrainUnit Silo(int id) => Brewing.grainManager.unit[id];

    public void Learn(params Talents[] talents)
    {
        foreach (var talent in talents)
            game.Controller.ReceiveTalentUnlock((int)talent);
    }

    public void OpenRooms(int count)
    {
        for (var room = 1; room < count; room++)
            game.Controller.tileMapManager.UnlockExpansion(room, false);
    }

    public FermentationTank BuildTank(int id, int level = 1)
    {
        game.Data.tankSizeLevel[id] = level;
        Tank(id).ReceiveUnlock(initial: true, triggerPanel: false);
        Tank(id).UpdateTankScale(level);
        return Tank(id);
    }

    /// <summary>Builds a silo and fills it.</summary>
    public GrainUnit BuildSilo(int id, int level = 1)
    {
        game.Data.grainSiloLevel[id] = level;
        Silo(id).ReceiveUnlock(initial: true, popupPanel: false);
        Silo(id).FillMaxFree();
        return Silo(id);
    }

    public void SetStock(int id, double kilograms)
    {
        game.Data.currentGrain[id] = kilograms;
        Silo(id).UpdateFillUI();
    }

    /// <summary>Takes the beers off sale, so that cans stay in stock and the cash stands still.</summary>
    public void CloseShop(double cash)
    {
        Array.Fill(game.Data.beerSalesDisabled, true);
        Array.Fill(game.Data.tapBeerID, -1);
        game.Data.currentCash = cash;
    }
}
